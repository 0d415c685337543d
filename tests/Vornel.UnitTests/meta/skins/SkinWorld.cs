/*
 * Wraps a MetaWorld and runs the skin feature in it for tests. The constructor fills the configs
 * and the completed level count first and starts the feature last, so that they are in place when
 * it starts; Frame then advances the feature. Tests change entities through Game and read the
 * results from entities, the wallet or the recorded events.
 */
using Engine;

namespace Vornel.Tests.meta.skins;

using Contexts = global::Contexts;

/// <summary>
/// The skin feature over a small catalogue, started like the game module starts it; a new world over the same store
/// and clock is a restart.
/// </summary>
public sealed class SkinWorld : IDisposable
{
    private readonly MetaWorld _meta;

    public SkinWorld(BlockSkinData[] skins, TempStore? store = null, TestClock? clock = null, TemplateSkinConfig? config = null,
        int completedLevels = 0, Action<SkinWorld>? beforeStart = null)
    {
        _meta = new MetaWorld(store);
        Clock = clock ?? new TestClock();
        // The remote unlock order is static state, so one left by an earlier world would otherwise
        // carry over into this one.
        SkinService.ForgetRemoteUnlockOrder();
        Contexts.config.ReplaceSkinConfig(config ?? new TemplateSkinConfig { BaseThemeCost = 250, ThemeCostIncrease = 50 });
        Contexts.config.ReplaceSkinsConfig(new AssetZelvraSkinsConfig(skins, []));
        Contexts.game.ReplaceCompletedLevels(completedLevels);
        // Runs with the configs in place but Feature still null, so the hook can prepare contexts
        // and store but not use the feature.
        beforeStart?.Invoke(this);
        Feature = _meta.Start(new SkinFeature(Contexts, Store.Store, Clock));
    }

    public static BlockSkinData Skin(string id, SkinUnlockType type, int order = 0, bool unlockedByDefault = false) =>
        new() { Id = id, UnlockType = type, UnlockOrder = order, UnlockedByDefault = unlockedByDefault };

    public SkinFeature Feature { get; }

    public TestClock Clock { get; }

    public TempStore Store => _meta.Store;

    public Contexts Contexts => _meta.Contexts;

    public GameContext Game => Contexts.game;

    public RecordingTracking Tracking => _meta.Tracking;

    public LocalWallet Wallet => _meta.Wallet;

    public IBackendUserData UserData => Store.UserData;

    public GameEntity Entity(string id) => Game.GetEntityWithSkinId(id)!;

    public void Frame() => _meta.Frame(Feature);

    /// <summary>A level is set up, as the level flow does on every start.</summary>
    public void StartLevel(int completedLevels)
    {
        Game.ReplaceCompletedLevels(completedLevels);
        Game.ReplaceCurrentLevel(completedLevels);
        Frame();
    }

    /// <summary>
    /// The added space keeps a name from matching a longer one that begins with it; an entry reads
    /// like skin_selected v1 id=Block_box.
    /// </summary>
    public string[] Sent(string name) => [.. Tracking.Sent.Where(s => s.StartsWith(name + " ", StringComparison.Ordinal))];

    public void Dispose()
    {
        // The feature is torn down before _meta, whose contexts and store it was started with.
        Feature.TearDown();
        _meta.Dispose();
    }
}
