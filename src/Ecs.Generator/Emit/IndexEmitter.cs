/*
 * Generates the code that creates, registers and reads entity indices. InitializeEntityIndices is
 * called by the constructor that ContextsEmitter writes, once the contexts exist, and adds each
 * index to its context. Construction and EmitGetter both use the same name constant and the same
 * type text from TypeOf, so the cast in a getter fits the object registered under that name.
 */
using System.Collections.Generic;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// The entity indices: a name constant on <c>Contexts</c> for each, their registration in name order, and a typed
/// getter for each generated one (hand-written index classes bring their own getters).
/// </summary>
internal static class IndexEmitter
{
    public static string Emit(Schema schema)
    {
        var code = new CodeWriter();
        using (code.Block("public partial class Contexts"))
        {
            foreach (var name in NamesOf(schema))
                code.Line($"public const string {name} = \"{name}\";");
            code.Line();
            using (code.Block("public void InitializeEntityIndices()"))
                foreach (var index in schema.Indices)
                    code.Line($"{index.Context.Property}.AddEntityIndex({Construction(index)});");
        }
        code.Line();
        using (code.Block("public static partial class ContextsExtensions"))
        {
            foreach (var index in schema.Indices)
                if (index.Field is not null)
                    EmitGetter(code, index);
        }
        return code.ToString();
    }

    /// <summary>
    /// Indices of two contexts may carry the same name, and a second constant of that name would
    /// not compile, so repeats are skipped and the first place in the order is kept.
    /// </summary>
    private static IEnumerable<string> NamesOf(Schema schema)
    {
        var seen = new HashSet<string>();
        foreach (var index in schema.Indices)
            if (seen.Add(index.Name))
                yield return index.Name;
    }

    private static string Construction(IndexView index)
    {
        // A hand-written index class is given its context and nothing else, so it needs a
        // constructor taking just that. Past this return, Component and Field are taken to be set.
        if (index.IndexClass is { } indexClass)
            return $"new {indexClass.TypeRef}({index.Context.Property})";
        var context = index.Context;
        var component = index.Component!;
        var field = index.Field!;
        // The component handed over is the one whose change moved the entity; null while filling the index.
        var key = $"(entity, component) => (component as {component.TypeRef} ?? entity.{component.Property}).{Names.Identifier(field.Name)}";
        return $"new {TypeOf(index)}(global::Contexts.{index.Name}, "
            + $"{context.Property}.GetGroup({context.Matcher}.{component.Name}), {key})";
    }

    /// <summary>
    /// An int key on a primary index gives PrimaryEntityIndex with the entity type and int as type
    /// arguments; any other kind gives EntityIndex.
    /// </summary>
    private static string TypeOf(IndexView index) =>
        (index.Field!.Index == IndexKind.Primary ? "global::Ecs.PrimaryEntityIndex" : "global::Ecs.EntityIndex")
        + $"<{index.Context.EntityType}, {index.Field.KeyTypeRef}>";

    private static void EmitGetter(CodeWriter code, IndexView index)
    {
        var field = index.Field!;
        var parameter = Signatures.CallbackName(field);
        var lookup = $"(({TypeOf(index)})context.GetEntityIndex(global::Contexts.{index.Name}))";
        // A primary index yields one entity or null, a plain one a set; return type, method prefix
        // and lookup call must switch together.
        var isPrimary = field.Index == IndexKind.Primary;
        var result = isPrimary
            ? index.Context.EntityType + "?"
            : $"global::System.Collections.Generic.IReadOnlySet<{index.Context.EntityType}>";
        var getter = isPrimary ? "GetEntityWith" : "GetEntitiesWith";
        code.Line($"public static {result} {getter}{index.Component!.Name}(this {index.Context.ContextType} context, {field.KeyTypeRef} {parameter}) =>");
        code.Line($"    {lookup}.{(isPrimary ? "GetEntity" : "GetEntities")}({parameter});");
        code.Line();
    }
}
