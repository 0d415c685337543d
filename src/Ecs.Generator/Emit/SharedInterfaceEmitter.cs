using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// For each component of several contexts, an interface over its entity members, so shared code can treat the
/// entities of those contexts alike.
/// </summary>
internal static class SharedInterfaceEmitter
{
    public static string Emit(Schema schema)
    {
        var code = new CodeWriter();
        foreach (var shared in schema.SharedComponents)
        {
            var component = shared.Component;
            using (code.Block($"public interface {shared.InterfaceName}"))
            {
                if (component.IsFlag)
                {
                    code.Line($"bool {component.FlagProperty} {{ get; set; }}");
                }
                else
                {
                    var parameters = Signatures.NewParameters(component.Fields);
                    code.Line($"{component.TypeRef} {component.Property} {{ get; }}");
                    code.Line($"bool has{component.Name} {{ get; }}");
                    code.Line($"void Add{component.Name}({parameters});");
                    code.Line($"void Replace{component.Name}({parameters});");
                    code.Line($"void Remove{component.Name}();");
                }
            }
            code.Line();
        }
        return code.ToString();
    }
}
