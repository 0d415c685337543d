using Engine;

// The members of the root tree whose subsystems have not landed yet: each is an empty group in its place until
// its subsystem replaces it with the real one (and deletes it here).

/// <summary>Stands in for native UI.</summary>
public sealed class InitNativeUiSystem : Feature
{
    public InitNativeUiSystem(Contexts contexts)
    {
    }
}
