using System.Globalization;
using Engine;

public interface IGroupButtonClickReceiver
{
    void ClickGroup(int group);
}

/// <summary>One group element of the challenges screen's group list.</summary>
public interface IGroupView
{
    void SetData(IGroupButtonClickReceiver parent, int group, string text, int percent, int percentBase, bool notification);
}

/// <summary>A group with nothing available yet: its title only, and taps do nothing.</summary>
public sealed class GroupLockedView : Behaviour, IGroupView
{
    public UiLabel Title = null!;

    public IGroupButtonClickReceiver? Parent { get; private set; }

    public int Group { get; private set; }

    public void SetData(IGroupButtonClickReceiver parent, int group, string text, int percent, int percentBase, bool notification)
    {
        Title.Text = text;
        (Parent, Group) = (parent, group);
    }
}

/// <summary>An open or finished group: title, progress and a badge while it has something to do; a tap lists it.</summary>
public sealed class GroupUnlockedView : Behaviour, IGroupView
{
    public UiLabel Title = null!;
    public UiLabel PercentText = null!;
    public Image Bar = null!;
    public UiNotification? Notification;
    public UiButton Button = null!;

    private IGroupButtonClickReceiver? _parent;
    private int _group;

    protected override void Awake() => Button.AddClickListener(_ => Click());

    public void SetData(IGroupButtonClickReceiver parent, int group, string text, int percent, int percentBase, bool notification)
    {
        Title.Text = text;
        var texts = Contexts.sharedInstance.app.localization.value;
        PercentText.Text = texts.ChallengeGroupVariantBarLabel(Number(percent), Number(percentBase));
        Bar.FillAmount = percentBase > 0 ? (float)percent / percentBase : 0f;
        (_parent, _group) = (parent, group);
        Notification?.Toggle(notification);
    }

    public void Click() => _parent?.ClickGroup(_group);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The teaser at the end of the preview list: how many of the first challenges are done.</summary>
public sealed class FakeChallengeView : Behaviour
{
    public Image ProgressBar = null!;
    public UiLabel ProgressLabel = null!;
    public UiLabel LockLabel = null!;

    public void SetProgress(int progress)
    {
        var target = Contexts.sharedInstance.config.challenge.PreviewLevels;
        ProgressBar.FillAmount = target > 0 ? (float)progress / target : 1f;
        ProgressLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", progress, target);
        var texts = Contexts.sharedInstance.app.localization.value;
        LockLabel.Text = texts.ChallengeGroupVariantUnlockAll((target - progress).ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>The Hard tab's lock: the Normal challenges completed against the number that opens Hard.</summary>
public sealed class ChallengeProgressView : Behaviour
{
    public CanvasGroup ChallengeProgress = null!;
    public UiLabel ProgressLabel = null!;
    public Image ProgressImage = null!;

    public void Setup(Contexts contexts)
    {
        var game = contexts.game;
        var completed = ChallengeGroups.CompletedNormal(game);
        var target = contexts.config.challenge.HardChallengeUnlockLevel;
        var normal = game.hasCurrentChallengeDifficulty && game.currentChallengeDifficulty.Value == ChallengeDifficulty.Normal;
        ChallengeProgress.Alpha = normal ? 0f : 1f;
        var texts = contexts.app.localization.value;
        ProgressLabel.Text = texts.ChallengeScreenCompletedProgress(completed.ToString(CultureInfo.InvariantCulture),
            target.ToString(CultureInfo.InvariantCulture));
        var fill = target > 0 ? (float)completed / target : 1f;
        ProgressImage.FillAmount = fill;
        if (fill >= 1f) SceneObject.SetActive(false);
    }
}

/// <summary>The screen's one tooltip.</summary>
public sealed class ChallengeTooltipView : Behaviour
{
    public UiLabel Label = null!;

    public void SetText(string text) => Label.Text = text;
}
