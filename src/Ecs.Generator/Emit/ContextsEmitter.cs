/*
 * Builds the source text of the partial class Contexts by feeding a CodeWriter from a Schema. The
 * generated constructor assigns one object to each context property and then calls
 * InitializeEntityIndices, whose body IndexEmitter writes into another part of the same partial
 * class, so the two outputs have to be compiled together.
 */
using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// The root object <c>Contexts</c>, which creates and holds one context of each declared kind, in name order;
/// the entity indices it registers on construction come from <see cref="IndexEmitter"/>.
/// </summary>
internal static class ContextsEmitter
{
    public static string Emit(Schema schema)
    {
        var code = new CodeWriter();
        code.Line($"/// <summary>The {schema.Contexts.Count} contexts that hold all state of the app.</summary>");
        using (code.Block("public partial class Contexts"))
        {
            code.Line("static readonly global::Ecs.Shared<Contexts?> s_sharedInstance = new(static () => null);");
            code.Line();
            code.Line("/// <summary>The shared contexts, made on first read; writing null makes the next read make new ones.</summary>");
            using (code.Block("public static Contexts sharedInstance"))
            {
                code.Line("get => s_sharedInstance.Value ??= new Contexts();");
                code.Line("set => s_sharedInstance.Value = value;");
            }
            code.Line();
            using (code.Block("public Contexts()"))
            {
                foreach (var context in schema.Contexts)
                    code.Line($"{context.Property} = new {context.ContextType}();");
                // Written after the assignments because InitializeEntityIndices calls
                // AddEntityIndex on these very properties, which are still null before their
                // assignment.
                code.Line("InitializeEntityIndices();");
            }
            foreach (var context in schema.Contexts)
            {
                code.Line();
                code.Line($"public {context.ContextType} {context.Property} {{ get; set; }}");
            }
            code.Line();
            // One joined string feeds both the generated doc text and the array, so the documented
            // order cannot drift from the real one.
            var order = string.Join(", ", schema.Contexts.Select(c => c.Property));
            code.Line($"/// <summary>A new array on each read, in the order {order}.</summary>");
            code.Line($"public global::Ecs.IContext[] allContexts => new global::Ecs.IContext[] {{ {order} }};");
            code.Line();
            // The generated Reset works on the contexts in place: the properties keep their
            // objects and the shared instance is not replaced.
            using (code.Block("public void Reset()"))
            {
                code.Line("foreach (var context in allContexts)");
                code.Line("    context.Reset();");
            }
        }
        return code.ToString();
    }
}
