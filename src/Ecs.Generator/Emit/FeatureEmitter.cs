using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// A context's event or cleanup feature: it adds the systems its registry makes, so the systems of an extending
/// assembly run in the same pass, in order with the declaring assembly's.
/// </summary>
internal static class FeatureEmitter
{
    public static void Emit(CodeWriter code, ContextView context, string role, string make)
    {
        using (code.Block($"public sealed class {context.Name}{role} : global::Ecs.Feature"))
        using (code.Block($"public {context.Name}{role}(global::Contexts contexts)"))
        {
            code.Line($"foreach (var system in {context.Lookup}.Registry.{make}(contexts))");
            code.Line("    Add(system);");
        }
    }
}
