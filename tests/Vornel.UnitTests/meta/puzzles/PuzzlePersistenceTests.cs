/*
 * Checks what puzzle progress is written to the store and how it is read back, including damaged
 * values and a restart from disk. Saved values have to be in the store before the world starts,
 * either through beforeStart or through a TempStore passed in. The first Frame then writes the
 * loaded or initial state back. Other tests fix the JSON forms, the entity lookups and what
 * becomes of puzzle skins when the puzzles are not available.
 */
using Engine;
using static Vornel.Tests.meta.puzzles.PuzzleWorld;

namespace Vornel.Tests.meta.puzzles;

public sealed class PuzzlePersistenceTests
{
    [Fact]
    public void A_first_start_builds_every_puzzle_empty_and_writes_the_states_sequence_and_last_claimed_puzzle_in_the_first_pass()
    {
        using var world = new PuzzleWorld(sequence: "p1a,p0c");
        // Building the world alone does not write the sequence; the key appears with the first
        // pass.
        Assert.False(world.Store.Store.Has(PuzzleService.UnlockSequenceKey));

        world.Frame();

        Assert.Equal(6, world.Game.GetGroup(GameMatcher.PuzzleData).Count);
        Assert.Equal(2, world.Game.GetGroup(GameMatcher.PuzzlePack).Count);
        Assert.Equal("""{"items":[]}""", world.Store.Store.GetString(PuzzleService.StateKey(1, 2)));
        // The sequence is written in its normal form, with a blank after the comma that the given
        // text lacked.
        Assert.Equal("p1a, p0c", world.Store.Store.GetString(PuzzleService.UnlockSequenceKey));
        Assert.Equal("""{"PackIndex":0,"PuzzleIndex":0}""", world.Store.Store.GetString(PuzzleService.LastClaimedPuzzleKey));
        // The skip count exists in memory as 0 but is not saved by the first pass.
        Assert.False(world.Store.Store.Has(PuzzleService.SkippedLevelsKey));
        Assert.Equal(0, world.Game.puzzleSkippedLevelCount.Value);
        Assert.False(world.Game.hasPuzzlePieceReward);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    public void A_saved_skipped_level_count_below_0_loads_as_0(int saved, int loaded)
    {
        using var store = new TempStore();
        // The key of the game the world makes active.
        store.Store.SetInt("Zelvra.Puzzle.SkippedLevels", saved);

        using var world = new PuzzleWorld(store: store);

        Assert.Equal(loaded, world.Game.puzzleSkippedLevelCount.Value);
    }

    [Fact]
    public void Pieces_the_claimed_puzzle_the_sequence_and_the_skipped_levels_survive_a_restart_from_disk()
    {
        using var store = new TempStore();
        using (var world = new PuzzleWorld(store: store, sequence: "p1b, p0a"))
        {
            world.Frame();
            world.Contexts.app.isGameReady = true;
            world.StartLevel(2, Level(4));
            world.Paint(Assert.Single(world.Pickups()).position3Int.Value);
            world.CompleteLevel();
            PuzzleClaims.ClaimOfferedPiece(world.Game, new RandomService(4));
            world.Frame();
            // The frame before this puts the claimed state into the store and Save takes it to
            // disk; saving earlier would lose the claim.
            store.Store.Save();
        }
        var disk = store.Reopen();

        // The restart is given another sequence on purpose: the saved one must win. Its first
        // name, "p1b", was used up by the claim, which leaves "p0a".
        using var restarted = new PuzzleWorld(store: store, sequence: "p0c");
        Assert.Equal(disk.GetString(PuzzleService.StateKey(1, 1)), JSONHelper.ToJson(restarted.Puzzle(1, 1).puzzleState.Value));
        Assert.Single(restarted.Puzzle(1, 1).puzzleState.Value);
        Assert.Equal(new PuzzleIndexData(1, 1), restarted.Game.lastClaimedPuzzle.Value);
        Assert.Equal(["p0a"], restarted.Game.puzzleUnlockSequence.Value);
        Assert.Equal(0, restarted.Game.puzzleSkippedLevelCount.Value);
        Assert.Equal(0, disk.GetInt(PuzzleService.SkippedLevelsKey, -1));
    }

    /// <summary>
    /// Repeated pieces and those outside 0 to 8 are dropped: [0, 9, -1, 4] loads as 0 and 4.
    /// Completion needs nine distinct pieces, so nine times piece 1 counts as one. Unreadable text
    /// or JSON without "items" loads as an empty state instead of failing.
    /// </summary>
    [Theory]
    [InlineData("""{"items":[0,1,2,3,4,5,6,7,8]}""", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, true)]
    [InlineData("""{"items":[8,7,6,5,4,3,2,1]}""", new[] { 8, 7, 6, 5, 4, 3, 2, 1 }, false)]
    [InlineData("""{"items":[1,1,1,1,1,1,1,1,1]}""", new[] { 1 }, false)]
    [InlineData("""{"items":[0,9,-1,4]}""", new[] { 0, 4 }, false)]
    [InlineData("""not a state""", new int[0], false)]
    [InlineData("""{"other":[1]}""", new int[0], false)]
    public void A_saved_state_loads_its_distinct_pieces_of_the_puzzle_and_completes_it_with_all_nine(string saved, int[] pieces, bool complete)
    {
        using var world = new PuzzleWorld(beforeStart: w => w.Store.Store.SetString(PuzzleService.StateKey(0, 1), saved));
        world.Frame();

        Assert.Equal(pieces.Order(), world.Puzzle(0, 1).puzzleState.Value.Order());
        Assert.Equal(complete, world.Puzzle(0, 1).isPuzzleCompleted);
    }

    [Fact]
    public void A_saved_sequence_loads_its_names_without_blanks_and_is_written_back_joined_by_a_comma_and_a_blank()
    {
        using var world = new PuzzleWorld(sequence: "p0a", beforeStart: w => w.Store.Store.SetString(PuzzleService.UnlockSequenceKey, "  p1c ,p0b,, p1a "));
        world.Frame();

        // Blanks around names are trimmed, but the empty name between two commas is kept and also
        // written back.
        Assert.Equal(["p1c", "p0b", "", "p1a"], world.Game.puzzleUnlockSequence.Value);
        Assert.Equal("p1c, p0b, , p1a", world.Store.Store.GetString(PuzzleService.UnlockSequenceKey));
    }

    [Fact]
    public void The_puzzle_lookups_find_a_puzzle_by_its_pair_a_pack_by_number_and_a_pack_s_puzzles()
    {
        using var world = new PuzzleWorld(puzzlesPerPack: 4);

        // The key packs both numbers into one integer: 1 × 65,536 + 3 = 65,539.
        Assert.Equal(65_539, PuzzlePrimaryEntityIndex.GetKey(1, 3));
        Assert.Equal(Name(1, 3), world.Game.GetEntityWithPuzzleIndex(1, 3)!.puzzleData.Value.Name);
        // Packs are numbered 0 and 1 here, so a lookup in pack 2 gives null and does not throw.
        Assert.Null(world.Game.GetEntityWithPuzzleIndex(2, 0));
        Assert.Equal("Pack 1", world.Game.GetEntityWithPuzzlePack(1)!.puzzlePackData.Value.Name);
        Assert.Equal([0, 1, 2, 3], world.Game.GetEntitiesWithPuzzleIndex(1).Select(p => p.puzzleIndex.PuzzleIndex).Order());
    }

    [Fact]
    public void The_saved_forms_are_compact_json_with_the_field_names_shown()
    {
        // These names are part of the saved data; renaming a field would leave existing saves
        // unreadable under the new name.
        Assert.Equal("""{"items":[3,1]}""", JSONHelper.ToJson([3, 1]));
        Assert.Equal([3, 1], JSONHelper.FromJson<int>("""{"items":[3,1]}"""));
        Assert.Equal("""{"PackIndex":1,"PuzzleIndex":2}""", System.Text.Json.JsonSerializer.Serialize(new PuzzleIndexData(1, 2)));
    }

    /// <summary>
    /// The first case switches the feature off with two packs; the second leaves it on with a
    /// single pack, which is below the two the content needs.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void With_the_puzzles_off_or_their_content_refused_an_owned_puzzle_skin_becomes_a_coin_skin_and_a_locked_one_goes(
        bool enabled, int packs)
    {
        // The skins are passed explicitly so that reward1 exists with a single pack too. The
        // player owns reward0 but not reward1, so one skin must survive by another route and the
        // other must go.
        using var world = new PuzzleWorld(packs: packs, enabled: enabled, skins: [.. Skins(2)], beforeStart: w =>
            w.Store.UserData.SetString(SkinService.SkinUnlockedKey, "default, reward0", true));
        world.Frame();

        Assert.Equal(SkinUnlockType.Money, world.Game.GetEntityWithSkinId("reward0")!.skinUnlockType.Value);
        Assert.True(world.Game.GetEntityWithSkinId("reward0")!.isSkinUnlocked);
        Assert.Null(world.Game.GetEntityWithSkinId("reward1"));
        // Refused content builds no puzzle at all, while the switched-off feature still builds its
        // six.
        Assert.Equal(packs == 1 ? 0 : 6, world.Game.GetGroup(GameMatcher.PuzzleData).Count);
    }

    [Fact]
    public void With_the_puzzles_on_the_puzzle_skins_keep_their_route()
    {
        using var world = new PuzzleWorld();
        world.Frame();

        Assert.Equal(SkinUnlockType.Puzzle, world.Game.GetEntityWithSkinId("reward1")!.skinUnlockType.Value);
    }
}
