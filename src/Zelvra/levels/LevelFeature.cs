using Engine;

namespace Zelvra;

/// <summary>The cube game's level group: its settings, the framework's level flow, then the win check.</summary>
public sealed class LevelFeature : Feature
{
    public LevelFeature(Contexts contexts, DeviceStore store, ITimeService time, Func<bool> isFirstSession) : base("Zelvra Level")
    {
        Add(new InitializeLevelFeatureSystem(contexts));
        Add(new global::LevelFeature(contexts, store, time, isFirstSession));
        Add(new WinStateSystem(contexts));
    }
}
