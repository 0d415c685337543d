/*
 * Plays the idle world as a player would, by buying buildings, tapping, dragging and letting time
 * pass, and checks what the views show. IdleViewsWorld holds the whole setup: the entity world,
 * the host with its input backend, and the views built over them. Tests change the entities or the
 * wallet, or send input, and then call Steps or Seconds, because the views follow only when frames
 * run. Show lengths are taken from the view constants and the config, with a small margin on top.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.meta.idle;

/// <summary>The idle world's island, area, bubble and structure views over the shipped world on a headless host.</summary>
public sealed class IdleWorldViewsTests : IDisposable
{
    private readonly IdleViewsWorld _world = new();

    public void Dispose() => _world.Dispose();

    private GameContext Game => _world.Game;

    private void Buy(int area = 0, int building = 0)
    {
        // The purchase itself is asserted, so a test with too few coins fails here and not later
        // at a view that did not change. The step after it lets the views see the new level.
        Assert.True(IdlePurchases.BuyBuilding(_world.Contexts, _world.World.Building(0, area, building)));
        _world.Steps(1);
    }

    [Fact]
    public void Structures_show_the_visual_of_their_level_and_an_unbuilt_decoration_shows_nothing()
    {
        var area = _world.Area(0);

        Assert.Equal("Idle/Building0", area.Buildings[0].Visuals!.Name);
        // Decorations and island upgrades start unbuilt and have no visual at all, while an
        // unbuilt building still shows the one for level 0.
        Assert.Null(area.Decorations[0].Visuals);
        Assert.Null(area.IslandUpgrades[0].Visuals);
        Assert.Empty(area.Decorations[0].Transform.Children);
        Assert.Equal(area.Transform.Position, _world.World.Area(0, 0).position3.Value);
    }

    [Fact]
    public void A_level_up_plays_its_show_closing_the_area_for_it_and_opening_it_again_over_the_new_visual()
    {
        _world.World.Pay(100);
        Game.ReplaceIdleAreaSelected(0, 0);
        _world.Steps(2);
        var view = _world.BuildingView(0);
        // The old visual is kept in a local because the view's Visuals property moves on to the
        // new one as soon as the show starts.
        var before = view.Visuals!;

        Buy();
        _world.Steps(2);

        // During the wait the old visual stays on screen and the new one exists but is inactive.
        // The area is deselected and the camera target moves from the area to the building itself.
        Assert.True(view.IsShowing);
        Assert.False(Game.hasIdleAreaSelected);
        Assert.Equal(view.Transform.Position, Game.idleCameraTargetPosition.Value);
        Assert.False(view.Visuals!.ActiveSelf);
        Assert.True(before.ActiveSelf);

        // The show lasts the wait plus the scale-up from the config; 0.2 s more makes sure that
        // its last frame has run.
        _world.Seconds(IdleStructureView.ShowWaitSeconds + _world.World.Config.IdleBuildingSpawnScaleDuration + 0.2f);

        Assert.False(view.IsShowing);
        Assert.Equal("Idle/Building1", view.Visuals!.Name);
        Assert.True(view.Visuals.ActiveSelf);
        Assert.True(before.IsDestroyed);
        // The show remembers which area it closed and selects it again at the end, without any
        // input from the test.
        Assert.Equal((0, 0), (Game.idleAreaSelected.IslandIndex, Game.idleAreaSelected.AreaIndex));
        // The area selected again, the camera heads back to it.
        Assert.Equal(_world.World.Area(0, 0).position3.Value, Game.idleCameraTargetPosition.Value);
        Assert.NotEmpty(_world.Contexts.audio.GetEntities());
    }

    [Fact]
    public void Closing_the_world_during_a_show_destroys_the_old_visual_and_drops_the_camera_target()
    {
        _world.World.Pay(100);
        var view = _world.BuildingView(0);
        var before = view.Visuals!;
        Buy();
        _world.Steps(2);
        // Confirms that the show is under way and holds a camera target, or the check after the
        // island is destroyed would prove nothing.
        Assert.True(Game.hasIdleCameraTargetPosition);

        // Destroying the island cuts the show off before its normal end, so the cleanup of the old
        // visual and the camera target has to come from the teardown.
        _world.Island.SceneObject.Destroy();
        _world.Steps(2);

        Assert.True(before.IsDestroyed);
        Assert.False(Game.hasIdleCameraTargetPosition);
    }

    [Fact]
    public void The_build_hint_shows_over_an_unbuilt_site_only_while_the_coins_cover_it()
    {
        var first = _world.BuildingView(0);
        // Taking the whole balance starts the test from zero coins, so the amounts paid below are
        // exactly what the wallet holds.
        Assert.True(BackendService.Instance.GetWallet()!.TryTakeCurrency(CurrencyService.GoldCurrencyId, _world.World.Balance));
        _world.Steps(1);
        Assert.False(first.HintVisible);

        // With 25 coins the hint appears and with 24 it goes away, which puts the price of the
        // first level at exactly 25.
        _world.World.Pay(25);
        _world.Steps(1);
        Assert.True(first.HintVisible);
        Assert.True(first.HintView!.ActiveSelf);
        // HintVisible switches at once while the alpha follows over HintFadeSeconds, so after a
        // single frame it is still at or below one half.
        Assert.InRange(first.HintAlpha, 0f, 0.5f);
        _world.Seconds(IdleBuildingView.HintFadeSeconds);
        Assert.Equal(1f, first.HintAlpha);
        // The fade has to reach the material of each renderer under the hint, not just the view's
        // own alpha value.
        Assert.All(first.HintView.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(1f, r.Material.Color.A));

        Assert.True(BackendService.Instance.GetWallet()!.TryTakeCurrency(CurrencyService.GoldCurrencyId, 1));
        _world.Steps(1);
        Assert.False(first.HintVisible);
        // The object stays active while it fades out and is switched off only when the alpha
        // reaches 0; hiding it at once would cut the fade short.
        Assert.True(first.HintView!.ActiveSelf);
        _world.Seconds(IdleBuildingView.HintFadeSeconds);
        Assert.Equal(0f, first.HintAlpha);
        Assert.False(first.HintView!.ActiveSelf);

        // The wallet now holds 124 coins, so the hint is gone because the site is built and not
        // because the coins ran out.
        _world.World.Pay(100);
        Buy();
        Assert.False(first.HintVisible);
    }

    [Fact]
    public void The_squash_runs_between_its_start_and_end_scales()
    {
        var config = _world.World.Config;

        // Progress 0 has to give the start scales and 1 the end scales, with X and Z sharing one
        // value and Y having its own.
        Assert.Equal(new Vector3(config.BuildingAnimationXZStartScale, config.BuildingAnimationYStartScale, config.BuildingAnimationXZStartScale),
            IdleBuildingView.SquashScale(config, 0f));
        Assert.Equal(new Vector3(config.BuildingAnimationXZEndScale, config.BuildingAnimationYEndScale, config.BuildingAnimationXZEndScale),
            IdleBuildingView.SquashScale(config, 1f));
    }

    [Fact]
    public void A_tap_on_an_area_selects_it_a_second_closes_it_and_one_on_the_open_sea_closes_another()
    {
        var area = _world.Area(0);

        _world.TapWorld(area.Transform.Position);
        Assert.Equal((0, 0), (Game.idleAreaSelected.IslandIndex, Game.idleAreaSelected.AreaIndex));

        _world.Seconds(1.2f);
        _world.TapWorld(area.Transform.Position);
        Assert.False(Game.hasIdleAreaSelected);

        // The area is selected through the context here, so the tap that follows is tested on its
        // own: it hits no area and must close the open one.
        Game.ReplaceIdleAreaSelected(0, 0);
        _world.Steps(1);
        _world.Tap(new Vector2(270f, 250f));
        Assert.False(Game.hasIdleAreaSelected);
    }

    [Fact]
    public void A_drag_over_an_area_moves_the_camera_and_selects_nothing()
    {
        var camera = _world.Game.idleWorldCamera.Value!.Transform;
        var start = camera.Position.X;
        var screen = _world.Game.idleWorldCamera.Value.WorldToScreenPoint(_world.Area(0).Transform.Position);
        // The camera's screen point and the input backend count Y from opposite edges, so the
        // height is subtracted to make the drag start on the area.
        var from = new Vector2(screen.X, _world.Host.Screen.Height - screen.Y);

        // The drag moves 150 pixels to the left and therefore pushes the camera to the right. It
        // begins on an area, so treating its press or release as a tap would select that area.
        _world.Backend.Drag(from, from - new Vector2(150f, 0f), 10);
        while (_world.Backend.HasPendingInput) _world.Steps(1);
        _world.Steps(10);

        Assert.False(Game.hasIdleAreaSelected);
        Assert.True(camera.Position.X > start + 1f, $"the camera moved from {start} to {camera.Position.X}");
    }

    [Fact]
    public void A_bubble_shows_only_over_an_earning_area_while_the_camera_roams()
    {
        var bubble = _world.Area(0).WorldUiView;
        _world.Seconds(0.5f);
        // Nothing is built yet, so the area earns nothing and its bubble stays hidden although the
        // camera is free.
        Assert.False(bubble.Visible);

        _world.World.Pay(25);
        Buy();
        // The purchase show takes the camera, and the bubble can appear only after the show has
        // ended and the camera roams again.
        _world.Seconds(IdleStructureView.ShowWaitSeconds + 1.5f);
        Assert.True(bubble.Visible);
        Assert.Equal("+" + _world.World.Area(0, 0).idleAreaCurrencyGain.Value, bubble.CurrencyAmount.Value);

        Game.ReplaceIdleAreaSelected(0, 0);
        _world.Steps(1);
        Assert.False(bubble.Visible);
    }

    [Fact]
    public void Tapping_a_bubble_before_it_is_ready_shows_the_time_left_for_a_while_and_once_ready_collects()
    {
        _world.World.Pay(25);
        Buy();
        // Waits until the purchase show is over, so the bubble is visible and the cooldown is
        // running when it is tapped.
        _world.Seconds(IdleStructureView.ShowWaitSeconds + 1.5f);
        var bubble = _world.Area(0).WorldUiView;
        var area = _world.World.Area(0, 0);
        var balance = _world.World.Balance;

        bubble.OnWorldTap();
        _world.Seconds(0.5f);
        // The remaining time is still up after 0.5 s and gone at 1.7 s in total, and the early tap
        // leaves the balance unchanged.
        Assert.True(bubble.ShowsRemainingTime);
        Assert.Equal(balance, _world.World.Balance);
        _world.Seconds(1.2f);
        Assert.False(bubble.ShowsRemainingTime);

        // One second past the first cooldown makes the area ready without playing all that time
        // frame by frame.
        _world.World.Advance(IdleService.FirstCooldownSeconds + 1);
        _world.Steps(2);
        Assert.True(area.isIdleAreaReadyToCollect);
        Assert.Equal(1f, bubble.Fill);
        Assert.Equal("00:00:00", bubble.RemainingTime.Value);
        bubble.OnWorldTap();
        _world.Steps(2);
        Assert.Equal(balance + area.idleAreaCurrencyGain.Value, _world.World.Balance);
        // The collected coins start from the bubble, so its position has to be stored on the area
        // entity as their source.
        Assert.Equal(bubble.Transform.Position, area.currencySourceWorld.Value);
    }

    [Fact]
    public void The_bubble_sits_over_the_tallest_building_of_its_area()
    {
        var area = _world.Area(0);
        _world.World.Pay(100);
        // The height is read before the purchase, so the last assert shows that the bubble rose
        // along with the new building.
        var low = area.WorldUiView.Transform.LocalPosition.Y;
        Buy();
        _world.Seconds(IdleStructureView.ShowWaitSeconds + 1.5f);

        // The expected height is the top of the tallest building plus BubbleGap. The 0.05 on
        // either side leaves room for small movement.
        Assert.InRange(area.WorldUiView.Transform.LocalPosition.Y, area.TallestTop() + IdleAreaView.BubbleGap - 0.05f, area.TallestTop() + IdleAreaView.BubbleGap + 0.05f);
        Assert.True(area.WorldUiView.Transform.LocalPosition.Y > low);
    }

    [Fact]
    public void The_area_badge_pulses_while_one_of_its_buildings_can_be_bought_now()
    {
        var area = _world.Area(0);
        Assert.False(area.BadgeShown);

        // 25 coins pay for the first building of area 0. Area 1 keeps its badge down, so coins
        // alone do not raise it everywhere.
        _world.World.Pay(25);
        _world.Steps(1);

        Assert.True(area.BadgeShown);
        Assert.False(_world.Area(1).BadgeShown);
    }

    [Fact]
    public void The_first_island_puts_up_the_level_sign_of_the_second_showing_the_level_being_played()
    {
        // Kind and entity checked by hand: a failure message would try to print the whole scene graph.
        var sign = _world.Island.UnlockView as IdleIslandLevelUnlockView;
        Assert.True(sign is not null);
        // The sign stands on the first island but is linked to the second one's entity, whose
        // opening it announces.
        Assert.True(ReferenceEquals(_world.World.Island(1), sign.LinkedEntity));
        Assert.Equal("Level 4/10", sign!.LevelRequirementsText.Value);

        // The level shown is the completed count plus one, so 5 completed levels read as level 6.
        Game.ReplaceCompletedLevels(5);
        _world.Steps(1);
        Assert.Equal("Level 6/10", sign.LevelRequirementsText.Value);
    }

    [Theory]
    [InlineData(3, 10, 4)]
    [InlineData(9, 10, 10)]
    [InlineData(12, 10, 10)]
    public void The_level_sign_counts_the_level_being_played_up_to_the_one_that_opens_the_island(int completed, int required, int current) =>
        Assert.Equal((current, required), IdleIslandLevelUnlockView.Requirement(completed, required));

    [Fact]
    public void An_island_opening_plays_the_sign_show_once_and_a_seen_sign_stays_down()
    {
        var sign = _world.Island.UnlockView!;
        var island = _world.World.Island(1);

        // Setting the unlocked flag is what starts the show; the sign was already linked to this
        // entity and reacts to the change.
        island.isIdleIslandUnlocked = true;
        _world.Steps(2);
        Assert.True(sign.IsPlaying);
        Assert.True(Game.hasIdleCameraTargetPosition);
        _world.Seconds(IdleIslandUnlockView.ShowWaitSeconds + _world.World.Config.IslandUnlockAnimationDuration + 0.2f);

        Assert.False(sign.IsPlaying);
        Assert.False(sign.SceneObject.ActiveSelf);
        // The seen flag is set by the end of the show, and it is what keeps a later sign for this
        // island from playing again.
        Assert.True(island.isIdleIslandUnlockSeen);
        Assert.False(Game.hasIdleCameraTargetPosition);

        // A second sign made from the same template stands for reopening the idle world. Linked to
        // an island already marked as seen, it must go inactive at once, without a step.
        var again = SceneObject.Instantiate(Assets.Content.Load<Template>(Zelvra.ZelvraIdleWorld.LevelSign)!).GetComponent<IdleIslandUnlockView>()!;
        again.Link(_world.Contexts, island);
        Assert.False(again.SceneObject.ActiveSelf);
        Assert.False(again.IsPlaying);
    }

    [Fact]
    public void Main_scene_objects_step_aside_while_the_idle_world_is_open()
    {
        var menu = new SceneObject("Menu");
        menu.AddComponent<DisableOnIdleView>();
        _world.Steps(1);
        Assert.False(menu.ActiveSelf);

        // Destroying the camera rig's object ends the idle world, and the menu has to come back by
        // itself after that.
        _world.View.SceneObject.Destroy();
        _world.Steps(2);
        Assert.True(menu.ActiveSelf);
    }
}
