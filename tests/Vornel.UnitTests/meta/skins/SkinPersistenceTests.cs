/*
 * Checks which skin state reaches the user data and how the next start reads it back. Most tests
 * run one or two SkinWorlds over the same TempStore: disposing the first and starting another
 * plays a restart. State can be planted in the device store before a start or through the
 * beforeStart hook. The later tests plant old "Game.Skin." keys and check how a start moves them
 * to "Zelvra.Skin." keys without overriding newer values.
 */
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.skins;

public sealed class SkinPersistenceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so worlds share this store
    /// within a test but nothing carries over to the next one.
    /// </summary>
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// Builds new data objects on each call, so a restarted world does not receive the instances
    /// the previous one worked on. Only "d" is unlocked by default, which makes it the expected
    /// fallback.
    /// </summary>
    private static BlockSkinData[] Catalogue() =>
    [
        Skin("d", SkinUnlockType.Money, 0, unlockedByDefault: true), Skin("a", SkinUnlockType.Chest, 1),
        Skin("b", SkinUnlockType.Chest, 2), Skin("c", SkinUnlockType.Progress, 3), Skin("off", SkinUnlockType.Disabled, 4),
    ];

    private SkinWorld Start(Action<SkinWorld>? beforeStart = null) => new(Catalogue(), _store, beforeStart: beforeStart);

    /// <summary>
    /// Reads the store itself and not the world's UserData, so a test sees what was really written.
    /// </summary>
    private string Saved(string suffix) => _store.Store.GetString("Zelvra.Skin." + suffix);

    [Fact]
    public void A_first_start_saves_the_default_skins_after_an_empty_entry_and_reading_it_back_yields_them()
    {
        using (var world = Start())
        {
            world.Frame();
            // The saved list is joined with ", " and starts with an empty entry, hence the leading
            // comma. Read back it gives "" and "d"; the empty entry matches no skin, so only "d"
            // ends up unlocked.
            Assert.Equal(", d", Saved("Unlocked"));
            Assert.Equal(", d", Saved("Seen"));
            Assert.Equal("d", Saved("Selected.Block"));
        }

        using var restarted = Start();
        Assert.Equal(["", "d"], SkinService.GetUnlockedSkinsSave());
        Assert.True(restarted.Entity("d").isSkinUnlocked);
        Assert.Equal(["d"], restarted.Game.GetGroup(GameMatcher.SkinUnlocked).GetEntities([]).Select(e => e.skinId.Value));
    }

    [Fact]
    public void A_target_removed_when_its_bar_filled_is_not_loaded_again_after_a_restart()
    {
        using (var world = Start())
        {
            world.Game.ReplaceSkinProgressCurrentSkin("c");
            world.Frame();
            world.Game.ReplaceSkinProgressPreviousSkin("c");
            world.Game.RemoveSkinProgressCurrentSkin();
            world.Frame();
            // The removal is saved as an empty string, which the next start reads as no target and
            // not as a skin with an empty id.
            Assert.Equal("", Saved("Progress.CurrentSkin"));
        }

        using var restarted = Start();
        Assert.False(restarted.Game.hasSkinProgressCurrentSkin);
        Assert.Equal("c", restarted.Game.skinProgressPreviousSkin.Value);
    }

    [Fact]
    public void Unlocks_selections_and_progress_survive_a_restart()
    {
        using (var world = Start())
        {
            world.Frame();
            world.Entity("a").isSkinUnlocked = true;
            world.Entity("c").isSkinUnlockable = true;
            world.Game.GetEntityWithSkinSelected("Block")!.ReplaceSkinSelected("Block", "a", SkinSelectionMethod.Manual);
            world.Game.ReplaceSkinProgress(40);
            world.Game.ReplaceSkinProgressCurrentSkin("c");
            world.Frame();
        }

        using var restarted = Start();
        Assert.True(restarted.Entity("a").isSkinUnlocked);
        Assert.False(restarted.Entity("b").isSkinUnlocked);
        Assert.True(restarted.Entity("c").isSkinUnlockable);
        // Only the id survives. The selection was made with Manual, but a restored one is reported
        // as Startup.
        Assert.Equal(("a", SkinSelectionMethod.Startup), (restarted.Game.GetEntityWithSkinSelected("Block")!.skinSelected.Id,
            restarted.Game.GetEntityWithSkinSelected("Block")!.skinSelected.Method));
        Assert.Equal((40, "c"), (restarted.Game.skinProgress.Value, restarted.Game.skinProgressCurrentSkin.Value));
    }

    /// <summary>
    /// "off" exists but is Disabled, "a" exists but is locked, "gone" is not in the catalogue and
    /// "" names nothing. Each has to end at "d", the only unlocked skin, and so does the unknown
    /// previous selection.
    /// </summary>
    [Theory]
    [InlineData("off")]
    [InlineData("a")]
    [InlineData("gone")]
    [InlineData("")]
    public void A_saved_selection_of_no_skin_a_Disabled_one_or_a_locked_one_falls_back_to_the_first_unlocked_skin(string saved)
    {
        using var world = Start(w =>
        {
            w.UserData.SetString("Zelvra.Skin.Selected.Block", saved, true);
            w.UserData.SetString("Zelvra.Skin.PreviousSelected.Block", "nothing", true);
        });

        var selection = world.Game.GetEntityWithSkinSelected("Block")!.skinSelected;
        Assert.Equal(("d", SkinSelectionMethod.Startup), (selection.Id, selection.Method));
        Assert.Equal("d", world.Game.GetEntityWithSkinPreviousSelected("Block")!.skinPreviousSelected.Id);
    }

    [Fact]
    public async Task A_reload_of_the_user_data_applies_the_saved_state_again_and_never_locks_a_skin()
    {
        using var world = Start();
        world.Entity("a").isSkinUnlocked = true;
        // The saved list now names only "b", while "a" and "d" are unlocked in memory. The reload
        // must add "b" and keep the other two, although the saved list lacks them.
        world.UserData.SetString("Zelvra.Skin.Unlocked", "b", true);

        await world.UserData.MigrateAsync();

        Assert.True(world.Entity("a").isSkinUnlocked && world.Entity("b").isSkinUnlocked && world.Entity("d").isSkinUnlocked);
    }

    [Fact]
    public void Legacy_lists_join_today_s_in_order_and_a_second_run_changes_nothing()
    {
        var device = _store.Store;
        // The legacy entries come first and today's follow without repeats: "a, b" and "b, c" give
        // "a, b, c". The legacy key is then gone, so the second start has nothing to join.
        device.SetString("Game.Skin.Unlocked", "a, b");
        device.SetString("Zelvra.Skin.Unlocked", "b, c");

        using (Start())
        {
            Assert.Equal("a, b, c", device.GetString("Zelvra.Skin.Unlocked"));
            Assert.False(device.Has("Game.Skin.Unlocked"));
        }
        using var again = Start();
        Assert.Equal("a, b, c", device.GetString("Zelvra.Skin.Unlocked"));
        Assert.True(again.Entity("c").isSkinUnlocked);
    }

    /// <summary>
    /// The live 25 wins over a legacy 40 as well as over a legacy 10, so the rule is neither the
    /// larger nor the smaller value. A null live value leaves the key absent, and only then does
    /// the legacy 40 move.
    /// </summary>
    [Theory]
    [InlineData(40, null, 40)]
    [InlineData(40, 25, 25)]
    [InlineData(10, 25, 25)]
    public void The_legacy_progress_moves_onto_an_absent_key_and_never_replaces_a_live_one(int legacy, int? live, int expected)
    {
        var device = _store.Store;
        device.SetInt("Game.Skin.Progress", legacy);
        if (live is { } value) device.SetInt("Zelvra.Skin.Progress", value);

        using var world = Start();

        Assert.Equal(expected, device.GetInt("Zelvra.Skin.Progress"));
        Assert.False(device.Has("Game.Skin.Progress"));
        Assert.Equal(expected, world.Game.skinProgress.Value);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_legacy_progress_skins_move_only_with_the_legacy_unlockable_list(bool withUnlockable, bool moved)
    {
        var device = _store.Store;
        device.SetString("Game.Skin.Progress.CurrentSkin", "c");
        // The list is present but empty: the existence of the key decides whether the progress
        // skins move, not what it holds.
        if (withUnlockable) device.SetString("Game.Skin.Unlockable", "");

        using var world = Start();

        Assert.Equal(moved, device.Has("Zelvra.Skin.Progress.CurrentSkin") && device.GetString("Zelvra.Skin.Progress.CurrentSkin") == "c");
        Assert.Equal(!moved, device.Has("Game.Skin.Progress.CurrentSkin"));
    }

    [Fact]
    public void Legacy_selections_move_unless_today_s_exist_and_a_saved_progress_skin_already_unlocked_is_dropped()
    {
        var device = _store.Store;
        device.SetString("Game.Skin.Selected.Block", "a");
        device.SetString("Game.Skin.PreviousSelected.Block", "b");
        device.SetString("Zelvra.Skin.PreviousSelected.Block", "d");
        // "a" has to be unlocked here, or the migrated selection would fall back to the first
        // unlocked skin. "c" is both unlocked and the saved target, so the start must drop the
        // target and save an empty string for it.
        device.SetString("Zelvra.Skin.Unlocked", "a, c");
        device.SetString("Zelvra.Skin.Progress.CurrentSkin", "c");

        using var world = Start();

        Assert.Equal("a", world.Game.GetEntityWithSkinSelected("Block")!.skinSelected.Id);
        // The previous selection stayed "d", so the start reports the change to "a".
        Assert.Equal(["skin_selected v1 id=Block_a,skin_type=Block,skinId=a,method=Startup"], world.Sent("skin_selected"));
        // Both legacy keys disappear, even the previous selection "b", which lost against today's
        // "d".
        Assert.False(device.Has("Game.Skin.Selected.Block") || device.Has("Game.Skin.PreviousSelected.Block"));
        Assert.Equal("", device.GetString("Zelvra.Skin.Progress.CurrentSkin"));
        Assert.False(world.Game.hasSkinProgressCurrentSkin);
    }
}
