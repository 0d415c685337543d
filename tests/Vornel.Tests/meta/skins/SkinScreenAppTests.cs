/*
 * Buys a skin through the running app's interface and follows the result into the game state and
 * the cube's model. Progress and gold are set up directly, then taps open the screen and press the
 * buy button. The steps wait for the screens to settle, because a tap is only useful once its
 * target responds.
 */
using Zelvra;

namespace Vornel.Tests.meta.skins;

[Collection(AppCollection.Name)]
public sealed class SkinScreenAppTests
{
    private static T? Find<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>();

    [Fact]
    public void The_menu_opens_the_skin_screen_where_a_bought_skin_is_selected_and_the_piece_takes_its_look()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
        app.Contexts.game.ReplaceCompletedLevels(2);
        app.Contexts.game.ReplaceCurrentLevel(2);
        BackendService.Instance.GetWallet()!.AddCurrency(CurrencyService.GoldCurrencyId, 600);
        app.RunUntil(() => Find<SkinButton>(app) is { IsBadgeOn: true }, "the skin button with its badge");

        app.Tap("SkinButton");
        // Waits until the roulette has stopped, the show animation has ended and a button
        // responds, so the purchase tap does not land on a moving screen.
        app.RunUntil(() => Find<SkinScreenView>(app) is { IsRouletteRunning: false } screen && screen.UiScreen.ShowTween is null
            && screen.GetMoneyThroughAdsButton.Responds, "the skin screen shown");
        var screen = Find<SkinScreenView>(app)!;
        Assert.Equal(2, screen.PageObjects.Count);
        var gem = (SkinSelectionBuyUnlockView)screen.Cells[0][ZelvraSkinLooks.Gem.Id];
        Assert.True(gem.BuyButton.IsInteractable);

        TapOn(app, gem.BuyButton.SceneObject);
        app.Frames(2);

        Assert.True(app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Gem.Id)!.isSkinUnlocked);
        // If the wallet starts empty, the 600 gold added less a price of 500 leaves 100.
        Assert.Equal(100, BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId));
        var selection = app.Contexts.game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected;
        Assert.Equal((ZelvraSkinLooks.Gem.Id, SkinSelectionMethod.Manual), (selection.Id, selection.Method));
        var cube = (CubeView)app.Contexts.game.zelvraLevelEntity!.view.Value;
        Assert.Equal(ZelvraSkinLooks.Gem.TemplateName, cube.Player.GetChild(0).SceneObject.Name);
    }

    /// <summary>Taps the centre of one object, where several share its name.</summary>
    private static void TapOn(AppHarness app, Engine.SceneObject target)
    {
        // The tap is queued input, so frames are stepped until the backend has none pending; the
        // target needs a RectTransform.
        app.Backend.Tap(target.RectTransform!.GetScreenRect().Center);
        while (app.Backend.HasPendingInput) app.Host.Step();
    }
}
