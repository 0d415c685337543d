using Engine;
using Zelvra;

namespace Vornel.Tests.game.popups;

/// <summary>The popups' entrances on the headless clock, from the moment their show starts.</summary>
public sealed class LevelEndPopupTimingTests : IDisposable
{
    private readonly PresentationWorld _world = new();

    public void Dispose() => _world.Dispose();

    private T Shown<T>(string template) where T : ModalUiPopup
    {
        var popup = _world.Instantiate<T>(ZelvraPopupTemplates.All().Single(t => t.Name == template));
        popup.Link(_world.Contexts, _world.Contexts.game.CreateEntity());
        popup.Show();
        return popup;
    }

    private float _elapsed;

    /// <summary>
    /// Whether <paramref name="check"/> is false a frame before <paramref name="at"/> seconds into the show and true
    /// two frames after: a step started by a callback first moves on the next frame.
    /// </summary>
    private void AssertTurnsTrueAt(float at, Func<bool> check, string what)
    {
        RunTo(at - PresentationWorld.Step);
        Assert.False(check(), $"{what} before {at} s");
        RunTo(at + 2 * PresentationWorld.Step);
        Assert.True(check(), $"{what} at {at} s");
    }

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
        var popup = template switch
        {
            ZelvraPopupTemplates.LevelFail => Shown<CustomLevelFailPopupView>(template).ContinueButton,
            ZelvraPopupTemplates.LevelComplete => Shown<LevelCompleteCurrencyPopupView>(template).ContinueButton,
            _ => Shown<LevelCompleteSkinPopupView>(template).ContinueButton,
        };
        var (background, label) = (popup.Image.Image, popup.Label!.Label);

        for (var seconds = 0f; seconds < 4.5f; seconds += PresentationWorld.Step)
        {
            RunTo(seconds);
            Assert.True(label.Color.A >= background.Color.A - 0.02f,
                $"at {seconds:F2} s the background's alpha is {background.Color.A:F2}, the label's {label.Color.A:F2}");
        }
        Assert.Equal((1f, 1f), (background.Color.A, label.Color.A));
    }

    [Fact]
    public void The_plain_popups_coins_show_from_1_s_and_continue_is_usable_at_1_6_s()
    {
        var popup = Shown<LevelCompleteCurrencyPopupView>(ZelvraPopupTemplates.LevelComplete);
        var coins = popup.CurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;

        AssertTurnsTrueAt(1.0f, () => coins.Alpha > 0, "coins");
        AssertTurnsTrueAt(1.6f, () => popup.ContinueButton.IsInteractable, "continue");
    }

    [Theory]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkin)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkinOld)]
    public void Without_locked_skins_the_coins_show_from_0_8_s_and_continue_is_usable_at_1_6_s(string template)
    {
        var popup = Shown<LevelCompleteSkinPopupView>(template);
        var coins = popup.BonusCurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;

        AssertTurnsTrueAt(0.8f, () => coins.Alpha > 0, "coins");
        AssertTurnsTrueAt(1.6f, () => popup.ContinueButton.IsInteractable, "continue");
        Assert.False(popup.SkinProgress().SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkin)]
    [InlineData(ZelvraPopupTemplates.LevelCompleteSkinOld)]
    public void With_a_locked_skin_the_coins_wait_for_the_panels_count_up_and_continue_is_usable_at_3_s(string template)
    {
        var gold = _world.Contexts.game.CreateEntity();
        gold.AddSkinId("Gold");
        gold.AddSkinUnlockType(SkinUnlockType.Progress);
        gold.AddSkinUnlockOrder(0);
        gold.AddSkinData(new BlockSkinData { Id = "Gold", UnlockType = SkinUnlockType.Progress });
        var popup = Shown<LevelCompleteSkinPopupView>(template);
        var coins = popup.BonusCurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;

        AssertTurnsTrueAt(2.2f, () => coins.Alpha > 0, "coins");
        AssertTurnsTrueAt(3.0f, () => popup.ContinueButton.IsInteractable, "continue");
        Assert.True(popup.SkinProgress().SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_skin_quest_popup_shows_its_quests_window_only_while_quests_are_on()
    {
        _world.Contexts.config.ReplaceZelvraConfig(AssetZelvraConfig.Parse(
            """{"BackgroundColors":["#000000"],"PaintedColors":["#FFFFFF"],"QuestsEnabled":false}""", """{"ChallengeLevelMoves":[]}"""));

        var popup = Shown<LevelCompleteSkinQuestPopupView>(ZelvraPopupTemplates.LevelCompleteSkin);

        Assert.False(popup.QuestWindow.ActiveSelf);
    }
}

internal static class PopupParts
{
    public static SkinProgressView SkinProgress(this LevelCompleteSkinPopupView popup) => popup switch
    {
        LevelCompleteDailyPopupView daily => daily.SkinProgress,
        LevelCompleteSkinQuestPopupView skinQuest => skinQuest.SkinProgress,
        _ => throw new ArgumentOutOfRangeException(nameof(popup)),
    };
}
