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

/// <summary>Stands in for the attribution SDK's first packages.</summary>
public sealed class AddAdjustSessionCallbackParameterSystem : Feature
{
    public AddAdjustSessionCallbackParameterSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the attribution parameter naming the active game.</summary>
public sealed class AddAdjustGameSwitchSessionCallbackParameterSystem : Feature
{
    public AddAdjustGameSwitchSessionCallbackParameterSystem(Contexts contexts)
    {
    }
}
