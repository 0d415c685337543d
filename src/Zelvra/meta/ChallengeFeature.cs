using Ecs;
using Engine;

/// <summary>
/// The lives, then the challenges: entities and series, saved records, the progression and the play modes, in the
/// order of every pass.
/// </summary>
public class ChallengeFeature : Feature
{
    public ChallengeFeature(Contexts contexts, DeviceStore store, ITimeService time, AppPausedService? paused) : base("Challenges")
    {
        Add(new LifeFeature(contexts, time, paused));
        Add(new InitializeChallengeSystem(contexts));
        Add(new ChallengeUserDataMigrationSystem(contexts, store));
        Add(new ChallengeUserDataLoadedSystem(contexts));
        Add(new CurrentChallengeLevelMetaDataUserDataSystem(contexts));
        Add(new ChallengeRewardClaimedUserDataSystem(contexts));
        Add(new ChallengeStateUserDataSystem(contexts));
        Add(new HardChallengeStateUserDataSystem(contexts));
        Add(new ChallengeScoreUserDataSystem(contexts));
        Add(new ChallengeAvailableSystem(contexts));
        AddChallengeUnlockSystem(contexts);
        AddStartChallengeSystem(contexts);
        Add(new ChallengeFailSystem(contexts));
        Add(new ChallengeCompleteSystem(contexts));
        Add(new ChallengeTimeFeature(contexts, time));
        Add(new ChallengeMovesFeature(contexts));
        Add(new ChallengeMovesAndTimeFeature(contexts, time));
        Add(new GameUiChallengeBlockerSystem(contexts));
    }

    protected virtual void AddStartChallengeSystem(Contexts contexts) => Add(new StartChallengeSystem(contexts));

    protected virtual void AddChallengeUnlockSystem(Contexts contexts) => Add(new ChallengeUnlockSystem(contexts));
}

namespace Zelvra
{
    /// <summary>The game's challenges: its settings first, then the framework's challenge feature.</summary>
    public sealed class ChallengeFeature : Feature
    {
        public ChallengeFeature(Contexts contexts, DeviceStore store) : base("Zelvra Challenges")
        {
            Add(new InitializeChallengeFeatureSystem(contexts));
            Add(new global::ChallengeFeature(contexts, store, TimeService.Instance, VornelService.Instance.AppPausedService));
        }
    }

    /// <summary>
    /// Puts the packaged challenge settings in place, holding them until the game module goes, and the challenge
    /// HUD on the game canvas.
    /// </summary>
    public sealed class InitializeChallengeFeatureSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
    {
        private AssetHandle<TemplateChallengeConfig>? _handle;

        public void Initialize()
        {
            var catalog = Assets.GetCatalogCollection(contexts).Zelvra.ZelvraChallenge;
            var reference = catalog.ZelvraChallengeConfigRef;
            var config = Assets.LoadAssetReference(reference, out AssetHandle<TemplateChallengeConfig> handle)
                ?? throw new InvalidOperationException($"The challenge settings '{reference}' did not load.");
            _handle = handle;
            contexts.config.ReplaceChallengeConfig(config);
            contexts.game.CreateGameCanvasView(catalog.ZelvraChallengeGameUiRef, isPooled: true);
        }

        public void TearDown()
        {
            _handle?.Release();
            _handle = null;
        }
    }
}
