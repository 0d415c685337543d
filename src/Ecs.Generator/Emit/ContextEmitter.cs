/*
 * Writes the C# source of a context class and of the accessors for its unique components, those
 * held by a single entity of the context. Emit and EmitExtension both pass through EmitUniques,
 * which picks the flag or the data form for each component. The self argument, "this" or
 * "context", is the receiver written into the generated code and also decides whether a group
 * field may be emitted and who writes the NoEntityWith helper.
 */
using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// The context type: its construction from the registry and the accessors of its unique components; for a context
/// of a referenced assembly, those accessors as extension members on its context type.
/// </summary>
internal static class ContextEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        using (code.Block($"public sealed partial class {context.Name}Context : global::Ecs.Context<{context.EntityType}>"))
        {
            // Both factories are static in the generated class, so its instances share one
            // delegate of each.
            code.Line("static readonly global::System.Func<global::Ecs.IRetainCounter> s_retainCounterFactory =");
            code.Line("    () => new global::Ecs.CheckingRetainCounter();");
            code.Line();
            code.Line($"static readonly global::System.Func<{context.EntityType}> s_entityFactory = () => new {context.EntityType}();");
            code.Line();
            code.Line($"public {context.Name}Context()");
            code.Line($"    : base({context.Lookup}.Registry.Info, s_retainCounterFactory, s_entityFactory)");
            code.Line("{");
            code.Line("}");
            EmitUniques(code, context, "this");
        }
        return code.ToString();
    }

    /// <summary>
    /// Writes nothing at all when the context has no unique component, which avoids an empty static
    /// class.
    /// </summary>
    public static void EmitExtension(CodeWriter code, ContextView context)
    {
        if (!context.Components.Any(c => c.IsUnique))
            return;
        using (code.Block($"public static class {context.ExtensionClass("Context")}"))
        {
            using (code.Block($"extension({context.ContextType} context)"))
                EmitUniques(code, context, "context");
            // The extension block is closed by now, so the helper lands beside it as an ordinary
            // static method of the class. Flags never throw through it, so a context with only
            // unique flags gets none.
            if (context.Components.Any(c => c.IsUnique && !c.IsFlag))
                EmitNoEntityWith(code);
        }
        code.Line();
    }

    private static void EmitUniques(CodeWriter code, ContextView context, string self)
    {
        var uniques = context.Components.Where(c => c.IsUnique).ToList();
        foreach (var component in uniques)
        {
            code.Line();
            if (component.IsFlag)
                EmitUniqueFlag(code, context, component, self);
            else
                EmitUniqueData(code, context, component, self);
        }
        // Only the context's own type gets the helper here; for an extension this point is still
        // inside the extension block, and EmitExtension adds it afterwards.
        if (self == "this" && uniques.Any(c => !c.IsFlag))
            EmitNoEntityWith(code);
    }

    /// <summary>
    /// The generated helper is static and takes the context as an object, so the same text serves
    /// both the context class and the extension class. It returns the exception rather than
    /// throwing it, which lets accessors use it in a "?? throw" expression.
    /// </summary>
    private static void EmitNoEntityWith(CodeWriter code)
    {
        code.Line();
        code.Line("static global::Ecs.EcsException NoEntityWith(object context, string action, string name, string typeName) => new(");
        code.Line("    \"Could not \" + action + \" \" + name + \"!\\n\" + context + \" has no entity with \" + typeName + \"!\",");
        code.Line("    \"You should check context.has\" + name + \" before you \" + action + \" it.\");");
    }

    // The context's own type keeps the group it looks up, as its accessors run every frame; an extension has no
    // field to keep it in.
    private static void EmitEntityLookup(CodeWriter code, ContextView context, ComponentView component, string self)
    {
        var lookup = $"{self}.GetGroup({context.Matcher}.{component.Name})";
        if (self == "this")
        {
            // With a RawProperty of "score" and self "this", this emits the field _scoreGroup, and
            // the lookup becomes (_scoreGroup ??= this.GetGroup(...)), so the group is fetched on
            // first use only.
            var field = $"_{component.RawProperty}Group";
            code.Line($"private global::Ecs.Group<{context.EntityType}>? {field};");
            code.Line();
            lookup = $"({field} ??= {lookup})";
        }
        // The generated property is null when no entity has the component; the has, read, Replace
        // and Remove members all build on that.
        code.Line($"public {context.EntityType}? {component.RawProperty}Entity =>");
        code.Line($"    {lookup}.GetSingleEntity();");
    }

    /// <summary>
    /// Emits the read, has, Set, Replace and Remove members. Parameters and arguments come from the
    /// same field list, so Set and Replace can hand their values straight on to the entity's Add
    /// and Replace methods.
    /// </summary>
    private static void EmitUniqueData(CodeWriter code, ContextView context, ComponentView component, string self)
    {
        var name = component.Name;
        var entity = $"{self}.{component.RawProperty}Entity";
        var parameters = Signatures.NewParameters(component.Fields);
        var arguments = Signatures.NewArguments(component.Fields);
        EmitEntityLookup(code, context, component, self);
        code.Line();
        code.Line($"public {component.TypeRef} {component.Property} =>");
        code.Line($"    ({entity} ?? throw NoEntityWith({self}, \"read\", \"{name}\", \"{component.FullTypeName}\")).{component.Property};");
        code.Line();
        code.Line($"public bool has{name} => {entity} != null;");
        code.Line();
        using (code.Block($"public {context.EntityType} Set{name}({parameters})"))
        {
            // The generated Set refuses a second entity, which keeps the component unique; Replace
            // is the member that works in either state.
            code.Line($"if ({self}.has{name})");
            code.Line("    throw new global::Ecs.EcsException(");
            code.Line($"        \"Could not set {name}!\\n\" + {self} + \" already has an entity with {component.FullTypeName}!\",");
            code.Line($"        \"You should check if the context already has a {component.RawProperty}Entity before setting it or use context.Replace{name}().\");");
            code.Line($"var entity = {self}.CreateEntity();");
            code.Line($"entity.Add{name}({arguments});");
            code.Line("return entity;");
        }
        code.Line();
        using (code.Block($"public void Replace{name}({parameters})"))
        {
            // The entity is looked up once and kept in a local. When it is missing, Replace falls
            // back to Set, whose check then passes.
            code.Line($"var entity = {entity};");
            code.Line("if (entity == null)");
            code.Line($"    {self}.Set{name}({arguments});");
            code.Line("else");
            code.Line($"    entity.Replace{name}({arguments});");
        }
        code.Line();
        // The generated Remove destroys the whole entity, so other components put on it go too. It
        // throws when there is none.
        code.Line($"public void Remove{name}() =>");
        code.Line($"    ({entity} ?? throw NoEntityWith({self}, \"remove\", \"{name}\", \"{component.FullTypeName}\")).Destroy();");
    }

    /// <summary>
    /// A unique flag is true exactly while an entity carries it, so the setter creates or destroys
    /// that entity.
    /// </summary>
    private static void EmitUniqueFlag(CodeWriter code, ContextView context, ComponentView component, string self)
    {
        var entity = $"{self}.{component.RawProperty}Entity";
        EmitEntityLookup(code, context, component, self);
        code.Line();
        using (code.Block($"public bool {component.FlagProperty}"))
        {
            code.Line($"get => {entity} != null;");
            using (code.Block("set"))
            {
                code.Line($"var entity = {entity};");
                // Setting the current state again does nothing: true with an entity present gives
                // true == true and returns, so no second entity is made. Past this check, a false
                // value means the entity exists, which is why the "entity!" below cannot be null.
                code.Line("if (value == (entity != null))");
                code.Line("    return;");
                code.Line("if (value)");
                code.Line($"    {self}.CreateEntity().{component.FlagProperty} = true;");
                code.Line("else");
                code.Line("    entity!.Destroy();");
            }
        }
    }
}
