/*
 * Handles leaving, fading and labelling a challenge level through separate components that meet in
 * the shared game context rather than calling each other. The cancel button writes the challenge
 * state first, then leaves the level from the interstitial's callback. The fade runs in two
 * halves, one started by Link and one by OnDestroyed. The HUD and the number label listen for
 * level changes and refresh themselves.
 */
using System.Globalization;
using Engine;

/// <summary>Gives the running challenge up from inside the level: it counts as failed unless it was already won.</summary>
public sealed class ChallengeCancelButton : Behaviour
{
    public const string AdLocation = "challenge_give_up";

    public UiButton Button = null!;

    /// <summary>
    /// True from a tap until the ad callback or the next enable, so further taps in between start
    /// no second ad.
    /// </summary>
    private bool _adRunning;

    protected override void OnEnable()
    {
        _adRunning = false;
        Button.AddClickListener(Restart);
    }

    protected override void OnDisable() => Button.RemoveClickListener(Restart);

    public void Restart(UiButton button)
    {
        if (_adRunning) return;
        var contexts = Contexts.sharedInstance;
        // The state is written before the ad starts, so the loss is already recorded while the ad
        // runs. A Completed challenge keeps its state.
        if (ChallengesService.GetRunningChallenge(contexts) is { } challenge && challenge.challengeState.Value != ChallengeState.Completed)
            challenge.ReplaceChallengeState(ChallengeState.Failed);
        // Set before the ad call, because a callback that ran at once would clear the flag and a
        // later assignment would leave the button blocked.
        _adRunning = true;
        AdService.Instance.ShowInterstitial(new AdCallParameters(ChallengeLauncher.Feature, AdLocation), _ =>
        {
            _adRunning = false;
            ChallengeExits.OpenChallengesScreen(contexts);
            LevelService.StartCurrentLevel();
        });
    }
}

/// <summary>The short full-screen fade while a challenge level replaces the screen under it.</summary>
public sealed class ChallengeFadeView : LinkedView
{
    public const float FadeSeconds = 0.3f;
    public const float HoldSeconds = 0.05f;

    public Image Image = null!;

    private readonly TweenSlot _fade = new();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Image.Color = Image.Color.WithAlpha(0);
        _fade.Set(Image.TweenAlpha(1, FadeSeconds).SetUpdate(true).OnComplete(() =>
        {
            // A full fade-in flags the linked entity as destroyed, and OnDestroyed holds the
            // second half. The check skips an entity that is gone or disabled by then.
            if (_linkedEntity is { IsEnabled: true } linked) linked.isDestroyed = true;
        }));
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // The view lets go of the entity but its scene object stays for another 0.05 + 0.3
        // seconds, and the sequence destroys it at the end.
        Unlink();
        _fade.Set(Tween.Sequence().AppendInterval(HoldSeconds).Append(Image.TweenAlpha(0, FadeSeconds))
            .AppendCallback(SceneObject.Destroy).SetUpdate(true));
    }

    protected override void OnDestroy() => _fade.Kill();
}

/// <summary>The in-level challenge HUD: shown only while a challenge level runs and nothing blocks the HUD.</summary>
public sealed class ChallengeGameUiView : GameUiView, IAnyLevelTypeListener
{
    public override bool IsVisible => base.IsVisible && _contexts!.game is { hasLevelType: true, levelType.Value: LevelTypes.Challenge };

    public override void Link(Contexts contexts, GameEntity entity)
    {
        entity.AddAnyLevelTypeListener(this);
        base.Link(contexts, entity);
    }

    /// <summary>
    /// The passed value is ignored because IsVisible reads the level type from the context again.
    /// </summary>
    public void OnAnyLevelType(GameEntity entity, string value) => UpdateVisible();
}

/// <summary>The running challenge's number, counted from 1.</summary>
public sealed class CurrentChallengeView : Behaviour, IAnyCurrentLevelListener
{
    public UiLabel levelText = null!;

    /// <summary>
    /// Lives from Awake to OnDestroy, so level changes reach the label even while the component is
    /// disabled.
    /// </summary>
    private GameEntity? _listener;

    protected override void Awake()
    {
        _listener = Contexts.sharedInstance.game.CreateListenerEntity(this);
        _listener.AddAnyCurrentLevelListener(this);
    }

    protected override void OnEnable()
    {
        if (Contexts.sharedInstance.game.hasCurrentLevel) Show(Contexts.sharedInstance.game.currentLevel.Value);
    }

    protected override void OnDestroy()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => Show(value);

    /// <summary>
    /// Levels are stored from 0, so stored level 0 shows as 1.
    /// </summary>
    private void Show(int level) =>
        levelText.Text = Contexts.sharedInstance.app.localization.value.ChallengeGameUiChallengeLevel((level + 1).ToString(CultureInfo.InvariantCulture));
}
