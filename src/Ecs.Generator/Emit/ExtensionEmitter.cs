using Ecs.Generator.Model;

namespace Ecs.Generator.Emit;

/// <summary>
/// What an assembly that builds on another's context generates for its own components of that context: their
/// indices, accessors as extension members on the context's entity, context and matcher types, their listeners and
/// their event and cleanup systems, which the install class hands to the context's registry.
/// </summary>
internal static class ExtensionEmitter
{
    public static string Emit(ContextView context)
    {
        var code = new CodeWriter();
        RegistryEmitter.EmitExtension(code, context);
        EntityEmitter.EmitExtension(code, context);
        ContextEmitter.EmitExtension(code, context);
        MatcherEmitter.EmitExtension(code, context);
        EventEmitter.EmitSystems(code, context);
        CleanupEmitter.EmitSystems(code, context);
        return code.ToString();
    }
}
