/*
 * Keeps the tutorial-finished flag as an integer, 1 or 0, in the running host's device store,
 * which is looked up on each access, so reading or writing without a host throws.
 */
using Engine;

namespace Zelvra;

/// <summary>The game's own flags kept in the device store.</summary>
public static class SavegameService
{
    public const string TutorialCompleteKey = "Zelvra.TutorialComplete";

    private static DeviceStore Store =>
        EngineHost.Current?.Store ?? throw new InvalidOperationException("The device store lives in a running EngineHost.");

    public static bool TutorialComplete
    {
        get => Store.GetInt(TutorialCompleteKey) != 0;
        set => Store.SetInt(TutorialCompleteKey, value ? 1 : 0);
    }
}
