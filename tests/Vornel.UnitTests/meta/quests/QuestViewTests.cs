/*
 * Drives the quest list as a player sees it: row texts, the locked panel, the skip and get
 * buttons, and the bar that completes a quest. List builds a QuestWorld and a QuestsView over it;
 * tests then click buttons or call Show and run engine frames so that animations play out. Engine
 * frames move the views, while World.Frame runs the quest systems, so a result seen after engine
 * frames alone was produced by the view. The ad service is static and is swapped for each test.
 */
using Engine;
using Vornel.Tests.level;
using Zelvra;

namespace Vornel.Tests.meta.quests;

/// <summary>The quest list, its rows and locked panel over running quests, with ads that finish when the test says.</summary>
public sealed class QuestViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly DeferredAds _ads = new();
    /// <summary>
    /// Null until List runs, so a test must call List before it uses World.
    /// </summary>
    private QuestWorld? _world;
    /// <summary>
    /// Numbers the templates so that each one is registered under a new name.
    /// </summary>
    private int _templates;

    public QuestViewTests() => AdService.Use(_ads);

    /// <summary>
    /// The static ad service gets a fresh instance so that the deferred one does not leak into
    /// other tests. The world may be null, since the tests of cooldown text and progress values
    /// build no list.
    /// </summary>
    public void Dispose()
    {
        AdService.Use(new AdService());
        _engine.Dispose();
        _world?.Dispose();
    }

    /// <summary>
    /// The world, theme and texts are set and one world frame has run before the view is
    /// instantiated, so it has quests and texts to show from its first engine frame.
    /// </summary>
    private QuestsView List(int completedLevels = 5, int unlockLevel = 3, Localization? texts = null)
    {
        _world = new QuestWorld(completedLevels: completedLevels, unlockLevel: unlockLevel);
        Vornel.Tests.ui.themes.ShippedTheme.Use(World.Contexts);
        World.Contexts.app.ReplaceLocalization(texts ?? new Localization(
            "Quest.UnlocksInLevel=Quests unlock in ${level} level\nQuest.UnlocksInLevels=Quests unlock in ${level} levels\nQuests.Progress=${current}/${goal}",
            null));
        World.Frame();
        var root = SceneObject.Instantiate(_engine.Host.Templates.Register($"Quests{_templates++}", () =>
        {
            var canvas = SceneObject.CreateUi("Canvas");
            canvas.AddComponent<Canvas>();
            ZelvraLevelEndParts.Quests(UiBuilder.Fill("Window", canvas.Transform));
            return canvas;
        }));
        _engine.Frames(1);
        return root.GetComponentInChildren<QuestsView>()!;
    }

    private QuestWorld World => _world!;

    private QuestBaseView Row(QuestsView list) => (QuestBaseView)list.Quests[0];

    [Theory]
    [InlineData(null, "Complete levels")]
    [InlineData("German", "Schaffe Level")]
    public void A_row_tells_its_quest_in_the_player_s_language(string? language, string description)
    {
        var texts = new ContentTextAssets();
        var list = List(texts: new Localization(texts.LoadText("base")!, language is null ? null : texts.LoadText(language)));

        Assert.Equal(QuestType.CompleteLevels, World.Data(0).Type.Value);
        Assert.Equal(description, Row(list).DescriptionActiveLabel.Text);
    }

    /// <summary>
    /// Fractions round up before the split, so 59.5 becomes 60 seconds and reads 00:01:00. Hours do
    /// not roll over into days and may take three digits; a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:00")]
    [InlineData(0.2f, "00:00:01")]
    [InlineData(59.5f, "00:01:00")]
    [InlineData(3599f, "00:59:59")]
    [InlineData(3600f * 23 + 61, "23:01:01")]
    [InlineData(3600f * 25, "25:00:00")]
    [InlineData(3600f * 100 + 5, "100:00:05")]
    [InlineData(-3f, "00:00:00")]
    public void A_cooldown_reads_in_whole_hours_minutes_and_seconds_rounded_up(float seconds, string text) =>
        Assert.Equal(text, QuestBaseView.FormatCooldown(seconds));

    /// <summary>
    /// The completed count does not yet include the level just played: 2 of 5 starts at 2, fills to
    /// 3 and leaves 5 - 3 = 2. A count of -1 gives 0 for both ends and leaves all 5.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 2, 3, 2)]
    [InlineData(3, 5, 3, 4, 1)]
    [InlineData(4, 5, 4, 5, 0)]
    [InlineData(-1, 5, 0, 0, 5)]
    public void The_locked_panel_fills_from_the_count_before_the_level_to_the_one_after_it(int completed, int unlock, int start, int now, int left)
    {
        var progress = QuestLockedView.Progress.Of(completed, unlock);

        Assert.Equal((start, now, left), (progress.Start, progress.Now, progress.LevelsLeft));
    }

    /// <summary>
    /// Fill is count over unlock level, so 2 of 5 runs from 0.4 to 0.6. One level left takes the
    /// singular text, and none left hides the label.
    /// </summary>
    [Theory]
    [InlineData(2, true, "Quests unlock in 2 levels", 0.4f, 0.6f, "3/5")]
    [InlineData(3, true, "Quests unlock in 1 level", 0.6f, 0.8f, "4/5")]
    [InlineData(4, false, "", 0.8f, 1f, "5/5")]
    public void The_locked_panel_tells_the_levels_left_and_fills_by_the_level_just_played(int completed, bool labelShown, string label,
        float from, float to, string finalText)
    {
        var list = List(completedLevels: completed, unlockLevel: 5);
        var locked = list.QuestLockedView;

        list.Show(0.25f, 0);

        Assert.True(locked.SceneObject.ActiveSelf);
        Assert.Equal(labelShown, locked.UnlockLabel.SceneObject.ActiveSelf);
        if (labelShown) Assert.Equal(label, locked.UnlockLabel.Text);
        Assert.Equal(from, locked.ProgressImage.Image.FillAmount, 3);
        _engine.Frames(14);
        Assert.Equal(to, locked.ProgressImage.Image.FillAmount, 3);
        Assert.Equal(finalText, locked.ProgressLabel.Text);
    }

    [Fact]
    public void On_the_unlock_level_the_list_shows_after_the_unlock_animation()
    {
        var list = List(completedLevels: 4, unlockLevel: 5);

        list.Show(0.25f, 0);
        // With 4 levels completed, the one just played is the fifth and unlocks the quests. The
        // list must still be hidden after 16 frames and fully visible by 20.
        _engine.Frames(16);
        Assert.Equal(0, list.CanvasGroup.Alpha);

        _engine.Frames(4);
        Assert.Equal(1, list.CanvasGroup.Alpha);
    }

    [Theory]
    [InlineData("skip", true)]
    [InlineData("skip", false)]
    [InlineData("get", true)]
    [InlineData("get", false)]
    public void Skip_and_get_act_only_after_a_rewarded_video(string button, bool rewarded)
    {
        var list = List();
        var row = Row(list);
        var quest = World.Quest(0);
        var reward = quest.questData.Reward;
        row.UpdateProgress();

        (button == "skip" ? row.SkipButton : row.GetButton).InvokeButtonClick();
        // The outcome is set after the click and before the ad finishes, so the button has to wait
        // for the ad's result instead of acting on the click.
        _ads.Rewards = rewarded;
        _ads.Finish();

        Assert.Equal(button == "skip" ? "skip_quest" : "get_quest", Assert.Single(_ads.Requests));
        // Both buttons set the skipped mark, which is still there because no world frame has run
        // to use it up. They differ in the payment and the report below, which come with a skip
        // alone.
        Assert.Equal(rewarded, quest.isQuestSkipped);
        Assert.Equal(rewarded && button == "skip" ? reward : 0, World.Wallet.GetBalance("GC"));
        var skipReports = ((RecordingTracking)global::Tracking.Instance!).Sent.Count(e => e.StartsWith("quest_skip", StringComparison.Ordinal));
        Assert.Equal(rewarded && button == "skip" ? 1 : 0, skipReports);
    }

    [Fact]
    public void A_quest_filled_in_the_level_completes_once_its_bar_is_full_and_reports_before_paying()
    {
        var list = List();
        var quest = World.Quest(0);
        var data = quest.questData;
        // The amounts go from 2, below the goal of 3, to 4, above it, so a quest that overshoots
        // its goal must complete as well.
        quest.ReplaceQuestData(data.CategoryIndex, data.GoalIndex, data.Description, data.Type, data.Icon, 2, data.GoalAmount + 1,
            data.GoalAmount, data.Reward);

        list.Show(0.25f, 0);
        _engine.Frames(12);

        Assert.True(quest.isQuestCompleted);
        Assert.Equal(data.Reward, World.Wallet.GetBalance("GC"));
        var sent = ((RecordingTracking)global::Tracking.Instance!).Sent;
        // The two completion reports hold the first two places, so nothing the payment may send
        // can come before them.
        Assert.StartsWith("quest_complete v1 quest_category=0,quest_index=0,quest_type=", sent[0]);
        Assert.StartsWith("app quest_complete quest_category=0,quest_index=0,quest_type=", sent[1]);
    }

    [Fact]
    public void A_row_that_goes_away_stops_listening_to_its_quest()
    {
        var list = List();
        var quest = World.Quest(0);
        Assert.True(quest.hasQuestCooldownListener);

        list.SceneObject.Transform.Root.SceneObject.Destroy();
        // Destroying takes effect over a frame, so the listener is checked after one has run.
        _engine.Frames(1);

        // Either outcome will do: the listener component is removed, or it stays with an empty
        // list.
        Assert.False(quest.hasQuestCooldownListener && quest.questCooldownListener.value.Count > 0);
        // A cooldown change after the row is gone must pass without an exception; a callback left
        // behind would be called here.
        quest.ReplaceQuestCooldown(10);
        World.Frame();
    }
}
