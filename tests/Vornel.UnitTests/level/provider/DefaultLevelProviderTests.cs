/*
 * Exercises the win and fail endings that AbstractChallengeLevelProvider supplies: confetti and
 * haptics after one delay, a popup after another. The constructor fills the contexts with
 * catalogs, delays and a canvas entity, and a minimal provider is then driven through its level
 * callbacks. Those callbacks only schedule work, so a test must advance _engine before it looks
 * for confetti or popups, which show up as entities in the contexts.
 */
using Engine;

namespace Vornel.Tests.level.provider;

using Contexts = global::Contexts;

/// <summary>The default level end on a headless clock of 0.25 s a frame, with a game canvas to open popups on.</summary>
public sealed class DefaultLevelProviderTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly Provider _provider;
    private static readonly AssetsCatalogCollection Catalogs = new();

    public DefaultLevelProviderTests()
    {
        _contexts.config.SetAssetsCatalog(Catalogs);
        // At four frames a second these delays mean confetti on frame 2, the complete popup on
        // frame 4 and the fail popup on frame 6. The frame counts in the tests depend on them, so
        // change both together.
        _contexts.config.SetLevelConfig(new TestLevelConfig { WinParticlesDelay = 0.5f, WinAnimationDuration = 1f, FailAnimationDuration = 1.5f });
        var canvas = _contexts.game.CreateEntity();
        canvas.isGameCanvas = true;
        canvas.AddView(new SceneObject("GameCanvas").AddComponent<LinkedView>());
        _provider = new Provider(_contexts);
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Fills in the abstract members with the least that works, and OpenByName gives the tests a
    /// way to the inherited OpenDefaultFailPopup with a string key.
    /// </summary>
    private sealed class Provider(Contexts contexts) : AbstractChallengeLevelProvider(contexts)
    {
        public override void Initialize() => _contexts.game.ReplaceLevelCount(5);
        public override void CreateLevel(int level) => CreateGameEntity();
        public override void InitializeChallenge(GameEntity entity, int level) { }
        public override void CreateChallenge(int level) => CreateGameEntity();
        public void OpenByName(string popup) => OpenDefaultFailPopup(popup);
    }

    /// <summary>
    /// A modal entity names its popup either by asset reference or by plain string, so the key is
    /// read from whichever component it has.
    /// </summary>
    private string[] Popups() => [.. _contexts.game.GetEntities().Where(e => e.isModal)
        .Select(e => e.hasAssetReference ? e.assetReference.Value.Key : e.assetString.Value)];

    private int Confetti() => _contexts.game.GetEntities().Count(e => e.hasAssetReference && e.assetReference.Value == Catalogs.Level.LevelCompleteParticlesRef);

    private int Haptics(Func<AppEntity, bool> kind) => _contexts.app.GetEntities().Count(kind);

    [Fact]
    public void A_won_level_plays_confetti_after_its_delay_and_then_opens_the_complete_popup_with_its_feedback()
    {
        _provider.OnLevelComplete(0);

        _engine.Frames(1);
        Assert.Equal((0, 0), (Confetti(), Popups().Length));
        _engine.Frames(1);
        Assert.Equal(1, Confetti());
        Assert.Equal(1, Haptics(e => e.hasTapticImpactFeedback && e.tapticImpactFeedback.Value == ImpactFeedback.Medium));
        Assert.Contains(_contexts.audio.GetEntities(), e => e.hasVolume && e.volume.Value == 0.3f);
        // At 0.5 s the confetti, the medium impact and the 0.3 volume are present, while the popup
        // is still two frames away.
        Assert.Empty(Popups());
        _engine.Frames(2);
        Assert.Equal([Catalogs.ZelvraLevel.ZelvraLevelCompletePopupRef.Key], Popups());
        Assert.Equal(1, Haptics(e => e.hasTapticNotificationFeedback && e.tapticNotificationFeedback.Value == NotificationFeedback.Success));
        Assert.True(_contexts.game.GetEntities().Single(e => e.isModal).isPooled);
    }

    [Fact]
    public void The_complete_popup_waits_for_the_delay_the_level_flow_set()
    {
        // This 2 s value takes the place of the configured 1 s, so the popup is due on frame 8 and
        // frame 7 (1.75 s) must still be empty.
        _contexts.game.ReplaceLevelCompletePopupDelay(2f);
        _provider.OnLevelComplete(0);

        _engine.Frames(7);
        Assert.Empty(Popups());
        _engine.Frames(1);
        Assert.Single(Popups());
    }

    [Fact]
    public void Starting_a_level_while_the_end_is_waiting_cancels_confetti_and_popup_and_stamps_the_start()
    {
        _provider.OnLevelComplete(0);
        _engine.Frames(1);

        _provider.OnLevelStart(1);
        // Two seconds is past both the 0.5 s confetti and the 1 s popup, so zero counts show they
        // were cancelled, not merely late.
        _engine.Frames(8);

        Assert.Equal((0, 0), (Confetti(), Popups().Length));
        Assert.True(_contexts.game.hasLevelStartTimestamp);
    }

    [Fact]
    public void A_later_popup_request_replaces_the_waiting_one()
    {
        _provider.OnLevelComplete(0);
        // The failure takes over only the popup wait. The confetti scheduled by the win still
        // plays, which is why one confetti entity is expected beside the fail popup.
        _provider.OnLevelFailed(0);

        _engine.Frames(8);

        Assert.Equal([Catalogs.ZelvraLevel.ZelvraLevelFailPopupRef.Key], Popups());
        Assert.Equal(1, Confetti());
    }

    [Fact]
    public void A_popup_named_by_key_opens_as_a_keyed_asset()
    {
        _provider.OpenByName(LevelTemplates.LevelFailPopup);
        // Five frames are 1.25 s, just short of the 1.5 s fail delay that also applies to popups
        // opened by name.
        _engine.Frames(5);
        Assert.Empty(Popups());

        _engine.Frames(1);

        var popup = _contexts.game.GetEntities().Single(e => e.isModal);
        Assert.Equal((LevelTemplates.LevelFailPopup, true), (popup.assetString.Value, popup.isPooled));
    }

    [Fact]
    public void Clean_up_destroys_the_level_s_entities_only_and_stops_the_waiting_end()
    {
        _provider.CreateLevel(0);
        // Made directly on the context and never flagged isCleanUpWithLevel, so the clean-up has
        // to leave it alone.
        var other = _contexts.game.CreateEntity();
        _provider.OnLevelFailed(0);

        _provider.CleanUp();
        _engine.Frames(8);

        Assert.All(_contexts.game.GetEntities().Where(e => e.isCleanUpWithLevel), e => Assert.True(e.isDestroyed));
        Assert.False(other.isDestroyed);
        Assert.Empty(Popups());
    }

    /// <summary>
    /// The null row leaves the level type component unset, and the provider then picks the same
    /// popup as for a normal level.
    /// </summary>
    public static TheoryData<string?, bool, string> Ends => new()
    {
        { null, true, Catalogs.ZelvraLevel.ZelvraLevelCompletePopupRef.Key },
        { LevelTypes.Normal, true, Catalogs.ZelvraLevel.ZelvraLevelCompletePopupRef.Key },
        { LevelTypes.Challenge, true, Catalogs.Challenge.ChallengeCompletePopupRef.Key },
        { LevelTypes.Normal, false, Catalogs.ZelvraLevel.ZelvraLevelFailPopupRef.Key },
        { LevelTypes.Challenge, false, Catalogs.Challenge.ChallengeFailPopupRef.Key },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void Challenges_end_with_the_challenge_popups_and_other_levels_with_the_game_s(string? type, bool won, string popup)
    {
        if (type is not null)
            _contexts.game.ReplaceLevelType(type);

        if (won) _provider.OnLevelComplete(0);
        else _provider.OnLevelFailed(0);
        // Eight frames cover both the 4-frame win and the 6-frame fail, so one wait serves all
        // rows.
        _engine.Frames(8);

        Assert.Equal([popup], Popups());
    }
}
