/*
 * Drives the skin screen from the main menu: buying, the roulette, paging, closing and reopening,
 * and the menu button with its badge. Most tests go through OpenScreen, which raises progress to
 * two completed levels, grants coins and taps the button. They then use taps and swipes, or call
 * the screen's methods directly, and read the results from the skin entities, the wallet and the
 * view. Waits count frames, so animations and systems get time to run before a check.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.meta.skins;

public sealed class SkinScreenAppTests
{
    private static T? Find<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>();

    [Fact]
    public void The_menu_opens_the_skin_screen_where_a_bought_skin_is_selected_and_the_piece_takes_its_look()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
        // Progress is written straight into the game state instead of winning two levels; two
        // completed levels are enough for the skin button to show.
        app.Contexts.game.ReplaceCompletedLevels(2);
        app.Contexts.game.ReplaceCurrentLevel(2);
        BackendService.Instance.GetWallet()!.AddCurrency(CurrencyService.GoldCurrencyId, 600);
        app.RunUntil(() => Find<SkinButton>(app) is { IsBadgeOn: true }, "the skin button with its badge");

        app.Tap("SkinButton");
        // The wait also covers the opening animation, which is over once ShowTween is null, so the
        // tap on the cell below meets a settled screen.
        app.RunUntil(() => Find<SkinScreenView>(app) is { IsRouletteRunning: false } screen && screen.UiScreen.ShowTween is null
            && screen.GetMoneyThroughAdsButton.Responds, "the skin screen shown");
        var screen = Find<SkinScreenView>(app)!;
        Assert.Equal(2, screen.PageObjects.Count);
        var gem = (SkinSelectionBuyUnlockView)screen.Cells[0][ZelvraSkinLooks.Gem.Id];
        Assert.True(gem.BuyButton.IsInteractable);

        // The tap buys and selects in one go: the checks below find the skin unlocked, selected
        // manually and worn by the piece.
        app.Tap(gem.BuyButton.SceneObject);
        app.Frames(2);

        Assert.True(app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Gem.Id)!.isSkinUnlocked);
        // The 600 coins granted less the skin's price of 500 leave 100.
        Assert.Equal(100, BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId));
        var selection = app.Contexts.game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected;
        Assert.Equal((ZelvraSkinLooks.Gem.Id, SkinSelectionMethod.Manual), (selection.Id, selection.Method));
        var cube = (CubeView)app.Contexts.game.zelvraLevelEntity!.view.Value;
        Assert.Equal(ZelvraSkinLooks.Gem.TemplateName, cube.Player.GetChild(0).SceneObject.Name);
    }

    /// <summary>
    /// Must be called on a freshly booted app, as it waits for the main menu first. Coins are added
    /// to the wallet, so the balance equals the argument only when the wallet was empty.
    /// </summary>
    private static SkinScreenView OpenScreen(AppHarness app, int coins)
    {
        app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
        app.Contexts.game.ReplaceCompletedLevels(2);
        app.Contexts.game.ReplaceCurrentLevel(2);
        BackendService.Instance.GetWallet()!.AddCurrency(CurrencyService.GoldCurrencyId, coins);
        app.RunUntil(() => Find<SkinButton>(app)?.Button.Responds == true, "the skin button shown");
        app.Tap("SkinButton");
        // The listeners on the money button show that the screen is set up. The opening animation
        // is not awaited here.
        app.RunUntil(() => Find<SkinScreenView>(app) is { } screen && screen.UnlockRandomMoneyButton.HasClickListeners, "the skin screen shown");
        return Find<SkinScreenView>(app)!;
    }

    [Fact]
    public void Every_cell_and_tab_is_a_rounded_card_whose_frames_follow_its_outline_over_a_clear_button()
    {
        using var app = AppHarness.Boot();
        var screen = OpenScreen(app, 600);
        // Faults are gathered in a list so that one run names every card or tab that is wrong.
        var faults = new List<string>();
        foreach (var cell in screen.Cells.SelectMany(page => page.Values))
        {
            var view = cell.SceneObject.GetComponent<SkinSelectionView>()!;
            // The button's own image must be fully clear, or its square corners would show behind
            // the rounded card.
            if (cell.Button.Image.Image.Color.A > 0f) faults.Add($"{cell.SceneObject.Name} shows its button's rectangle");
            foreach (var frame in (SceneObject[])[view.Outline, view.Selected, view.UnlockBorder])
            {
                var ring = frame.GetComponent<Image>()!;
                var inside = frame.Transform.GetChild(0).SceneObject;
                // Half the difference in width is the thickness of the ring: 100 outside and 90
                // inside give 5.
                var width = (frame.RectTransform!.Rect.Width - inside.RectTransform!.Rect.Width) / 2f;
                // For an even ring the inner radius must be the outer one less the thickness, so
                // 20 with a thickness of 5 needs 15. An outer radius no larger than the thickness
                // would leave no inner rounding.
                if (ring.CornerRadius <= width || inside.GetComponent<Image>()!.CornerRadius != ring.CornerRadius - width)
                    faults.Add($"{cell.SceneObject.Name} / {frame.Name} does not follow the card's rounded outline");
            }
        }
        foreach (var tab in screen.Tabs)
            if (tab.Plate!.CornerRadius <= 0f || tab.SceneObject.GetComponent<UiButton>()!.Image.Image.Color.A > 0f)
                faults.Add($"{tab.SceneObject.Name} is a sharp rectangle");

        // Without this an empty screen would pass, as the loops would have found no faults.
        Assert.NotEmpty(screen.Cells);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// 250 coins are exactly the price and 249 are one short, so the two cases pin the limit on
    /// both sides.
    /// </summary>
    [Theory]
    [InlineData(250, true)]
    [InlineData(249, false)]
    public void The_roulette_unlocks_the_first_Money_skin_in_unlock_order_only_when_its_price_is_taken(int coins, bool unlocks)
    {
        using var app = AppHarness.Boot();
        var screen = OpenScreen(app, coins);
        Assert.Equal(unlocks, screen.UnlockRandomMoneyButton.IsInteractable);
        // When the price cannot be taken the wallet logs this error, which the harness has to be
        // told to expect before the roulette runs.
        if (!unlocks)
            app.ExpectError("Not enough funds to retrieve from " + CurrencyService.GoldCurrencyId);

        // Called on the screen itself, so in the 249 case the roulette starts although its button
        // is disabled, and the refusal has to come from the wallet.
        screen.UnlockRandomSkin(SkinUnlockType.Money);
        app.RunUntil(() => !screen.IsRouletteRunning, "the roulette ended", 400);
        app.Frames(2);

        var barrel = app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Barrel.Id)!;
        Assert.Equal(unlocks, barrel.isSkinUnlocked);
        // Pyramid must stay locked, which shows that the roulette unlocks only one of the two.
        Assert.False(app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Pyramid.Id)!.isSkinUnlocked);
        // Success takes the whole 250 and leaves 0; failure must leave the 249 as they were.
        Assert.Equal(unlocks ? 0 : coins, BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId));
        Assert.Equal(unlocks ? ZelvraSkinLooks.Barrel.Id : ZelvraSkinCatalog.DefaultSkinId,
            app.Contexts.game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected.Id);
        // Touches must be let through again after either outcome, or the screen would stay
        // blocked.
        Assert.False(screen.TouchBlocker.ActiveSelf);
    }

    [Fact]
    public void Closing_the_screen_during_the_roulette_unlocks_nothing_and_takes_nothing()
    {
        using var app = AppHarness.Boot();
        var screen = OpenScreen(app, 600);
        screen.UnlockRandomSkin(SkinUnlockType.Money);
        app.Frames(5);
        // Makes sure the roulette is under way; otherwise the closing below would prove nothing.
        Assert.True(screen.IsRouletteRunning);

        // Marking the linked entity as destroyed closes the screen without going through its back
        // button.
        screen.LinkedEntity!.isDestroyed = true;
        // Gives a roulette that outlived the screen time to unlock a skin or take coins, which the
        // checks below would notice.
        app.Frames(200);

        Assert.False(app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Barrel.Id)!.isSkinUnlocked);
        Assert.Equal(600, BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId));
    }

    [Fact]
    public void A_fast_swipe_and_a_tab_change_the_page_while_a_slow_or_upright_drag_does_not()
    {
        using var app = AppHarness.Boot();
        var screen = OpenScreen(app, 0);
        var centre = new System.Numerics.Vector2(app.Host.Screen.Width / 2f, app.Host.Screen.Height / 2f);
        var across = new System.Numerics.Vector2(150, 0);

        // 300 units in 30 frames is 10 a frame, too slow to count as a swipe.
        app.Swipe(centre + across, centre - across, frames: 30);
        app.Frames(40);
        Assert.Equal(0, screen.GetPage());
        // Fast, at 300 units in 4 frames, but nearly upright: it moves only 15 units sideways.
        app.Swipe(centre + new System.Numerics.Vector2(0, 150), centre - new System.Numerics.Vector2(0, 150) + across / 10, frames: 4);
        app.Frames(40);
        Assert.Equal(0, screen.GetPage());

        // The same path as the slow drag in 6 frames, 50 units a frame, so speed alone makes the
        // difference.
        app.Swipe(centre + across, centre - across, frames: 6);
        app.Frames(40);
        Assert.Equal(1, screen.GetPage());
        Assert.False(screen.PageObjects[0].SceneObject.ActiveSelf);
        // The second page offers the rewarded unlock in place of the one for money.
        Assert.True(screen.UnlockRandomRewardedButton.SceneObject.ActiveSelf);
        Assert.False(screen.UnlockRandomMoneyButton.SceneObject.ActiveSelf);

        // This is the tab of the page already shown, so no page change may begin.
        app.Tap("Tab 1");
        Assert.False(screen.IsChangingPage);
        app.Tap("Tab 0");
        app.Frames(40);
        Assert.Equal(0, screen.GetPage());
        Assert.True(screen.UnlockRandomMoneyButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_pooled_screen_is_built_afresh_on_every_opening_and_reports_the_selection_as_it_closes()
    {
        using var app = AppHarness.Boot();
        var screen = OpenScreen(app, 0);
        // Unlocked directly on the cell's entity, since the wallet is empty and the skin could not
        // be bought.
        screen.Cells[0][ZelvraSkinLooks.Tower.Id].LinkedEntity!.isSkinUnlocked = true;
        app.Frames(1);
        screen.Cells[0][ZelvraSkinLooks.Tower.Id].ApplySkin();
        app.Tap("BackButton");
        // The screen goes inactive but stays in the pool. The event is counted only after that,
        // because the selection is reported on closing.
        app.RunUntil(() => !screen.SceneObject.ActiveSelf, "the skin screen closed");
        Assert.Single(app.Events("skin_selected"));

        app.Tap("SkinButton");
        app.RunUntil(() => Find<SkinScreenView>(app) is { UnlockRandomMoneyButton.HasClickListeners: true }, "the skin screen shown again");

        // Being the same object, the screen would still hold the first opening's pages, tabs and
        // listeners if it did not clear them.
        Assert.Same(screen, Find<SkinScreenView>(app));
        Assert.Equal((2, 2), (screen.PageObjects.Count, screen.Tabs.Count));
        // Inactive pages are counted too, so leftovers that were merely hidden would make this 4.
        Assert.Equal(2, screen.SceneObject.GetComponentsInChildren<SkinScreenPageView>(includeInactive: true).Count);
        var tower = app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Tower.Id)!;
        // A listener left over from the first opening would make a second entry here.
        Assert.Single(tower.anySkinSelectedListener.value);
        Assert.Equal(0, screen.GetPage());
    }

    [Fact]
    public void The_skin_button_shows_from_the_unlock_level_and_its_badge_follows_unseen_and_affordable_skins()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
        // The button is inactive before the unlock level, so the search has to include inactive
        // objects.
        var button = app.Host.Scenes.FindObjectOfType<SkinButton>(includeInactive: true)!;
        Assert.False(button.SceneObject.ActiveSelf);

        app.Contexts.game.ReplaceCompletedLevels(2);
        app.Contexts.game.ReplaceCurrentLevel(2);
        app.Frames(2);
        Assert.True(button.SceneObject.ActiveSelf);
        // With no coins and nothing newly unlocked there is no reason for a badge.
        Assert.False(button.IsBadgeOn);

        var wallet = BackendService.Instance.GetWallet()!;
        wallet.AddCurrency(CurrencyService.GoldCurrencyId, 250);
        app.Frames(1);
        Assert.True(button.IsBadgeOn);
        // Taking one coin leaves 249, below the roulette's price of 250, so the badge must go out.
        wallet.TryTakeCurrency(CurrencyService.GoldCurrencyId, 1);
        app.Frames(1);
        Assert.False(button.IsBadgeOn);

        // The balance is still 249, so only the unlocked skin the player has not seen can light
        // the badge now.
        app.Contexts.game.GetEntityWithSkinId(ZelvraSkinLooks.Tower.Id)!.isSkinUnlocked = true;
        app.Frames(2);
        Assert.True(button.IsBadgeOn);
    }
}
