using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>The entity type of a context with the typed accessors of every component.</summary>
internal static class EntityEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        var bases = string.Join(", ", new[] { "global::Ecs.Entity" }.Concat(context.EntityInterfaces));
        using (code.Block($"public sealed partial class {context.Name}Entity : {bases}"))
        {
            foreach (var component in context.Components)
            {
                if (component.IsFlag)
                    EmitFlag(code, context, component);
                else
                    EmitData(code, context, component);
                if (component.ListenerInterface is { } listener)
                    EmitListenerList(code, component, listener);
            }
        }
        return code.ToString();
    }

    private static void EmitData(CodeWriter code, ContextView context, ComponentView component)
    {
        var index = $"{context.Lookup}.{component.Name}";
        var parameters = Signatures.NewParameters(component.Fields);
        code.Line($"public {component.TypeRef} {component.Property} => ({component.TypeRef})GetComponent({index});");
        code.Line();
        code.Line($"public bool has{component.Name} => HasComponent({index});");
        code.Line();
        using (code.Block($"public void Add{component.Name}({parameters})"))
            EmitFill(code, component, index, "AddComponent");
        code.Line();
        using (code.Block($"public void Replace{component.Name}({parameters})"))
            EmitFill(code, component, index, "ReplaceComponent");
        code.Line();
        code.Line($"public void Remove{component.Name}() => RemoveComponent({index});");
        code.Line();
    }

    private static void EmitFill(CodeWriter code, ComponentView component, string index, string store)
    {
        code.Line($"var index = {index};");
        code.Line($"var component = CreateComponent<{component.TypeRef}>(index);");
        foreach (var field in component.Fields)
            code.Line($"component.{Names.Identifier(field.Name)} = new{Names.UpperFirst(field.Name)};");
        code.Line($"{store}(index, component);");
    }

    private static void EmitFlag(CodeWriter code, ContextView context, ComponentView component)
    {
        var index = $"{context.Lookup}.{component.Name}";
        var shared = $"s_{component.RawProperty}Shared";
        // Flags carry no data, so when the pool is empty every entity can hold the same instance.
        code.Line($"static readonly {component.TypeRef} {shared} = new {component.TypeRef}();");
        code.Line();
        using (code.Block($"public bool {component.FlagProperty}"))
        {
            code.Line($"get => HasComponent({index});");
            using (code.Block("set"))
            using (code.Block($"if (value != {component.FlagProperty})"))
            {
                code.Line($"var index = {index};");
                using (code.Block("if (value)"))
                {
                    code.Line("var pool = GetComponentPool(index);");
                    code.Line($"AddComponent(index, pool.Count > 0 ? pool.Pop() : {shared});");
                }
                using (code.Block("else"))
                    code.Line("RemoveComponent(index);");
            }
        }
        code.Line();
    }

    private static void EmitListenerList(CodeWriter code, ComponentView component, string listener)
    {
        var list = $"global::System.Collections.Generic.List<{listener}>";
        using (code.Block($"public void Add{component.Name}({listener} value)"))
        {
            code.Line($"var listeners = has{component.Name} ? {component.Property}.value : new {list}();");
            code.Line("listeners.Add(value);");
            code.Line($"Replace{component.Name}(listeners);");
        }
        code.Line();
        using (code.Block($"public void Remove{component.Name}({listener} value, bool removeComponentWhenEmpty = true)"))
        {
            code.Line($"var listeners = {component.Property}.value;");
            code.Line("listeners.Remove(value);");
            code.Line("if (removeComponentWhenEmpty && listeners.Count == 0)");
            code.Line($"    Remove{component.Name}();");
            code.Line("else");
            code.Line($"    Replace{component.Name}(listeners);");
        }
        code.Line();
    }
}
