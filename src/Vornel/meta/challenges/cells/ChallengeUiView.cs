using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The cell of one challenge on the challenges screen: its number, state, price, reward and best score, and the
/// buttons that buy, start, retry or replay it. The subclass of each play mode writes its stored scores.
/// </summary>
public abstract class ChallengeUiView : Behaviour, IChallengeStateListener, IChallengeRewardClaimedListener,
    IChallengeRewardClaimedRemovedListener, IChallengeScoreListener, IHardChallengeScoreListener
{
    public const string PlayAgainLocation = "challenge_play_again";
    public const string RetryLocation = "challenge_retry";
    private static readonly Vector3 BounceScale = new(1.05f, 1.07f, 1f);

    public ChallengeUi ChallengeUi = null!;

    /// <summary>Raised with the anchor and the text when the cell wants its tooltip shown.</summary>
    public event Action<Transform, string>? OnShowTooltip;

    private readonly TweenSlot _bounce = new();
    private readonly ChallengeLauncher _launcher = new();
    private Contexts? _contexts;
    private GameEntity? _entity;
    private IBackendWallet? _wallet;
    private bool _canBuyChallenge;

    private static Localization Texts => Contexts.sharedInstance.app.localization.value;

    /// <summary>The challenge shown, none while unbound.</summary>
    public GameEntity? Entity => _entity;

    public bool IsBouncing => _bounce.IsPlaying;

    public abstract string FormatScoreText(int score);

    /// <summary>
    /// The two texts of a Hard "MovesAndTime" score. None for the modes that keep one score: the cell then keeps
    /// that single text in place of blanking it.
    /// </summary>
    public abstract (string Moves, string Time)? FormatScoreText(int moves, int times);

    protected static string MovesScoreText(int moves) => Texts.ChallengeScreenCompletedScoreMoves(moves.ToString(CultureInfo.InvariantCulture));

    protected static string TimeScoreText(int seconds) => Texts.ChallengeScreenCompletedScoreTime(ChallengeTimeText.Format(seconds));

    protected override void Awake()
    {
        // A formatter made on its own, without a cell's parts, has no buttons to listen to.
        if (ChallengeUi is null) return;
        ChallengeUi.PlayButton.AddClickListener(_ => PlayButtonClicked());
        ChallengeUi.PlayAgainButton.AddClickListener(_ => PlayAgainButtonClicked());
        ChallengeUi.RetryButton.AddClickListener(_ => RetryButtonClicked());
        ChallengeUi.UnlockButton.AddClickListener(_ => UnlockButtonClicked());
        _wallet = BackendService.Instance.GetWallet();
        _wallet?.OnBalanceChanged += OnBalanceChanged;
    }

    protected override void OnDestroy()
    {
        _bounce.Kill();
        ClearData();
        _wallet?.OnBalanceChanged -= OnBalanceChanged;
        _wallet = null;
    }

    /// <summary>Binds the cell to a challenge; call <see cref="ClearData"/> first when it was bound to another.</summary>
    public void SetData(Contexts contexts, GameEntity entity)
    {
        _contexts = contexts;
        _entity = entity;
        entity.AddChallengeStateListener(this);
        entity.AddChallengeRewardClaimedListener(this);
        entity.AddChallengeRewardClaimedRemovedListener(this);
        entity.AddChallengeScoreListener(this);
        entity.AddHardChallengeScoreListener(this);
        _canBuyChallenge = ChallengesService.IsChallengeAffordable(entity.challengeCosts.Value);

        var ui = ChallengeUi;
        var lives = contexts.config.challenge.LivesEnabled;
        foreach (var icon in ui.LifeIcons) icon.SetActive(lives);
        foreach (var icon in ui.AdIcons) icon.SetActive(!lives);
        var index = entity.challengeLevel.Value;
        ui.UnlockCostsLabel.Text = Number(entity.challengeCosts.Value);
        ui.ChallengeLevelLabel.Text = Number(index + 1);
        ui.UnavailableLabel.Text = entity.challengeLevel.Difficulty == ChallengeDifficulty.Hard
            ? Texts.ChallengeScreenHardButtonUnavailable(Number(index + 1))
            : Texts.ChallengeScreenButtonUnavailable(Number(entity.challengeUnlockLevel.Value));
        ui.ReplayRewardAmountLabel.Text = Number(ChallengesService.GetRewardAmount(entity));
        ui.SetState(entity.challengeState.Value);
        foreach (var label in ui.RewardAmount) label.Text = Number(entity.challengeReward.Value);
        UpdateUnlockInteractable();
        UpdateScore();
        SetupCompetitive(entity);
    }

    /// <summary>Stops listening to the bound challenge and forgets it.</summary>
    public void ClearData()
    {
        if (_entity is { } entity && entity.IsEnabled)
        {
            entity.RemoveChallengeStateListener(this);
            entity.RemoveChallengeRewardClaimedListener(this);
            entity.RemoveChallengeRewardClaimedRemovedListener(this);
            entity.RemoveChallengeScoreListener(this);
            entity.RemoveHardChallengeScoreListener(this);
        }
        _entity = null;
    }

    public void Setup(Contexts contexts, GameEntity entity)
    {
        ClearData();
        SetData(contexts, entity);
    }

    public virtual void OnChallengeScore(GameEntity entity, int value) => UpdateScore();

    public virtual void OnHardChallengeScore(GameEntity entity, int moves, int time) => UpdateScore();

    public virtual void SetupCompetitive(GameEntity entity)
    {
    }

    public virtual void OnChallengeState(GameEntity entity, ChallengeState value) => ChallengeUi.SetState(value);

    // A replay's reward follows the claim, which is set while the cell may be showing.
    public virtual void OnChallengeRewardClaimed(GameEntity entity) => UpdateReplayReward();

    public virtual void OnChallengeRewardClaimedRemoved(GameEntity entity) => UpdateReplayReward();

    public virtual void PlayButtonClicked()
    {
        if (_entity is { } entity) _launcher.Start(_contexts!, entity.challengeLevel.Value);
    }

    public virtual void PlayAgainButtonClicked()
    {
        if (_entity is { } entity) _launcher.Replay(_contexts!, entity.challengeLevel.Value, PlayAgainLocation);
    }

    public virtual void RetryButtonClicked()
    {
        if (_entity is not { } entity || _launcher.IsBusy) return;
        var index = entity.challengeLevel.Value;
        Tracking.Instance?.TrackChallengeLevelRestart(index, PlayRecord(index));
        _launcher.Replay(_contexts!, index, RetryLocation);
    }

    public virtual void UnlockButtonClicked()
    {
        if (_entity is not { } entity) return;
        if (_canBuyChallenge) entity.isChallengeUnlock = true;
        else OnShowTooltip?.Invoke(ChallengeUi.TooltipPosition, Texts.ChallengeScreenAvailableTooltip);
    }

    private void UpdateUnlockInteractable()
    {
        var button = ChallengeUi.UnlockButton;
        button.UiElement.IsEnabled = _canBuyChallenge;
        var bounces = _canBuyChallenge && _entity is { challengeLevel: { Difficulty: ChallengeDifficulty.Normal, Value: 0 or 1 } };
        if (bounces == _bounce.IsPlaying) return;
        if (!bounces)
        {
            _bounce.Kill();
            button.Transform.LocalScale = Vector3.One;
            return;
        }
        _bounce.Set(button.Transform.TweenScale(BounceScale, 0.8f).SetLoops(-1, LoopType.Yoyo));
    }

    private void UpdateScore()
    {
        if (_entity is not { } entity) return;
        var ui = ChallengeUi;
        if (entity.hasChallengeScore) ui.ScoreLabel.Text = FormatScoreText(entity.challengeScore.Value);
        if (entity.hasHardChallengeScore
            && FormatScoreText(entity.hardChallengeScore.Moves, entity.hardChallengeScore.Time) is { } pair)
        {
            ui.ScoreLabel.Text = pair.Moves;
            ui.HardScoreLabel?.Text = pair.Time;
        }
    }

    private void UpdateReplayReward()
    {
        if (_entity is { } entity) ChallengeUi.ReplayRewardAmountLabel.Text = Number(ChallengesService.GetRewardAmount(entity));
    }

    private void OnBalanceChanged(string currency, int balance)
    {
        if (currency != CurrencyService.GoldCurrencyId || _entity is not { IsEnabled: true } entity) return;
        _canBuyChallenge = ChallengesService.IsChallengeAffordable(entity.challengeCosts.Value);
        UpdateUnlockInteractable();
    }

    // The challenge's own play record: on this screen the current level and its record are the normal level's.
    private LevelMetaData PlayRecord(int index) =>
        LevelMetaDataJson.Parse(ChallengesService.ReadChallengeSave(_contexts!, index).metaData)?.Data ?? new LevelMetaData();

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
