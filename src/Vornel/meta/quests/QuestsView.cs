using Engine;

/// <summary>
/// The quest list of the level-end popups: one row per quest collection, or the locked panel while quests are
/// locked. On the level that unlocks them the panel's unlock plays first and the list follows.
/// </summary>
public sealed class QuestsView : Behaviour
{
    public const float UnlockAnimationDelay = 4.5f;

    /// <summary>Builds one quest row; a row is made per collection under <see cref="Rows"/>.</summary>
    public Template RowTemplate = null!;
    public Transform Rows = null!;
    public CanvasGroup CanvasGroup = null!;
    public QuestLockedView QuestLockedView = null!;

    /// <summary>The game's quest switches.</summary>
    public Func<IQuestSwitches?> Switches = () => null;

    private Contexts _contexts = null!;
    private readonly List<IQuest> _quests = [];
    private readonly TweenSlot _showTween = new();
    private readonly TweenSlot _delayTween = new();

    public IReadOnlyList<IQuest> Quests => _quests;

    private bool QuestsEnabled => Switches()?.QuestsEnabled == true;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        var collections = _contexts.config.hasQuestConfig ? _contexts.config.quest.QuestData.Collections : [];
        if (collections.Length > 0 && QuestsEnabled)
            for (var i = 0; i < collections.Length; i++)
            {
                if (_contexts.game.GetEntityWithQuestData(i) is not { } quest) continue;
                var row = SceneObject.Instantiate(RowTemplate, Rows).GetComponent<QuestBaseView>()!;
                row.name = "Quest" + i;
                row.Link(_contexts, quest);
                row.Setup();
                _quests.Add(row);
            }
        Hide();
    }

    public void Hide()
    {
        _delayTween.Kill();
        _showTween.Kill();
        QuestLockedView.Hide();
        CanvasGroup.Alpha = 0;
        foreach (var quest in _quests) quest.Hide();
    }

    public void Show(float duration, float delay)
    {
        if (Switches() is not { QuestsEnabled: true } switches) return;
        var completed = _contexts.game.hasCompletedLevels ? _contexts.game.completedLevels.Value : 0;
        var unlock = switches.QuestUnlockLevel;
        if (completed < unlock - 1)
        {
            QuestLockedView.Show(_contexts, unlock);
            return;
        }
        if (unlock == completed + 1)
        {
            QuestLockedView.Show(_contexts, unlock);
            delay += UnlockAnimationDelay;
        }
        if (delay > 0)
            _delayTween.Set(Tween.Sequence().InsertCallback(delay, () => FadeIn(duration)));
        else
            FadeIn(duration);
    }

    public void UpdateQuestTypes(string questType)
    {
        foreach (var quest in _quests)
            if (quest.GetQuestType().Is(questType))
                quest.UpdateProgress();
    }

    protected override void OnDisable()
    {
        _delayTween.Kill();
        _showTween.Kill();
    }

    // The rows begin their fades with the list's window rather than after it, so the window never shows empty.
    private void FadeIn(float duration)
    {
        UpdateProgress();
        _showTween.Set(CanvasGroup.TweenAlpha(1, duration));
    }

    private void UpdateProgress()
    {
        foreach (var quest in _quests) quest.UpdateProgress();
    }
}
