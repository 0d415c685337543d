/*
 * Writes the C# source of a context's cleanup systems, one sealed class per cleanup entry,
 * followed by the feature that FeatureEmitter builds for them. Each generated system looks up its
 * component's group once in its constructor and walks it on every Cleanup call.
 */
using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>The cleanup systems of a context and its cleanup feature.</summary>
internal static class CleanupEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        EmitSystems(code, context);
        FeatureEmitter.Emit(code, context, "CleanupSystems", "MakeCleanupSystems");
        return code.ToString();
    }

    /// <summary>
    /// Separate from Emit so that the systems can be written into a caller's own writer without the
    /// feature.
    /// </summary>
    public static void EmitSystems(CodeWriter code, ContextView context)
    {
        foreach (var cleanup in context.Cleanups)
            EmitSystem(code, context, cleanup);
    }

    private static void EmitSystem(CodeWriter code, ContextView context, CleanupView cleanup)
    {
        var entityType = context.EntityType;
        var component = cleanup.Component;
        using (code.Block($"public sealed class {cleanup.SystemName} : global::Ecs.ICleanupSystem"))
        {
            code.Line($"readonly global::Ecs.Group<{entityType}> _group;");
            // The generated list is a field so that each Cleanup call refills the same one rather
            // than allocating.
            code.Line($"readonly global::System.Collections.Generic.List<{entityType}> _buffer = new();");
            code.Line();
            using (code.Block($"public {cleanup.SystemName}(global::Contexts contexts)"))
                code.Line($"_group = contexts.{context.Property}.GetGroup({context.Matcher}.{component.Name});");
            code.Line();
            using (code.Block("public void Cleanup()"))
            {
                // A snapshot, because every step takes the entity out of the group.
                code.Line("foreach (var entity in _group.GetEntities(_buffer))");
                // The mode is tested first, so a flag in DestroyEntity mode destroys its entity.
                // Otherwise a flag is set to false, and a component with data goes through its
                // Remove method.
                if (cleanup.Mode == CleanupKind.DestroyEntity)
                    code.Line("    entity.Destroy();");
                else if (component.IsFlag)
                    code.Line($"    entity.{component.FlagProperty} = false;");
                else
                    code.Line($"    entity.Remove{component.Name}();");
            }
        }
        code.Line();
    }
}
