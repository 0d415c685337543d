using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>The component registry of a context: an index per component, the count, the names and the types.</summary>
internal static class RegistryEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        using (code.Block($"public static class {context.Name}ComponentsLookup"))
        {
            foreach (var component in context.Components)
                code.Line($"public const int {component.Name} = {component.Index};");
            code.Line();
            code.Line($"public const int TotalComponents = {context.Components.Count};");
            code.Line();
            using (code.Block("public static readonly string[] componentNames ="))
                foreach (var component in context.Components)
                    code.Line($"\"{component.Name}\",");
            code.Line(";");
            code.Line();
            using (code.Block("public static readonly global::System.Type[] componentTypes ="))
                foreach (var component in context.Components)
                    code.Line($"typeof({component.TypeRef}),");
            code.Line(";");
        }
        return code.ToString();
    }
}
