using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>The context type: its construction from the registry and the accessors of its unique components.</summary>
internal static class ContextEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        using (code.Block($"public sealed partial class {context.Name}Context : global::Ecs.Context<{context.EntityType}>"))
        {
            code.Line("static readonly global::System.Func<global::Ecs.IRetainCounter> s_retainCounterFactory =");
            code.Line("    () => new global::Ecs.CheckingRetainCounter();");
            code.Line();
            code.Line($"static readonly global::System.Func<{context.EntityType}> s_entityFactory = () => new {context.EntityType}();");
            code.Line();
            code.Line($"public {context.Name}Context()");
            code.Line($"    : base({context.Lookup}.TotalComponents, 0,");
            code.Line($"        new global::Ecs.ContextInfo(\"{context.Name}\", {context.Lookup}.componentNames, {context.Lookup}.componentTypes),");
            code.Line("        s_retainCounterFactory, s_entityFactory)");
            code.Line("{");
            code.Line("}");
            var uniques = context.Components.Where(c => c.IsUnique).ToList();
            foreach (var component in uniques)
            {
                code.Line();
                if (component.IsFlag)
                    EmitUniqueFlag(code, context, component);
                else
                    EmitUniqueData(code, context, component);
            }
            if (uniques.Any(c => !c.IsFlag))
            {
                code.Line();
                code.Line("global::Ecs.EcsException NoEntityWith(string action, string name, string typeName) => new(");
                code.Line("    \"Could not \" + action + \" \" + name + \"!\\n\" + this + \" has no entity with \" + typeName + \"!\",");
                code.Line("    \"You should check context.has\" + name + \" before you \" + action + \" it.\");");
            }
        }
        return code.ToString();
    }

    private static void EmitEntityLookup(CodeWriter code, ContextView context, ComponentView component)
    {
        code.Line($"public {context.EntityType}? {component.RawProperty}Entity =>");
        code.Line($"    GetGroup({context.Matcher}.{component.Name}).GetSingleEntity();");
    }

    private static void EmitUniqueData(CodeWriter code, ContextView context, ComponentView component)
    {
        var name = component.Name;
        var entity = component.RawProperty + "Entity";
        var parameters = Signatures.NewParameters(component.Fields);
        var arguments = Signatures.NewArguments(component.Fields);
        EmitEntityLookup(code, context, component);
        code.Line();
        code.Line($"public {component.TypeRef} {component.Property} =>");
        code.Line($"    ({entity} ?? throw NoEntityWith(\"read\", \"{name}\", \"{component.FullTypeName}\")).{component.Property};");
        code.Line();
        code.Line($"public bool has{name} => {entity} != null;");
        code.Line();
        using (code.Block($"public {context.EntityType} Set{name}({parameters})"))
        {
            code.Line($"if (has{name})");
            code.Line("    throw new global::Ecs.EcsException(");
            code.Line($"        \"Could not set {name}!\\n\" + this + \" already has an entity with {component.FullTypeName}!\",");
            code.Line($"        \"You should check if the context already has a {entity} before setting it or use context.Replace{name}().\");");
            code.Line("var entity = CreateEntity();");
            code.Line($"entity.Add{name}({arguments});");
            code.Line("return entity;");
        }
        code.Line();
        using (code.Block($"public void Replace{name}({parameters})"))
        {
            code.Line($"var entity = {entity};");
            code.Line("if (entity == null)");
            code.Line($"    Set{name}({arguments});");
            code.Line("else");
            code.Line($"    entity.Replace{name}({arguments});");
        }
        code.Line();
        code.Line($"public void Remove{name}() =>");
        code.Line($"    ({entity} ?? throw NoEntityWith(\"remove\", \"{name}\", \"{component.FullTypeName}\")).Destroy();");
    }

    private static void EmitUniqueFlag(CodeWriter code, ContextView context, ComponentView component)
    {
        EmitEntityLookup(code, context, component);
        code.Line();
        using (code.Block($"public bool {component.FlagProperty}"))
        {
            code.Line($"get => {component.RawProperty}Entity != null;");
            using (code.Block("set"))
            {
                code.Line($"var entity = {component.RawProperty}Entity;");
                code.Line("if (value == (entity != null))");
                code.Line("    return;");
                code.Line("if (value)");
                code.Line($"    CreateEntity().{component.FlagProperty} = true;");
                code.Line("else");
                code.Line("    entity!.Destroy();");
            }
        }
    }
}
