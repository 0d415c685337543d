/*
 * Writes the matcher properties through which systems and groups select entities by component.
 * Each property keeps its matcher in a static field and builds it on first read through the
 * context's AllOf, which passes it through Named to attach the component names. The extension form
 * calls AllOf on the declaring assembly's matcher class, so its matchers are named in the same
 * way.
 */
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// The matcher class of a context: a cached one-component matcher per component, and combinators; for a context of
/// a referenced assembly, its components' matchers as static extension members on that class.
/// </summary>
internal static class MatcherEmitter
{
    public static string Emit(ContextView context)
    {
        var matcher = $"global::Ecs.Matcher<{context.EntityType}>";
        var anyMatcher = $"global::Ecs.IMatcher<{context.EntityType}>";
        var code = new CodeWriter();
        using (code.Block($"public static partial class {context.Name}Matcher"))
        {
            code.Line($"public static {matcher} AllOf(params int[] indices) => Named({matcher}.AllOf(indices));");
            code.Line();
            code.Line($"public static {matcher} AllOf(params {anyMatcher}[] matchers) => Named({matcher}.AllOf(matchers));");
            code.Line();
            // AnyOf starts from an empty AllOf, which lists no required component; the int type of
            // the empty array picks the overload taking indices.
            code.Line($"public static {matcher} AnyOf(params int[] indices) => Named({matcher}.AllOf(global::System.Array.Empty<int>()).AnyOf(indices));");
            code.Line();
            code.Line($"public static {matcher} AnyOf(params {anyMatcher}[] matchers) => Named({matcher}.AllOf(global::System.Array.Empty<int>()).AnyOf(matchers));");
            code.Line();
            // Sets the names on the matcher it is given and returns that same object, so the
            // combinators can stay single expressions.
            using (code.Block($"static {matcher} Named({matcher} matcher)"))
            {
                code.Line($"matcher.ComponentNames = {context.Lookup}.componentNames;");
                code.Line("return matcher;");
            }
            foreach (var component in context.Components)
            {
                code.Line();
                code.Line($"static {matcher}? s_{component.RawProperty};");
                code.Line();
                code.Line($"public static {matcher} {component.Name} =>");
                // The matcher is built when first asked for, so the component names are read from
                // the registry then and not when the class loads.
                code.Line($"    s_{component.RawProperty} ??= AllOf({context.Lookup}.{component.Name});");
            }
        }
        return code.ToString();
    }

    public static void EmitExtension(CodeWriter code, ContextView context)
    {
        var matcher = $"global::Ecs.Matcher<{context.EntityType}>";
        using (code.Block($"public static class {context.ExtensionClass("Matcher")}"))
        {
            // The cache fields come first, in the enclosing class, since an extension block cannot
            // hold fields.
            foreach (var component in context.Components)
            {
                code.Line($"static {matcher}? s_{component.RawProperty};");
                code.Line();
            }
            // The block names a type but no receiver, which allows static members alone; callers
            // write them after the context's matcher class, just like its own.
            using (code.Block($"extension({context.Matcher})"))
                foreach (var component in context.Components)
                {
                    code.Line($"public static {matcher} {component.Name} =>");
                    code.Line($"    s_{component.RawProperty} ??= {context.Matcher}.AllOf({context.Lookup}.{component.Name});");
                    code.Line();
                }
        }
        code.Line();
    }
}
