/*
 * Generates the numbering of components and the registry that holds their names, types and system
 * factories. Emit writes the declaring assembly's lookup class, and EmitExtension and EmitInstall
 * serve an assembly that extends it: the first writes indices offset by BaseComponents, the second
 * the code that adds the matching tables to the registry. EmitTables writes the same arrays for
 * the registry's constructor and for its Extend call, so the two argument lists have one layout.
 * DeclarationReader later finds the lookup class and its constants by name when a dependent
 * assembly is generated.
 */
using System.Collections.Generic;
using System.Linq;
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// The component registry of a context: an index per component, the count, the names, the types and the event and
/// cleanup systems. A referenced assembly's context gets its own indices, numbered on from the declaring
/// assembly's, and an install class that adds its components to the declaring assembly's registries.
/// </summary>
internal static class RegistryEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        using (code.Block($"public static class {context.Name}ComponentsLookup"))
        {
            EmitIndices(code, context, first: "");
            code.Line();
            code.Line("/// <summary>The components declared with the context; an assembly that extends it numbers its own from here.</summary>");
            // Has to be a constant, because the extending assembly uses it inside its own constant
            // indices. The compiler copies the value into that assembly, which must therefore be
            // rebuilt when the number of components changes.
            code.Line($"public const int BaseComponents = {context.Components.Count};");
            code.Line();
            code.Line($"public static readonly {RegistryType} Registry = new(\"{context.Name}\",");
            EmitTables(code, context, ");");
            code.Line();
            // Unlike BaseComponents, this asks the registry on each read, as do the names and
            // types below, so it is not fixed when a dependent assembly is compiled.
            code.Line("public static int TotalComponents => Registry.TotalComponents;");
            code.Line();
            code.Line("public static string[] componentNames => Registry.ComponentNames;");
            code.Line();
            code.Line("public static global::System.Type[] componentTypes => Registry.ComponentTypes;");
        }
        return code.ToString();
    }

    public static void EmitExtension(CodeWriter code, ContextView context)
    {
        // A declaration cannot carry the global:: qualifier, so it is cut off; Lookup must start
        // with it, as the cut goes by length and does not check.
        using (code.Block($"public static class {context.Lookup.Substring("global::".Length)}"))
            EmitIndices(code, context, first: context.BaseLookup + ".BaseComponents + ");
        code.Line();
    }

    public static string EmitInstall(string assembly, string prefix, IEnumerable<ContextView> contexts)
    {
        var code = new CodeWriter();
        var installer = $"{prefix}Components";
        code.Line($"/// <summary>Adds the components of {assembly} to the contexts it extends: once at start, before the first context is made.</summary>");
        using (code.Block($"public static class {installer}"))
        {
            code.Line("// The assembly installs itself as it loads; a program that makes a context before it uses the assembly");
            code.Line("// calls Install() first, and without that call the components' errors say to make it.");
            code.Line("#pragma warning disable CA2255");
            code.Line("[global::System.Runtime.CompilerServices.ModuleInitializer]");
            code.Line("#pragma warning restore CA2255");
            // A module initializer may not take parameters, hence this wrapper. It passes the text
            // of the call a program should make, while the public Install passes null.
            code.Line($"internal static void InstallAsItLoads() => Install(\"{installer}.Install()\");");
            code.Line();
            code.Line("public static void Install() => Install(null);");
            code.Line();
            using (code.Block("private static void Install(string? lateInstall)"))
                foreach (var context in contexts)
                {
                    // BaseComponents is compiled in as a constant here, so Extend receives the
                    // count this assembly's indices were built on, next to the registry found at
                    // run time.
                    code.Line($"{context.BaseLookup}.Registry.Extend(\"{assembly}\", {context.BaseLookup}.BaseComponents,");
                    EmitTables(code, context, ",");
                    code.Line("    lateInstall);");
                }
        }
        return code.ToString();
    }

    private const string RegistryType = "global::Ecs.ComponentRegistry<global::Contexts>";
    private const string SystemType = "global::Ecs.OrderedSystem<global::Contexts>";

    private static void EmitIndices(CodeWriter code, ContextView context, string first)
    {
        // With an empty first part, index 3 is written as plain 3; in an extension it becomes
        // BaseComponents + 3, counted on from the declaring assembly's components.
        foreach (var component in context.Components)
            code.Line($"public const int {component.Name} = {first}{component.Index};");
    }

    /// <summary>The names, the types, the event systems and the cleanup systems, as arguments.</summary>
    private static void EmitTables(CodeWriter code, ContextView context, string end)
    {
        // The names and types carry no index of their own, so the components must come in index
        // order for an entry's position to match its constant. The end text closes either a
        // constructor call or an argument that others follow.
        code.Line("    new string[]");
        code.Line("    {");
        foreach (var component in context.Components)
            code.Line($"        \"{component.Name}\",");
        code.Line("    },");
        code.Line("    new global::System.Type[]");
        code.Line("    {");
        foreach (var component in context.Components)
            code.Line($"        typeof({component.TypeRef}),");
        code.Line("    },");
        EmitSystems(code, context.Events.Select(e => (e.Order, e.SystemName)), ",");
        EmitSystems(code, context.Cleanups.Select(c => (c.Order, c.SystemName)), end);
    }

    /// <summary>
    /// Each entry pairs an order and a name with a static lambda, so a system is constructed when
    /// its factory is called with a Contexts and not when the table is built. With no systems the
    /// typed array is simply empty.
    /// </summary>
    private static void EmitSystems(CodeWriter code, IEnumerable<(int Order, string Name)> systems, string end)
    {
        code.Line($"    new {SystemType}[]");
        code.Line("    {");
        foreach (var (order, name) in systems)
            code.Line($"        new({order}, \"{name}\", static contexts => new global::{name}(contexts)),");
        code.Line("    }" + end);
    }
}
