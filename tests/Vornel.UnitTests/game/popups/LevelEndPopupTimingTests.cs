/*
 * Measures when the parts of the level-end popups appear or become usable, in seconds from their
 * show. Shown instantiates, links and shows a popup; RunTo then moves the clock to an absolute
 * time, and AssertTurnsTrueAt samples a condition just before and just after the expected moment.
 * The clock only runs forward, so the checks in one test have to come in rising order of time.
 * Whether a locked skin exists in the contexts decides which of two schedules the skin popups
 * follow, so such a skin must be created before the show.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.popups;

/// <summary>The popups' entrances on the headless clock, from the moment their show starts.</summary>
public sealed class LevelEndPopupTimingTests : IDisposable
{
    private readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Links to a fresh entity before showing, and runs no frames itself after the show, so time 0
    /// for RunTo is the start of the show.
    /// </summary>
    private T Shown<T>(string template) where T : ModalUiPopup
    {
        var popup = _world.Instantiate<T>(ZelvraPopupTemplates.All().Single(t => t.Name == template));
        popup.Link(_world.Contexts, _world.Contexts.game.CreateEntity());
        popup.Show();
        return popup;
    }

    /// <summary>
    /// Seconds that RunTo has already run. xUnit creates a new instance for each test case, so it
    /// starts at 0.
    /// </summary>
    private float _elapsed;

    /// <summary>
    /// Whether <paramref name="check"/> is false a frame before <paramref name="at"/> seconds into the show and true
    /// two frames after: a step started by a callback first moves on the next frame.
    /// </summary>
    private void AssertTurnsTrueAt(float at, Func<bool> check, string what)
    {
        // For 2 s the condition must be false at 2 s less one step and true at 2 s plus two steps,
        // so a part that comes too early fails as surely as one that comes too late.
        RunTo(at - PresentationWorld.Step);
        Assert.False(check(), $"{what} before {at} s");
        RunTo(at + 2 * PresentationWorld.Step);
        Assert.True(check(), $"{what} at {at} s");
    }

    /// <summary>
    /// Takes an absolute time and runs only the difference: after RunTo(1), RunTo(1.6) runs 0.6 s.
    /// The time must not lie before the last one.
    /// </summary>
    private void RunTo(float seconds)
    {
        _world.Seconds(seconds - _elapsed);
        _elapsed = seconds;
    }

    [Theory]
    [InlineData("skip", 2f)]
    [InlineData("continue", 3.9f)]
    public void The_fail_popups_buttons_become_usable_at_their_own_times(string button, float at)
    {
        var popup = Shown<CustomLevelFailPopupView>(ZelvraPopupTemplates.LevelFail);
        // The skip button comes first at 2 s, and continue, the free way out, follows at 3.9 s.
        var target = button == "skip" ? popup.SkipButton : popup.ContinueButton;

        AssertTurnsTrueAt(at, () => target.IsInteractable, button);
    }

    [Theory]
    [InlineData(ZelvraPopupTemplates.LevelFail)]
    [InlineData(ZelvraPopupTemplates.LevelComplete)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkin)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkinOld)]
    public void The_continue_buttons_label_shows_in_every_frame_its_background_does(string template)
    {
        // The popups have different view types, so each is shown as its own type and only its
        // continue button is kept. The default arm serves both skin popups.
        var popup = template switch
        {
            ZelvraPopupTemplates.LevelFail => Shown<CustomLevelFailPopupView>(template).ContinueButton,
            ZelvraPopupTemplates.LevelComplete => Shown<LevelCompleteCurrencyPopupView>(template).ContinueButton,
            _ => Shown<LevelCompleteSkinPopupView>(template).ContinueButton,
        };
        var (background, label) = (popup.Image.Image, popup.Label!.Label);

        // Samples each step up to 4.5 s, past the latest continue button at 3.9 s. The 0.02 lets
        // the label lag by a rounding difference but not by a visible one.
        for (var seconds = 0f; seconds < 4.5f; seconds += PresentationWorld.Step)
        {
            RunTo(seconds);
            Assert.True(label.Color.A >= background.Color.A - 0.02f,
                $"at {seconds:F2} s the background's alpha is {background.Color.A:F2}, the label's {label.Color.A:F2}");
        }
        // Both must end fully opaque; otherwise a button that never appeared would pass the loop.
        Assert.Equal((1f, 1f), (background.Color.A, label.Color.A));
    }

    [Fact]
    public void The_plain_popups_coins_show_from_1_s_and_continue_is_usable_at_1_6_s()
    {
        var popup = Shown<LevelCompleteCurrencyPopupView>(ZelvraPopupTemplates.LevelComplete);
        var coins = popup.CurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;

        // The alpha only has to have left 0, since the fade has just begun at this point.
        AssertTurnsTrueAt(1.0f, () => coins.Alpha > 0, "coins");
        AssertTurnsTrueAt(1.6f, () => popup.ContinueButton.IsInteractable, "continue");
    }

    [Theory]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkin)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkinOld)]
    public void Without_locked_skins_the_coins_show_from_0_8_s_and_continue_is_usable_at_1_6_s(string template)
    {
        // No skin entity is created here, so there is nothing to make progress on and the coins
        // need not wait for a panel.
        var popup = Shown<ZelvraLevelCompleteSkinPopupView>(template);
        var coins = popup.BonusCurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;

        AssertTurnsTrueAt(0.8f, () => coins.Alpha > 0, "coins");
        AssertTurnsTrueAt(1.6f, () => popup.ContinueButton.IsInteractable, "continue");
        // With no skin to show, the progress panel is switched off and not just left empty.
        Assert.False(popup.SkinProgress.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkin)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkinOld)]
    public void With_a_locked_skin_the_coins_wait_for_the_panels_count_up_and_continue_is_usable_at_3_s(string template)
    {
        // A skin that unlocks by progress and has no unlocked flag gives the popup something to
        // count up, which selects the longer schedule.
        var gold = _world.Contexts.game.CreateEntity();
        gold.AddSkinId("Gold");
        gold.AddSkinUnlockType(SkinUnlockType.Progress);
        gold.AddSkinUnlockOrder(0);
        gold.AddSkinData(new BlockSkinData { Id = "Gold", UnlockType = SkinUnlockType.Progress });
        var popup = Shown<ZelvraLevelCompleteSkinPopupView>(template);
        var coins = popup.BonusCurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;

        // The coins move from 0.8 s to 2.2 s and continue from 1.6 s to 3 s, compared with the
        // popup without a locked skin.
        AssertTurnsTrueAt(2.2f, () => coins.Alpha > 0, "coins");
        AssertTurnsTrueAt(3.0f, () => popup.ContinueButton.IsInteractable, "continue");
        Assert.True(popup.SkinProgress.SceneObject.ActiveSelf);
    }

    // The framework's own skin popup, laid out as a game would: the bar and the multiplier coins side by side in the row.
    private static readonly Template FrameworkSkinPopup = new("FrameworkSkinPopup", () =>
    {
        // The builder wires the view's fields by hand. The title, emoji and row have to exist
        // before the progress panel, which takes them as arguments.
        var root = UiBuilder.ButtonsOnlyPopup("FrameworkSkinPopup", new System.Numerics.Vector2(900, 1300));
        var view = root.AddComponent<LevelCompleteSkinPopupView>();
        view.Emoji = EmojiTemplates.Success(root.Transform, new(170, 170), new(0, -150), Color.White);
        view.Title = UiBuilder.Label(UiBuilder.At("Title", root.Transform, new(0.5f, 1f), new(840, 110), new(0, -330)), null, UiLabelStyle.PopupTitle, 76);
        var row = UiBuilder.At("Rewards", root.Transform, new(0.5f, 1f), new(820, 290), new(0, -540));
        view.HorizontalLayoutGroup = row.AddComponent<HorizontalLayoutGroup>();
        view.HorizontalLayoutGroup.Spacing = 40;
        view.CurrencyReward = ZelvraLevelEndParts.BonusCoins(row, 0);
        // The 300 width and the row's spacing of 40 are the end values the popup must grow back to
        // after starting from 0.
        var layout = view.CurrencyReward.SceneObject.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (300, 290);
        view.CurrencyUiView = ZelvraLevelEndParts.Balance(root);
        var quests = UiBuilder.At("Quests", root.Transform, new(0.5f, 1f), new(820, 400), new(0, -900));
        view.SkinProgress = ZelvraSkinProgressPanel.Build<SkinProgressView>(row, root, view.Title, view.Emoji, quests);
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new(0.5f, 0f), new(600, 130), null, "Continue", offset: new(0, 130));
        return root;
    });

    [Fact]
    public void The_framework_skin_popup_counts_the_bar_up_then_brings_the_coins_and_continue_comes_up_0_6_s_after_the_bar()
    {
        var gold = _world.Contexts.game.CreateEntity();
        gold.AddSkinId("Gold");
        gold.AddSkinUnlockType(SkinUnlockType.Progress);
        gold.AddSkinUnlockOrder(0);
        gold.AddSkinData(new BlockSkinData { Id = "Gold", UnlockType = SkinUnlockType.Progress });
        var popup = _world.Instantiate<LevelCompleteSkinPopupView>(FrameworkSkinPopup);
        popup.Link(_world.Contexts, _world.Contexts.game.CreateEntity());
        popup.Show();
        var coins = popup.CurrencyReward.SceneObject.GetComponent<LayoutElement>()!;
        // Checked before any frame has run: the show itself folds the coins to no width and
        // removes the gap, so the bar has the row to itself at first.
        Assert.Equal((0f, 0f), (coins.PreferredWidth, popup.HorizontalLayoutGroup.Spacing));

        // The bar starts at 0.5 s, counts up for 1.5 s after 0.2 s, and the coins follow it.
        AssertTurnsTrueAt(2.2f, () => coins.PreferredWidth > 0, "coins");
        // 2.8 s is the 2.2 s at which the bar is done plus 0.6 s.
        AssertTurnsTrueAt(2.8f, () => popup.ContinueButton.IsInteractable, "continue");
        RunTo(3.5f);
        // By 3.5 s the laid-out width and spacing are back, so the popup must have remembered them
        // before setting them to 0.
        Assert.Equal((300f, 40f), (coins.PreferredWidth, popup.HorizontalLayoutGroup.Spacing));
    }

    [Fact]
    public void The_skin_quest_popup_shows_its_quests_window_only_while_quests_are_on()
    {
        // The configuration is replaced before the popup is shown, as the quests window is set up
        // from it. The two texts are separate JSON documents, and only the first holds the quests
        // switch.
        _world.Contexts.config.ReplaceZelvraConfig(AssetZelvraConfig.Parse(
            """{"BackgroundColors":["#000000"],"PaintedColors":["#FFFFFF"],"QuestsEnabled":false}""", """{"ChallengeLevelMoves":[]}"""));

        var popup = Shown<LevelCompleteSkinQuestPopupView>(ZelvraPopupTemplates.LevelCompleteSkin);

        Assert.False(popup.QuestWindow.ActiveSelf);
    }
}
