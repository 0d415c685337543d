/*
 * Switches one screen between two panes: GroupElement with the groups or the Hard lock, and
 * ChallengeElement with the cells of one group or the preview. Link, a difficulty change and a
 * step back all enter through GenerateChallengeGroups, which decides what to show; ClickGroup
 * leads to GenerateChallengeElements, which fills the cells in a routine. Every path stops a
 * running routine before it rebuilds, since they share the same lists and parents. _activeGroup
 * records whether a group's list is open and so what going back does.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The challenges screen. On the Normal tab it shows a short preview list with a teaser until enough Normal
/// challenges are done, then the list of groups; a tap on a group lists its challenges, made twenty a frame. The
/// Hard tab shows a lock with progress until Hard opens. Back from a group's list returns to the groups.
/// </summary>
public class GroupChallengeUiView : ModalUiScreen, IModalDelegate, IAnyCurrentChallengeDifficultyListener, IGroupButtonClickReceiver
{
    public const int CellsPerFrame = 20;
    public const float TooltipSeconds = 2f;
    private static readonly Padding ElementPadding = new(30, 0, 20, 0);
    private static readonly Padding PreviewPadding = new(30, 0, 20, 600);

    public UiButton BackButton = null!;
    public Template BuyElement = null!;
    public Template LockedElement = null!;
    public Template UnlockedElement = null!;
    public Template DoneElement = null!;
    public RectTransform Parent = null!;
    public RectTransform ParentElements = null!;
    public ScrollRect ScrollGroups = null!;
    public ScrollRect ScrollElemets = null!;
    public UiButton? StoreButton;
    public Template FakeElement = null!;
    public LayoutGroup ChallengeContentGrid = null!;
    public SceneObject HardLock = null!;
    public Template? ChallengeElementMoves;
    public Template? ChallengeElementTime;
    public Template? ChallengeElementMovesAndTime;
    public SceneObject GroupElement = null!;
    public SceneObject ChallengeElement = null!;
    public SceneObject TabArea = null!;
    public SceneObject ChallengeTitle = null!;
    public SceneObject? LifeContainer;
    public ChallengeTooltipView Tooltip = null!;

    /// <summary>
    /// Holds the buy element as well as the groups, so positions after the target group are one
    /// higher than the group's own position.
    /// </summary>
    public readonly List<SceneObject> RenderedGroups = [];
    public readonly List<SceneObject> RenderedElements = [];

    private static readonly ILogger Log = new NamedLogger(typeof(GroupChallengeUiView));
    private readonly TweenSlot _tooltipSequence = new();
    private readonly TweenSlot _scrollTween = new();
    /// <summary>
    /// The one list build in progress, null when none runs; StopElements relies on that to be
    /// callable at any time.
    /// </summary>
    private Routine? _elementsRoutine;
    private int _activeGroup = -1;

    /// <summary>The start index of the listed group, -1 while the groups, the preview or the lock show.</summary>
    public int ActiveGroup => _activeGroup;

    /// <summary>The scroll position the element list is gliding to, none when it stays at the top.</summary>
    public float? ScrollTarget { get; private set; }

    private Localization Texts => _contexts!.app.localization.value;

    private IChallengeConfig Config => _contexts!.config.challenge;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentChallengeDifficultyListener(this);
        UiScreen.StepBack = StepBack;
        // Without a stored difficulty nothing is built yet; the listener added above builds the
        // content once one is set.
        if (contexts.game.hasCurrentChallengeDifficulty)
        {
            _activeGroup = -1;
            GenerateChallengeGroups(contexts.game.currentChallengeDifficulty.Value);
        }
        InitializeTabAreaAndTitle();
        LifeContainer?.SetActive(Config.LivesEnabled);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _tooltipSequence.Kill();
        _scrollTween.Kill();
        StopElements();
        RemoveListeners();
    }

    // The back button and the back key go through the screen's UiScreen, which asks StepBack first.
    public void AddListeners() => StoreButton?.AddClickListener(Store);

    public void RemoveListeners() => StoreButton?.RemoveClickListener(Store);

    public virtual void OnAnyCurrentChallengeDifficulty(GameEntity entity, ChallengeDifficulty value)
    {
        // Reset before building, so a tab switch drops an open group's list and the next step back
        // is not spent on it.
        _activeGroup = -1;
        GenerateChallengeGroups(value);
    }

    /// <summary>
    /// The number is used as the index of the group's first challenge, not as the group's position:
    /// with groups of 20, the second group is 20.
    /// </summary>
    public virtual void ClickGroup(int group) => GenerateChallengeElements(group);

    public virtual void InitializeTabAreaAndTitle()
    {
        TabArea.SetActive(Config.HardChallengesEnabled);
        ChallengeTitle.SetActive(!Config.HardChallengesEnabled);
    }

    /// <summary>
    /// Reaching the threshold opens Hard: with an unlock level of 10, nine completed keep it locked
    /// and ten open it. Normal is never locked.
    /// </summary>
    public virtual bool IsHardChallengeLocked(ChallengeDifficulty difficulty, int completedNormalChallenges) =>
        difficulty == ChallengeDifficulty.Hard && completedNormalChallenges < Config.HardChallengeUnlockLevel;

    public virtual Template? GetChallengeElementTemplate(GameEntity entity) => entity.challengeType.Value switch
    {
        ChallengeType.Moves => ChallengeElementMoves,
        ChallengeType.Time => ChallengeElementTime,
        ChallengeType.MovesAndTime => ChallengeElementMovesAndTime,
        _ => null,
    };

    public virtual int GetCompletedNormalChallengesCount() => ChallengeGroups.CompletedNormal(_contexts!.game);

    public void Store(UiButton button) => ChallengeLauncher.OpenLifeStore(_contexts!);

    /// <summary>Builds the preview, the Hard lock or the group list of the difficulty.</summary>
    public void GenerateChallengeGroups(ChallengeDifficulty difficulty)
    {
        var game = _contexts!.game;
        var completed = GetCompletedNormalChallengesCount();
        // The preview ends once the completed count reaches PreviewLevels, so a value of 0 turns
        // it off. It fills the other pane and does its own cleanup, hence the early return.
        if (difficulty == ChallengeDifficulty.Normal && completed < Config.PreviewLevels)
        {
            GenerateLowLevelElements();
            return;
        }
        StopElements();
        game.hasChallengeGroupUsedButton = false;
        ChallengeElement.SetActive(false);
        GroupElement.SetActive(true);
        // Old groups go before the lock check, so the lock does not appear over a stale list.
        DestroyAll(RenderedGroups);
        if (IsHardChallengeLocked(difficulty, completed))
        {
            HardLock.SetActive(true);
            HardLock.GetComponentInChildren<ChallengeProgressView>()?.Setup(_contexts);
            return;
        }
        HardLock.SetActive(false);

        var ordered = ChallengeGroups.Ordered(game, difficulty);
        var size = ChallengeGroups.Size(Config);
        // Target and plan must come from the same ordered list and size, because the loop compares
        // their positions directly.
        var target = ChallengeGroups.TargetGroup(ordered, size);
        var groups = ChallengeGroups.Plan(ordered, size, ChallengesService.Balance);
        for (var i = 0; i < groups.Count; i++)
        {
            var group = groups[i];
            var template = group.Look switch
            {
                ChallengeGroups.Look.Locked => LockedElement,
                ChallengeGroups.Look.Done => DoneElement,
                _ => UnlockedElement,
            };
            var element = SceneObject.Instantiate(template, Parent);
            // Start counts from 0 and the label from 1, both ends included: start 20 with 20
            // challenges reads 21 to 40.
            var text = Texts.ChallengeGroupVariantGroupLabel(Number(group.Start + 1), Number(group.Start + group.Count));
            element.GetComponentInChildren<IGroupView>()?.SetData(this, group.Start, text, group.Completed, group.Count, group.Notification);
            RenderedGroups.Add(element);
            // With groups of 20 and the next challenge to act on at index 23, the target is 23 /
            // 20 = 1 and the buy element follows the second group. A target of -1 matches no
            // group, so none is added.
            if (i == target) RenderedGroups.Add(SceneObject.Instantiate(BuyElement, Parent));
        }
        // The content gets its height before the scroll position is set, because that position is
        // relative to the height.
        FitContent(Parent);
        ScrollGroups.VerticalNormalizedPosition = 1f;
    }

    /// <summary>Lists the challenges of the group that starts at <paramref name="groupNum"/>, twenty a frame.</summary>
    public void GenerateChallengeElements(int groupNum)
    {
        ScrollElemets.VerticalNormalizedPosition = 1f;
        // An earlier build has to stop first, or its remaining cells would be added to the new
        // group's list.
        StopElements();
        _elementsRoutine = EngineHost.Current!.Routines.Start(GenerateRoutine(groupNum), this);
    }

    /// <summary>
    /// Builds in one go, without a routine, and leaves _activeGroup alone. GenerateChallengeGroups
    /// gets here with it at -1, so a step back from the preview is not handled by this screen.
    /// </summary>
    public void GenerateLowLevelElements()
    {
        StopElements();
        ScrollElemets.VerticalNormalizedPosition = 1f;
        var game = _contexts!.game;
        game.hasChallengeGroupUsedButton = false;
        ChallengeElement.SetActive(true);
        GroupElement.SetActive(false);
        DestroyAll(RenderedElements);
        var ordered = ChallengeGroups.Ordered(game, game.currentChallengeDifficulty.Value);
        for (var i = 0; i < Config.PreviewLevels && i < ordered.Count; i++)
        {
            var template = ordered[i].challengeType.Value switch
            {
                ChallengeType.Moves => ChallengeElementMoves,
                ChallengeType.Time => ChallengeElementTime,
                _ => null,
            };
            if (template is not null) AddCell(template, ordered[i]);
        }
        var teaser = SceneObject.Instantiate(FakeElement, ParentElements);
        teaser.GetComponentInChildren<FakeChallengeView>()?.SetProgress(GetCompletedNormalChallengesCount());
        // The teaser is kept with the cells so that the next DestroyAll removes it too.
        RenderedElements.Add(teaser);
        // The grid is shared with the group lists, so each build sets its own padding instead of
        // relying on what the last one left.
        ChallengeContentGrid.Padding = PreviewPadding;
        FinishElements();
    }

    /// <summary>Shows the tooltip at the anchor for two seconds.</summary>
    public void ShowTooltip(Transform anchor, string text)
    {
        // Stops the previous countdown. Otherwise a tooltip opened 1.5 seconds after another would
        // be hidden after half a second.
        _tooltipSequence.Kill();
        Tooltip.SetText(text);
        Tooltip.SceneObject.SetActive(true);
        Tooltip.Transform.Position = anchor.Position;
        _tooltipSequence.Set(Tween.Sequence().AppendInterval(TooltipSeconds).AppendCallback(() => Tooltip.SceneObject.SetActive(false)));
    }

    private IEnumerator GenerateRoutine(int groupNum)
    {
        var game = _contexts!.game;
        game.hasChallengeGroupUsedButton = false;
        _activeGroup = groupNum;
        ChallengeElement.SetActive(true);
        GroupElement.SetActive(false);
        DestroyAll(RenderedElements);
        // Stays empty while cells are still being made; the target is known only when the whole
        // group has been looked at.
        ScrollTarget = null;
        ChallengeContentGrid.Padding = ElementPadding;
        var ordered = ChallengeGroups.Ordered(game, game.currentChallengeDifficulty.Value);
        var found = -1;
        // The last group can be shorter: with 45 challenges in groups of 20, the group at 40 ends
        // at 45.
        var limit = Math.Min(ordered.Count, groupNum + ChallengeGroups.Size(Config));
        for (var i = groupNum; i < limit; i++)
        {
            var entity = ordered[i];
            if (GetChallengeElementTemplate(entity) is { } template) AddCell(template, entity);
            else Log.Warn("No Element for " + entity.challengeType.Value + " assigned");
            // Remembers the first challenge that can be bought, played or retried, counted from
            // the group's start because ScrollTarget expects a position within the group.
            if (found == -1 && ChallengeGroups.IsActionable(entity)) found = i - groupNum;
            // Counts by index in the full list, not by cells made: a group starting at 30 pauses
            // first after index 39, ten cells in. There is no pause after the last cell, as
            // FinishElements follows at once.
            if ((i + 1) % CellsPerFrame == 0 && i + 1 < limit)
            {
                // Sizes the content to the cells made so far, so the partial list has the right
                // height during the pause.
                FitContent(ParentElements);
                yield return null;
            }
        }
        FinishElements();
        _elementsRoutine = null;
        // The tenth of 20 positions gives 1 - 10 / 20 + 0.01 = 0.51, while position 0 is capped at
        // 1 and yields no target, so the list stays at the top.
        ScrollTarget = ChallengeGroups.ScrollTarget(found, limit - groupNum);
        if (ScrollTarget is { } target)
            _scrollTween.Set(Tween.To(() => ScrollElemets.VerticalNormalizedPosition, v => ScrollElemets.VerticalNormalizedPosition = v, target, 1f));
    }

    private void AddCell(Template template, GameEntity entity)
    {
        var element = SceneObject.Instantiate(template, ParentElements);
        if (element.GetComponentInChildren<ChallengeUiView>() is { } cell)
        {
            // Connected before the data is set, so the cell can ask for a tooltip from then on. A
            // template without a ChallengeUiView is still shown and tracked, just not filled.
            cell.OnShowTooltip += ShowTooltip;
            cell.ClearData();
            cell.SetData(_contexts!, entity);
        }
        RenderedElements.Add(element);
    }

    private void FinishElements()
    {
        FitContent(ParentElements);
        ScrollElemets.VerticalNormalizedPosition = 1f;
        Tooltip.Transform.SetAsLastSibling();
    }

    // A step back from a group's list to the groups keeps the screen open.
    private bool StepBack()
    {
        // False tells the UiScreen that there was nothing to step back from here.
        if (_activeGroup == -1) return false;
        _activeGroup = -1;
        // Completion is counted again here, so the way back shows current progress and buy
        // options.
        GenerateChallengeGroups(_contexts!.game.currentChallengeDifficulty.Value);
        return true;
    }

    // A list still being made for an earlier group stops before the next list starts.
    private void StopElements()
    {
        _elementsRoutine?.Stop();
        _elementsRoutine = null;
        // A glide left from the previous list would keep moving the scroll position of the next
        // one.
        _scrollTween.Kill();
    }

    private static void FitContent(RectTransform content)
    {
        // Content without a LayoutGroup keeps its size. Otherwise the layout runs first and only
        // the height is taken from it; the width stays.
        if (content.SceneObject.GetComponent<LayoutGroup>() is not { } layout) return;
        layout.SetLayout();
        content.SizeDelta = content.SizeDelta with { Y = layout.PreferredSize.Y };
    }

    private static void DestroyAll(List<SceneObject> objects)
    {
        foreach (var item in objects) item.Destroy();
        // Emptying the list keeps the next rebuild from destroying the same objects again.
        objects.Clear();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
