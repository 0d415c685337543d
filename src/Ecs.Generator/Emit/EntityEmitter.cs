/*
 * Writes the typed component accessors of an entity, either inside the entity class itself or as
 * an extension block on an entity type that already exists. Emit and EmitExtension both end in
 * EmitMembers, which picks the flag or the data template for each component and adds listener
 * methods where the component has a listener interface. The receiver is passed down as text,
 * "this" or "entity", so one set of templates serves both shapes. The generated adders and setters
 * take an instance from the entity's component pool when it has one, then store it by index.
 */
using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// The entity type of a context with the typed accessors of every component; for a context of a referenced
/// assembly, the same accessors as extension members on its entity type.
/// </summary>
internal static class EntityEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        // The class has to stand before the interfaces in a C# base list; with no interfaces the
        // list is just the base class.
        var bases = string.Join(", ", new[] { "global::Ecs.Entity" }.Concat(context.EntityInterfaces));
        using (code.Block($"public sealed partial class {context.Name}Entity : {bases}"))
        {
            foreach (var component in context.Components.Where(c => c.IsFlag))
                EmitSharedFlag(code, component);
            EmitMembers(code, context, "this");
        }
        return code.ToString();
    }

    public static void EmitExtension(CodeWriter code, ContextView context)
    {
        using (code.Block($"public static class {context.ExtensionClass("Entity")}"))
        {
            // The static flag instances go into the enclosing class, because an extension block
            // cannot declare fields.
            foreach (var component in context.Components.Where(c => c.IsFlag))
                EmitSharedFlag(code, component);
            using (code.Block($"extension({context.EntityType} entity)"))
                EmitMembers(code, context, "entity");
        }
        code.Line();
    }

    private static void EmitMembers(CodeWriter code, ContextView context, string self)
    {
        foreach (var component in context.Components)
        {
            if (component.IsFlag)
                EmitFlag(code, context, component, self);
            else
                EmitData(code, context, component, self);
            // The listener methods call the has, Replace and Remove members and the property that
            // EmitData writes, so they need a component that is not a flag and whose field is
            // called value.
            if (component.ListenerInterface is { } listener)
                EmitListenerList(code, component, listener, self);
        }
    }

    // Flags carry no data, so when the pool is empty every entity can hold the same instance.
    private static void EmitSharedFlag(CodeWriter code, ComponentView component)
    {
        code.Line($"static readonly {component.TypeRef} {SharedFlag(component)} = new {component.TypeRef}();");
        code.Line();
    }

    /// <summary>
    /// The declaration and its use in EmitFlag both take the name from here, so they cannot
    /// disagree.
    /// </summary>
    private static string SharedFlag(ComponentView component) => $"s_{component.RawProperty}Shared";

    /// <summary>
    /// Writes getter, has, Add, Replace and Remove. For a component Position with the field int x,
    /// the adder becomes AddPosition(int newX) and its body sets component.x = newX.
    /// </summary>
    private static void EmitData(CodeWriter code, ContextView context, ComponentView component, string self)
    {
        var index = $"{context.Lookup}.{component.Name}";
        var parameters = Signatures.NewParameters(component.Fields);
        code.Line($"public {component.TypeRef} {component.Property} => ({component.TypeRef}){self}.GetComponent({index});");
        code.Line();
        code.Line($"public bool has{component.Name} => {self}.HasComponent({index});");
        code.Line();
        using (code.Block($"public void Add{component.Name}({parameters})"))
            EmitFill(code, component, index, "AddComponent", self);
        code.Line();
        using (code.Block($"public void Replace{component.Name}({parameters})"))
            EmitFill(code, component, index, "ReplaceComponent", self);
        code.Line();
        code.Line($"public void Remove{component.Name}() => {self}.RemoveComponent({index});");
        code.Line();
    }

    /// <summary>
    /// Fills a pooled or new instance and stores it through the method named by the store argument,
    /// which is the one difference between Add and Replace. The names assigned from must match
    /// those Signatures.NewParameters gives the parameters.
    /// </summary>
    private static void EmitFill(CodeWriter code, ComponentView component, string index, string store, string self)
    {
        // The pool read here rather than through the library's generic helper, so the cast is to a known type.
        code.Line($"var index = {index};");
        code.Line($"var pool = {self}.GetComponentPool(index);");
        code.Line($"var component = pool.Count > 0 ? ({component.TypeRef})pool.Pop() : new {component.TypeRef}();");
        // A popped instance still carries the values of its last use, so each listed field is
        // overwritten before the component is stored.
        foreach (var field in component.Fields)
            code.Line($"component.{Names.Identifier(field.Name)} = new{Names.UpperFirst(field.Name)};");
        code.Line($"{self}.{store}(index, component);");
    }

    private static void EmitFlag(CodeWriter code, ContextView context, ComponentView component, string self)
    {
        var index = $"{context.Lookup}.{component.Name}";
        using (code.Block($"public bool {component.FlagProperty}"))
        {
            code.Line($"get => {self}.HasComponent({index});");
            // The generated setter acts on a change alone: writing true to a flag already set, or
            // false to one not set, leaves the entity untouched.
            using (code.Block("set"))
            using (code.Block($"if (value != {self}.{component.FlagProperty})"))
            {
                code.Line($"var index = {index};");
                using (code.Block("if (value)"))
                {
                    code.Line($"var pool = {self}.GetComponentPool(index);");
                    code.Line($"{self}.AddComponent(index, pool.Count > 0 ? pool.Pop() : {SharedFlag(component)});");
                }
                using (code.Block("else"))
                    code.Line($"{self}.RemoveComponent(index);");
            }
        }
        code.Line();
    }

    private static void EmitListenerList(CodeWriter code, ComponentView component, string listener, string self)
    {
        var list = $"global::System.Collections.Generic.List<{listener}>";
        using (code.Block($"public void Add{component.Name}({listener} value)"))
        {
            // An existing list is extended in place and handed back through Replace, so adding a
            // listener still passes through ReplaceComponent; the first listener starts a new list
            // of one.
            code.Line($"var listeners = {self}.has{component.Name} ? {self}.{component.Property}.value : new {list}();");
            code.Line("listeners.Add(value);");
            code.Line($"{self}.Replace{component.Name}(listeners);");
        }
        code.Line();
        using (code.Block($"public void Remove{component.Name}({listener} value, bool removeComponentWhenEmpty = true)"))
        {
            // The list is read with no has check, so the entity must hold the listener component
            // when this is called.
            code.Line($"var listeners = {self}.{component.Property}.value;");
            code.Line("listeners.Remove(value);");
            // With one listener left, removing it brings the count to 0 and the component goes
            // too; with the parameter false, the component stays with an empty list.
            code.Line("if (removeComponentWhenEmpty && listeners.Count == 0)");
            code.Line($"    {self}.Remove{component.Name}();");
            code.Line("else");
            code.Line($"    {self}.Replace{component.Name}(listeners);");
        }
        code.Line();
    }
}
