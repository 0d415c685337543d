using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The popup of a won challenge: the texts slide in, the reward pops in and is paid (coins fly to the balance),
/// then continue shows; continue leads, after an interstitial, back to the challenges screen over the normal level.
/// </summary>
public sealed class ChallengeCompletePopup : ModalUiPopup, IModalDelegate
{
    public const string AdLocation = "challenge_complete";

    public UiLabel Title = null!;
    public UiLabel Subtitle = null!;
    public UiButton ContinueButton = null!;
    public ChallengeRewardUiView ChallengeReward = null!;
    public Image Flare = null!;

    private readonly PopupEntrance _initialPositions = new();
    private readonly TweenSlot _showTween = new();
    private readonly TweenSlot _rewardTween = new();
    private readonly TweenSlot _flareFade = new();
    private readonly TweenSlot _flareSpin = new();
    private bool _leaving;

    /// <summary>The coins this popup paid, none before the payout.</summary>
    public int? Paid { get; private set; }

    protected override void Awake() => _initialPositions.Record(Title, Subtitle, ContinueButton);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        (_leaving, Paid) = (false, null);
        Title.Text = LevelEndPopups.PickTitle(contexts, table => table.LevelCompleteTitle);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        Flare.SceneObject.SetActive(false);
        ChallengeReward.Setup();
        KillTweens();
        PopupEntrance.MakeTransparent(Title.Label, Subtitle.Label);
        ContinueButton.IsInteractable = false;
        PopupEntrance.MakeTransparent(ContinueButton);
        _initialPositions.Lower();
        var sequence = Tween.Sequence();
        _initialPositions.Enter(sequence, 0.4f, Title.Label, Title);
        _initialPositions.Enter(sequence, 0.5f, Subtitle.Label, Subtitle);
        sequence.InsertCallback(0.3f, RewardPhase);
        _showTween.Set(sequence);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        KillTweens();
    }

    private void KillTweens()
    {
        _showTween.Kill();
        _rewardTween.Kill();
        _flareFade.Kill();
        _flareSpin.Kill();
    }

    public void AddListeners() => ContinueButton.AddClickListener(Continue);

    public void RemoveListeners() => ContinueButton.RemoveClickListener(Continue);

    private void RewardPhase()
    {
        if (ChallengesService.GetRunningChallenge(_contexts!) is not { } challenge) return;
        // A slot of its own: the entrance is still sliding the texts in.
        _rewardTween.Set(Tween.Sequence().AppendInterval(0.1f).AppendCallback(() =>
        {
            ChallengeReward.SetReward(ChallengesService.GetRewardAmount(challenge));
            ChallengeReward.Show(() => AfterStarAnimation(challenge));
            Flare.SceneObject.SetActive(true);
            Flare.Color = Flare.Color.WithAlpha(0);
            Flare.Transform.LocalRotation = Quaternion.Identity;
            _flareFade.Set(Flare.TweenAlpha(1, 0.3f).SetDelay(0.2f));
            // A loop that never ends cannot sit in a sequence: it runs in a slot of its own, killed with the popup.
            _flareSpin.Set(Tween.To(() => 0f, a => Flare.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -a),
                MathF.Tau, 5f).SetEase(Ease.Linear).SetDelay(0.2f).SetLoops(-1));
        }));
    }

    /// <summary>Pays the reward, marks it claimed, and brings in the continue button.</summary>
    public void AfterStarAnimation(GameEntity challenge)
    {
        if (Paid is not null) return;
        var from = ChallengeReward.Transform.Position;
        Paid = ChallengesService.PayReward(_contexts!, challenge, new Vector2(from.X, from.Y));
        var sequence = Tween.Sequence();
        _initialPositions.Enter(sequence, 0.6f, ContinueButton);
        sequence.InsertCallback(0.6f, () => ContinueButton.IsInteractable = true);
        _showTween.Set(sequence);
    }

    public void Continue(UiButton button)
    {
        if (_leaving) return;
        _leaving = true;
        AdService.Instance.ShowInterstitial(new AdCallParameters(ChallengeLauncher.Feature, AdLocation), _ => StartNextLevel());
    }

    /// <summary>The normal level again, with the challenges screen over it.</summary>
    public void StartNextLevel()
    {
        ModalService.Instance?.CloseAllScreens();
        LevelService.StartCurrentLevel();
        ChallengeExits.OpenChallengesScreen(_contexts!);
        LevelEndPopups.Close(this);
    }
}

/// <summary>The reward of the complete popup: the amount pops in with a hop.</summary>
public sealed class ChallengeRewardUiView : Behaviour
{
    public RectTransform Inside = null!;
    public UiLabel RewardLabel = null!;

    private readonly TweenSlot _moveTween = new();

    public void Setup() => Inside.LocalScale = Vector3.Zero;

    public void SetReward(int amount) => RewardLabel.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", amount);

    public void Show(Action onComplete)
    {
        var resting = Inside.AnchoredPosition with { Y = 0 };
        _moveTween.Set(Tween.Sequence()
            .Insert(0.2f, Inside.TweenScale(1f, 0.5f))
            .Insert(0.2f, Inside.TweenAnchoredPosition(resting with { Y = 80 }, 0.2f).SetEase(Ease.OutQuad))
            .Insert(0.4f, Inside.TweenAnchoredPosition(resting, 0.2f).SetEase(Ease.InQuad))
            .OnComplete(onComplete));
    }

    protected override void OnDestroy() => _moveTween.Kill();
}

/// <summary>The challenges screen the game supplies: where the menu's entry and every way out of a challenge level lead.</summary>
public static class ChallengeExits
{
    public static void OpenChallengesScreen(Contexts contexts) =>
        contexts.game.CreateGameScreen(Assets.GetCatalogCollection(contexts).ZelvraChallenge.ZelvraChallengesScreenRef, isPooled: false);
}
