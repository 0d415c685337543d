using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>What the quest list asks of each row.</summary>
public interface IQuest
{
    void Setup();

    void UpdateProgress();

    void Hide();

    QuestType GetQuestType();
}

/// <summary>One of a quest row's two looks: an unfinished quest or a finished one in its cooldown.</summary>
public sealed class QuestStatusView : LinkedView
{
    public void UpdateStatus(bool isActive) => SceneObject.SetActive(isActive);
}

/// <summary>
/// A quest row: the quest's icon, description, reward and progress. It fills the progress earned in the level
/// just played, completes the quest when the bar is full, shows the cooldown of a finished quest, and offers a
/// rewarded skip (paid now) and a rewarded get (another quest).
/// </summary>
public sealed class QuestBaseView : LinkedView, IQuest, IQuestCooldownListener, IQuestRefreshListener
{
    private const float RowFade = 0.75f;
    private const float RowStagger = 0.2f;
    private const float FillDuration = 1f;
    private const float RefreshFade = 0.2f;
    private const float AfterCompleteOrSkip = 0.75f;
    private const float AfterGet = 0.5f;

    public CanvasGroup CanvasGroup = null!;
    public UiImage ProgressEarnedImage = null!;
    public UiImage ProgressImage = null!;
    public UiImage Icon = null!;
    public QuestStatusView QuestActive = null!;
    public QuestStatusView QuestDeactive = null!;
    public Transform CoinSource = null!;
    public UiLabel ProgressLabel = null!;
    public UiLabel DescriptionActiveLabel = null!;
    public UiLabel DescriptionDeactiveLabel = null!;
    public UiLabel RewardLabel = null!;
    public UiImage RewardImage = null!;
    public UiButton SkipButton = null!;
    public UiButton GetButton = null!;

    private readonly TweenSlot _fadeTween = new();
    private readonly TweenSlot _fillTween = new();
    private readonly TweenSlot _delayedUpdate = new();
    private ITimeService _time = TimeService.Instance;
    private GameEntity? _quest;

    /// <summary>The clock the cooldowns run by; the shared one unless a test sets another.</summary>
    public ITimeService Time { set => _time = value; }

    private QuestDataComponent Data => _quest!.questData;

    private bool IsCompleted => _quest is { isQuestCompleted: true };

    private Localization? Table => _contexts?.app.localizationEntity?.localization.value;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _quest = entity;
        entity.AddQuestCooldownListener(this);
        entity.AddQuestRefreshListener(this);
    }

    /// <summary>The quest entities outlive the rows: a row that goes away stops listening, so none calls a dead row.</summary>
    public override void Unlink()
    {
        StopListening();
        base.Unlink();
    }

    protected override void OnDestroy()
    {
        StopListening();
        KillTweens();
    }

    public void Setup()
    {
        if (_quest is null) return;
        var table = Table;
        var data = Data;
        RewardLabel.Text = table?.QuestsRewardLabel(QuestTexts.Number(data.Reward)) ?? QuestTexts.Number(data.Reward);
        UpdateStatus();
        if (IsCompleted) return;
        Icon.Image.Sprite = data.Icon;
        ProgressLabel.Text = QuestTexts.Progress(table, Math.Min(data.GoalAmount, data.CurrentAmount), data.GoalAmount);
        // A description is a text key; one the table lacks (a remote text, say) reads as itself.
        DescriptionActiveLabel.Text = table?.QuestsDescription(table[data.Description]) ?? data.Description;
    }

    public void UpdateProgress()
    {
        if (_quest is null) return;
        SkipButton.RemoveAllClickListeners();
        SkipButton.AddClickListener(Skip);
        GetButton.RemoveAllClickListeners();
        GetButton.AddClickListener(Get);
        var data = Data;
        var progress = QuestTexts.Fraction(data.CurrentAmount, data.GoalAmount);
        Setup();
        if (IsCompleted)
        {
            ProgressImage.Image.FillAmount = 1;
            ProgressEarnedImage.Image.FillAmount = 0;
        }
        else
        {
            ProgressImage.Image.FillAmount = QuestTexts.Fraction(data.CurrentAmount - data.EarnedAmount, data.GoalAmount);
            ProgressEarnedImage.Image.FillAmount = progress;
        }
        _fillTween.Kill();
        _fadeTween.Set(CanvasGroup.TweenAlpha(1, RowFade).SetDelay(RowStagger * data.CategoryIndex).OnComplete(() =>
        {
            if (IsCompleted) return;
            _fillTween.Set(ProgressImage.Image.TweenFillAmount(progress, FillDuration).OnComplete(() =>
            {
                if (!IsCompleted && progress >= 1) CompleteQuest();
            }));
        }));
    }

    public void Hide()
    {
        KillTweens();
        CanvasGroup.Alpha = 0;
    }

    public QuestType GetQuestType() => Data.Type;

    public void OnQuestCooldown(GameEntity entity, float value) =>
        DescriptionDeactiveLabel.Text = Table?.QuestCooldownDescription(FormatCooldown(value)) ?? FormatCooldown(value);

    public void OnQuestRefresh(GameEntity entity)
    {
        entity.isQuestRefresh = false;
        _fillTween.Kill();
        _fadeTween.Set(CanvasGroup.TweenAlpha(0, RefreshFade).OnComplete(() =>
        {
            Setup();
            UpdateProgress();
            _fadeTween.Set(CanvasGroup.TweenAlpha(1, RefreshFade));
        }));
    }

    public void Skip(UiButton button) => AskForVideo(button, "skip_quest", SkipQuest);

    public void Get(UiButton button) => AskForVideo(button, "get_quest", GetQuest);

    public void CompleteQuest()
    {
        if (_quest is null || _contexts is null || IsCompleted) return;
        var data = Data;
        Tracking.Instance?.TrackQuestComplete(data.CategoryIndex, data.GoalIndex, data.Type);
        QuestActions.CompleteQuest(_contexts, _quest, CoinPoint, _time);
        ShowAgainAfter(AfterCompleteOrSkip);
    }

    public void SkipQuest()
    {
        if (_quest is null || _contexts is null || IsCompleted) return;
        var data = Data;
        Tracking.Instance?.TrackQuestSkip(data.CategoryIndex, data.GoalIndex, data.Type);
        QuestActions.SkipQuest(_contexts, _quest, CoinPoint, _time);
        ShowAgainAfter(AfterCompleteOrSkip);
    }

    public void GetQuest()
    {
        if (_quest is null) return;
        QuestActions.GetQuest(_quest);
        ShowAgainAfter(AfterGet);
    }

    /// <summary>
    /// The time left as hours, minutes and seconds, two digits at least each, rounded up to the second. Hours are
    /// not wrapped at a day, so no cooldown reads shorter than it is.
    /// </summary>
    public static string FormatCooldown(float seconds)
    {
        var total = (long)Math.Ceiling(Math.Max(0, (double)seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", total / 3600, total / 60 % 60, total % 60);
    }

    private Vector2 CoinPoint => new(CoinSource.Position.X, CoinSource.Position.Y);

    // A video that fails or is not watched to the end changes nothing.
    private static void AskForVideo(UiButton button, string location, Action onReward) =>
        button.ShowRewardedVideo(new AdCallParameters("quest", location), onReward, null);

    private void ShowAgainAfter(float seconds)
    {
        KillTweens();
        CanvasGroup.Alpha = 0;
        _delayedUpdate.Set(Tween.DelayedCall(seconds, UpdateProgress, unscaled: true));
    }

    private void UpdateStatus()
    {
        QuestDeactive.UpdateStatus(IsCompleted);
        QuestActive.UpdateStatus(!IsCompleted);
    }

    private void StopListening()
    {
        if (_quest is not { IsEnabled: true } quest) return;
        if (quest.hasQuestCooldownListener) quest.RemoveQuestCooldownListener(this);
        if (quest.hasQuestRefreshListener) quest.RemoveQuestRefreshListener(this);
        _quest = null;
    }

    private void KillTweens()
    {
        _fadeTween.Kill();
        _fillTween.Kill();
        _delayedUpdate.Kill();
    }
}
