/*
 * Drives the idle world's interface as a player would: it selects areas, presses buttons and lets
 * time pass, then reads the views and the entities behind them. IdleViewsWorld opens the views
 * from catalog references, and its inner World gives access to buildings, coins and the idle
 * clock. Changes to entities do not show at once, so tests run Steps before reading a view and
 * Seconds before judging an animation.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.meta.idle;

/// <summary>The build panel, its items and the idle world's buttons and level bar over the shipped world.</summary>
public sealed class IdleBuildPanelTests : IDisposable
{
    private readonly IdleViewsWorld _world = new();
    private readonly IdleAssetsCatalog _catalog = new AssetsCatalogCollection().Idle;

    public void Dispose() => _world.Dispose();

    private GameContext Game => _world.Game;

    /// <summary>
    /// Opens the panel and runs one step, so that a selection made by the test arrives at a panel
    /// already listening.
    /// </summary>
    private IdleBuildUiView Panel()
    {
        var panel = _world.Open<IdleBuildUiView>(_catalog.IdleBuildUiRef);
        _world.Steps(1);
        return panel;
    }

    // Checked by hand: a failed type assertion would try to print the whole scene graph.
    private static T Item<T>(IdleBuildUiView panel, int index) where T : LinkedView =>
        index < panel.Items.Count && panel.Items[index] is T item ? item : throw new Xunit.Sdk.XunitException($"item {index} of {panel.Items.Count} is not a {typeof(T).Name}");

    /// <summary>
    /// Selects an area of island 0, the first argument, and runs the step in which the panel
    /// reacts.
    /// </summary>
    private void Select(int area)
    {
        Game.ReplaceIdleAreaSelected(0, area);
        _world.Steps(1);
    }

    [Fact]
    public void Selecting_an_area_slides_the_panel_up_with_its_buildings_and_the_cheapest_extra_and_deselecting_slides_it_away()
    {
        var panel = Panel();
        Assert.False(panel.IsShown);

        Select(1);
        // The extra tenth of a second puts the check safely after the end of the slide.
        _world.Seconds(IdleBuildUiView.SlideSeconds + 0.1f);

        Assert.True(panel.IsShown);
        Assert.Equal("Market", panel.AreaHeaderText.Text);
        Assert.Equal(3, panel.Items.Count);
        // Compared by reference inside Assert.True, so a failure prints a plain message and not
        // the entity. Items 0 and 1 are the two buildings, and the extra follows them at index 2.
        Assert.True(ReferenceEquals(_world.World.Building(0, 1, 0), panel.Items[0].LinkedEntity));
        Assert.True(ReferenceEquals(_world.World.Building(0, 1, 1), panel.Items[1].LinkedEntity));
        Assert.True(Item<IdleDecorationUiView>(panel, 2).LinkedEntity == _world.World.Decoration(0, 1));

        Game.RemoveIdleAreaSelected();
        _world.Seconds(IdleBuildUiView.SlideSeconds + 0.1f);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void Every_selection_builds_the_items_anew()
    {
        var panel = Panel();
        Select(0);
        var first = panel.Items.ToArray();

        Select(1);
        // Selecting the same area again counts as a new selection and rebuilds the items too.
        Select(1);
        _world.Steps(1);

        Assert.All(first, item => Assert.True(item.SceneObject.IsDestroyed));
        // Three, not six or nine: the items of the earlier selections are gone from the list as
        // well as destroyed.
        Assert.Equal(3, panel.Items.Count);
        Assert.All(panel.Items, item => Assert.False(item.SceneObject.IsDestroyed));
    }

    [Fact]
    public void An_area_with_every_extra_complete_offers_the_bonus_line()
    {
        // Both extras of area 0 go straight to their own maximum level, leaving none to offer, so
        // the bonus line takes the extra's place at the end of the list.
        foreach (var structure in new[] { _world.World.Decoration(0, 0), _world.World.IslandUpgrade(0, 0) })
            structure.ReplaceIdleStructureLevel(structure.idleStructureMaxLevel.Value);
        // Lets the world work out the effects of the new levels before the panel is opened on
        // them.
        _world.Steps(3);
        var panel = Panel();

        Select(0);

        var bonus = Item<IdleHollowUiView>(panel, panel.Items.Count - 1);
        Assert.Equal("All income +20%", bonus.Label.Text);
    }

    [Fact]
    public void A_building_item_shows_its_level_price_income_and_thumbnail_and_buys_with_the_coins_held()
    {
        var panel = Panel();
        // Exactly the price of the first level, so the purchase succeeds with nothing to spare.
        _world.World.Pay(25);
        Select(0);
        var item = Item<IdleBuildingUiView>(panel, 0);

        Assert.Equal("Level 0/5", item.Level.Text);
        Assert.Equal("25", item.CurrencyCosts.Text);
        Assert.StartsWith("+", item.CurrencyGain.Text);
        Assert.NotNull(item.Icon!.Texture);
        // Both frames carry the same picture; which one is visible depends on whether the building
        // is maxed.
        Assert.Same(item.Icon.Texture, item.IconCenter!.Texture);
        Assert.Equal((true, false), (item.LeftIcon!.ActiveSelf, item.CenterIcon!.ActiveSelf));
        Assert.True(item.BuyButton.SceneObject.ActiveSelf);

        item.BuyButton.InvokeButtonClick();
        _world.Steps(2);

        Assert.Equal(1, _world.World.Building(0, 0).idleStructureLevel.Value);
        Assert.Equal("Level 1/5", item.Level.Text);
        // The purchase must start the area's income. The test accepts either sign of it: the first
        // cooldown or a collect time on the area.
        Assert.True(Game.isIdleFirstCooldown || _world.World.Area(0, 0).hasIdleCollectTime);
    }

    [Fact]
    public void A_maxed_building_shows_its_picture_in_the_centre_frame_in_place_of_the_left_one()
    {
        var building = _world.World.Building(0, 0);
        // Sets the level directly, so no coins are needed; the maxed flag is then raised by the
        // steps that follow.
        building.ReplaceIdleStructureLevel(building.idleStructureMaxLevel.Value);
        _world.Steps(3);
        var panel = Panel();

        Select(0);

        var item = Item<IdleBuildingUiView>(panel, 0);
        Assert.True(building.isIdleStructureMaxed);
        Assert.Equal((false, true), (item.LeftIcon!.ActiveSelf, item.CenterIcon!.ActiveSelf));
    }

    [Fact]
    public void The_headers_switch_between_the_two_lists_and_every_selection_shows_the_area_list_at_its_start()
    {
        var panel = Panel();
        Select(0);
        // A local function, so the visibility of the two lists is read afresh after each click.
        bool[] Shown() => [panel.AreaItemsScrollRect.SceneObject.ActiveSelf, panel.DecorationItemsScrollView.SceneObject.ActiveSelf];
        Assert.Equal([true, false], Shown());

        panel.DecorationHeader.Button.InvokeButtonClick();
        Assert.Equal([false, true], Shown());
        panel.AreaHeader.Button.InvokeButtonClick();
        Assert.Equal([true, false], Shown());
        // Leaves the second list open on purpose; otherwise the next selection would have nothing
        // to switch back.
        panel.DecorationHeader.Button.InvokeButtonClick();
        panel.DecorationHeader.SetActive(true);

        Select(1);

        Assert.Equal([true, false], Shown());
        Assert.Equal(Vector2.Zero, panel.AreaItemsScrollRect.NormalizedPosition);
        // The extra belongs to Items but is not placed in this list, which has no children after a
        // selection.
        Assert.Empty(panel.DecorationItemsScrollView.Content!.Children);
    }

    [Fact]
    public void Tapping_a_building_short_of_coins_shows_the_message_and_a_second_tap_starts_it_again_from_below()
    {
        var panel = Panel();
        Select(0);
        var item = Item<IdleBuildingUiView>(panel, 0);
        // Read before the first tap, because the tap moves the message away from its resting
        // place.
        var rest = item.NotEnoughCoinsPosition;

        item.BuyButton.InvokeButtonClick();
        Assert.True(item.NotEnoughCoinsShowing);
        Assert.Equal(rest.Y - IdleBuildingUiView.NotEnoughCoinsDrop, item.NotEnoughCoinsPosition.Y, 3);
        // Long enough for the message to rise back to its resting place.
        _world.Seconds(0.3f);
        Assert.Equal(rest.Y, item.NotEnoughCoinsPosition.Y, 3);

        item.BuyButton.InvokeButtonClick();
        // Back at the lowered position right after the tap: the animation restarts from below and
        // does not continue from where the message stood.
        Assert.Equal(rest.Y - IdleBuildingUiView.NotEnoughCoinsDrop, item.NotEnoughCoinsPosition.Y, 3);
        Assert.Equal(0, _world.World.Building(0, 0).idleStructureLevel.Value);
    }

    [Fact]
    public void The_collect_all_button_stays_faded_out_until_an_area_is_ready_then_shows_the_incomes_together()
    {
        var ui = _world.Open<IdleUiView>(_catalog.IdleUiRef);
        var button = ui.SceneObject.GetComponentInChildren<IdleCollectAllButton>()!;
        // Gives a fade time to finish, so the alpha of 0 is a settled value and not one caught on
        // the way.
        _world.Seconds(0.6f);
        Assert.False(button.Visible);
        Assert.False(button.Button.IsInteractable);
        Assert.Equal(0f, button.CanvasGroup.Alpha);

        _world.World.Pay(25);
        IdlePurchases.BuyBuilding(_world.Contexts, _world.World.Building(0, 0));
        _world.Steps(2);
        // Moves the idle clock one second past the first cooldown, which makes the area ready; the
        // Seconds call after it gives the button time to fade in.
        _world.World.Advance(IdleService.FirstCooldownSeconds + 1);
        _world.Seconds(0.6f);

        Assert.True(button.Visible);
        Assert.True(button.Button.IsInteractable);
        Assert.Equal(1f, button.CanvasGroup.Alpha, 3);
        // One area earns here, so the sum on the button equals that area's gain.
        Assert.Equal("+" + _world.World.Area(0, 0).idleAreaCurrencyGain.Value, button.Amount.Text);
        Assert.Equal("Collect all x2", button.Multiplier.Text);
    }

    [Fact]
    public void The_level_bar_counts_levels_from_one_and_bursts_when_the_idle_level_rises()
    {
        var bar = _world.Open<IdleLevelUiView>(_catalog.IdleLevelUiRef);
        _world.Steps(1);
        // The stored level starts at 0 and is shown one higher, so storing 1 below must show 2.
        Assert.Equal("1", bar.Level.Text);
        Assert.Equal("0/10", bar.Experience.Text);

        Game.ReplaceIdleLevel(1);
        _world.Steps(1);

        Assert.Equal("2", bar.Level.Text);
        Assert.True(bar.LevelUpPlaying);
        Assert.True(bar.LevelUpEffect.SceneObject.ActiveSelf);
        // The burst is over by then and its object must be switched off again.
        _world.Seconds(0.8f);
        Assert.False(bar.LevelUpEffect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_close_button_drops_the_selection_and_asks_for_the_world_to_close()
    {
        // Both components are put in place first, so that their absence afterwards is the work of
        // Close.
        Game.ReplaceIdleAreaSelected(0, 0);
        Game.ReplaceIdleCameraTargetPosition(Vector3.Zero, 0f, false);

        IdleWorldCloseButton.Close(Game);

        Assert.False(Game.hasIdleAreaSelected);
        Assert.False(Game.hasIdleCameraTargetPosition);
        // The closing is asked for by exactly one flagged entity.
        Assert.Single(Game.GetEntities(), e => e.isIdleCloseWorld);
    }
}
