/*
 * Exercises the level provider from loading level files to choosing the popup at the end of a
 * level and cleaning up. Most tests write a small content folder, build a provider through
 * Provider, which also initialises it, call one operation and then read the game context, the
 * recorded popups or the logged errors. The level service, ad service, content source and log
 * recorder are static and outlive a test, so the class resets the level service before and after
 * each case, and tests compare log counts instead of totals. Level numbers passed to the provider
 * count from zero.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.provider;

using Contexts = global::Contexts;

public class CustomLevelProviderTests : IDisposable
{
    /// <summary>
    /// A size 3 level: six faces of 3 by 3 cells, each with its four corners true and the rest
    /// false, and the player starting at (1, 1, 1).
    /// </summary>
    private const string Level3 = """{"size":3,"data":[[[true,false,true],[false,false,false],[true,false,true]],[[true,false,true],[false,false,false],[true,false,true]],[[true,false,true],[false,false,false],[true,false,true]],[[true,false,true],[false,false,false],[true,false,true]],[[true,false,true],[false,false,false],[true,false,true]],[[true,false,true],[false,false,false],[true,false,true]]],"playerstart":[1,1,1]}""";

    private readonly Contexts _contexts = new();
    private readonly List<string> _popups = [];

    public CustomLevelProviderTests()
    {
        // The level service is static, so it is reset here as well as in Dispose; names left by an
        // earlier test class would otherwise reach this one.
        ZelvraLevelService.Reset();
        _contexts.config.SetAssetsCatalog(new AssetsCatalogCollection());
        _contexts.config.SetLevelConfig(new Vornel.Tests.level.TestLevelConfig());
        // Later tests rely on these numbers: four background colours for the cycling cases, quests
        // on until an override says otherwise, and move budgets of 7 and 9 by challenge index.
        _contexts.config.SetZelvraConfig(AssetZelvraConfig.Parse("""
            {"BackgroundColors":["#000000","#111111","#222222","#333333"],"PaintedColors":["#FFFFFF"],"QuestsEnabled":true}
            """, """{"ChallengeLevelMoves":[7,9]}"""));
    }

    public void Dispose() => ZelvraLevelService.Reset();

    /// <summary>
    /// Replaces the two steps that depend on packaged popups: opening one records its key in the
    /// list shared with the test, and the template check answers from a switch. The choice between
    /// popups still runs in the base class.
    /// </summary>
    private sealed class RecordingProvider(Contexts contexts, IProgressSkins skins, List<string> popups) : CustomLevelProvider(contexts, skins)
    {
        public bool TemplatesPackaged { get; set; } = true;

        protected override void OpenDefaultCompletePopup(AssetReference popup) => popups.Add(popup.Key);

        protected override bool HasTemplate(string key) => TemplatesPackaged;
    }

    private sealed record Skins(bool HasLockedProgressSkin, int MinLevelForProgressSkin, IReadOnlyList<Color> OverrideBackgroundColors) : IProgressSkins;

    /// <summary>
    /// The recorder is shared, so this list may hold errors from earlier tests. A test that expects
    /// a new error takes the count first and skips that many afterwards.
    /// </summary>
    private static List<string> Errors() =>
        [.. LogRecorder.Shared.MessagesOf(typeof(CustomLevelProvider).FullName!).Where(m => m.Level == LogLevel.Error).Select(m => m.Message)];

    private RecordingProvider Provider(IProgressSkins? skins = null)
    {
        // Without skins from the caller, no progress skin is locked, the minimum level is out of
        // reach and no colours override the configuration, so the skin rules stay out of the way.
        var provider = new RecordingProvider(_contexts, skins ?? new Skins(false, int.MaxValue, []), _popups);
        provider.Initialize();
        return provider;
    }

    /// <summary>
    /// Writes the name list and just the level files passed in, so a name listed without a file
    /// stands for a missing level. The caller disposes the returned content.
    /// </summary>
    private static TempContent Content(string names, params (string Name, string Json)[] levels)
    {
        var content = new TempContent();
        Directory.CreateDirectory(Path.Combine(content.Root, "levels"));
        content.Write("levels/LevelNames.json", names);
        foreach (var (name, json) in levels)
            content.Write(name, json);
        return content;
    }

    [Fact]
    public void The_packaged_list_sets_one_level_count_per_level_name_and_one_challenge_count_per_challenge_name()
    {
        Assets.Content = new ContentAssets(Path.Combine(System.AppContext.BaseDirectory, "content"));
        // Swaps the small configuration from the constructor for the packaged one before the
        // provider is initialised.
        _contexts.config.ReplaceZelvraConfig(AssetZelvraConfig.Load(new _ZelvraAssetsCatalog()));

        Provider();

        Assert.Equal(ZelvraLevelService.LevelInfo.LevelCount, _contexts.game.levelCount.Value);
        Assert.Equal(ZelvraLevelService.LevelInfo.ChallengeLevelCount, _contexts.game.challengeCount.Value);
    }

    [Fact]
    public void Every_packaged_catalog_reference_to_a_level_file_loads_as_a_playable_level()
    {
        Assets.Content = new ContentAssets(Path.Combine(System.AppContext.BaseDirectory, "content"));

        foreach (var reference in new ZelvraLevelDataAssetsCatalog().References)
            Assert.True(LevelFiles.Load(reference.Key).size >= LevelDataJson.MinimumSize, reference.Key);
    }

    [Fact]
    public void A_level_becomes_the_level_entity_with_its_file_data_and_the_cube_view_request()
    {
        using var content = Content("""{"LevelNames":["A"],"ChallengeLevelNames":["C"]}""", ("A", Level3), ("C", Level3));
        var provider = Provider();

        provider.CreateLevel(0);

        var level = _contexts.game.zelvraLevelEntity!;
        Assert.Equal(3, level.zelvraLevelData.Size);
        Assert.Equal(new Vector3Int(1, 1, 1), level.zelvraLevelData.PlayerPosition);
        Assert.True(level.zelvraLevelData.Data[0][0][0]);
        Assert.Equal(new CubeAssetsCatalog().CubeRef, level.assetReference.Value);
        Assert.False(level.assetReference.AutoRelease);
        Assert.False(_contexts.game.isZelvraChallenge);
        // Zero handles means the level's text was released once parsed; the entity keeps the data,
        // not the file.
        Assert.Equal(0, Assets.Content.HandleCount<string>("A"));

        // The first level is cleaned up before the challenge is created, since both use the single
        // level entity.
        provider.CleanUp();
        provider.CreateChallenge(0);

        Assert.True(_contexts.game.isZelvraChallenge);
    }

    [Theory]
    [InlineData("""{"size":2}""")]
    [InlineData("not json")]
    [InlineData(null)]
    public void A_level_file_that_cannot_be_played_is_skipped_for_the_next_one(string? broken)
    {
        var files = new List<(string, string)> { ("Good", Level3) };
        // With null no file is written, so "Bad" is listed but missing; the other two cases write
        // a file that is too small or not JSON.
        if (broken is not null)
            files.Add(("Bad", broken));
        using var content = Content("""{"LevelNames":["Bad","Good"],"ChallengeLevelNames":[]}""", [.. files]);
        var provider = Provider();
        var logged = Errors().Count;

        provider.CreateLevel(0);

        Assert.Equal(3, _contexts.game.zelvraLevelEntity!.zelvraLevelData.Size);
        // Exactly one new error, and it names the skipped level; the play then continues with
        // "Good", the next name in the list.
        Assert.Contains("\"Bad\"", Assert.Single(Errors().Skip(logged)));
    }

    [Fact]
    public void A_list_with_no_playable_file_fails_with_the_first_broken_level()
    {
        // "Bad" holds an empty array and "Worse" has no file. Starting at index 1 tries "Worse"
        // first, so the exception must name the level asked for and not the first in the list.
        using var content = Content("""{"LevelNames":["Bad","Worse"],"ChallengeLevelNames":[]}""", ("Bad", "[]"));
        var provider = Provider();

        var error = Assert.Throws<LevelFileException>(() => provider.CreateLevel(1));

        Assert.Equal("Worse", error.LevelName);
        Assert.Null(_contexts.game.zelvraLevelEntity);
    }

    private sealed class BannerColours : AdService
    {
        public List<Color> Set { get; } = [];

        public override void SetBannerBackgroundColor(Color color) => Set.Add(color);
    }

    [Fact]
    public void A_new_level_hands_its_background_colour_to_the_banner()
    {
        using var content = Content("""{"LevelNames":["A","B"],"ChallengeLevelNames":[]}""", ("A", Level3), ("B", Level3));
        var ads = new BannerColours();
        // The ad service is global, so the previous one is kept and put back in the finally block
        // even when an assertion fails.
        var previous = AdService.Instance;
        AdService.Use(ads);
        try
        {
            var provider = Provider();

            provider.CreateLevel(1);

            Assert.Equal([provider.BackgroundColor(1)], ads.Set);
        }
        finally
        {
            AdService.Use(previous);
        }
    }

    /// <summary>
    /// The level wraps by the number of colours: 7 % 4 = 3 with the configuration's four, 7 % 2 = 1
    /// with the skin's two, and level 0 takes the first.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 3)]
    [InlineData(7, 2, 1)]
    [InlineData(0, 0, 0)]
    public void The_background_colour_cycles_through_the_configuration_or_the_block_skins_own(int level, int overrides, int expected)
    {
        Color[] skinColours = [new(1, 0, 0), new(0, 1, 0)];
        // Zero overrides gives an empty slice, which makes the provider fall back to the
        // configuration's colours.
        var provider = new CustomLevelProvider(_contexts, new Skins(false, 0, skinColours[..overrides]));
        var colours = overrides > 0 ? skinColours : [.. _contexts.config.zelvra.BackgroundColors];

        Assert.Equal(colours[expected], provider.BackgroundColor(level));
    }

    /// <summary>
    /// The rows follow the order of precedence: a challenge beats a ready chest, and a ready chest
    /// beats a locked skin. The skin popup compares the level counted from one with the minimum:
    /// with a minimum of 5, level 3 is the fourth and gets the plain popup, while level 4 is the
    /// fifth and gets the skin one. Quests then select between its two variants.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, true, 1, true, "Challenge/CompletePopup")]
    [InlineData(3, false, true, true, 1, true, "Chests/Popup")]
    [InlineData(3, false, false, false, 1, true, "Zelvra/LevelCompletePopup")]
    [InlineData(3, false, false, true, 5, true, "Zelvra/LevelCompletePopup")]
    [InlineData(4, false, false, true, 5, true, "Zelvra/LevelCompleteSkinPopup")]
    [InlineData(4, false, false, true, 5, false, "Zelvra/LevelCompleteSkinPopupOld")]
    public void The_first_matching_rule_chooses_the_level_complete_popup(
        int level, bool isChallenge, bool chestReady, bool lockedProgressSkin, int minLevelForProgressSkin, bool questsEnabled, string popup)
    {
        using var content = Content("""{"LevelNames":["A"],"ChallengeLevelNames":[]}""");
        var provider = Provider(new Skins(lockedProgressSkin, minLevelForProgressSkin, []));
        if (isChallenge)
            _contexts.game.ReplaceLevelType(LevelTypes.Challenge);
        _contexts.game.isChestReady = chestReady;
        ((AssetZelvraConfig)_contexts.config.zelvra).Update(new RemoteOverride(
            new Dictionary<string, RemoteConfigValue> { ["Zelvra_QuestsEnabled"] = new(questsEnabled ? "true" : "false") }));

        provider.OnLevelComplete(level);

        Assert.Equal([popup], _popups);
    }

    [Fact]
    public void A_remote_switch_turning_quests_off_chooses_the_progress_skin_popup_without_quests()
    {
        using var content = Content("""{"LevelNames":["A"],"ChallengeLevelNames":[]}""");
        // The override lands before the provider exists, unlike in the theory above, where it
        // arrives afterwards; both orders must be honoured. Level 0 counts as 1 and so meets the
        // minimum of 1.
        var config = (AssetZelvraConfig)_contexts.config.zelvra;
        config.Update(new RemoteOverride(new Dictionary<string, RemoteConfigValue> { ["Zelvra_QuestsEnabled"] = new("false") }));
        var provider = Provider(new Skins(true, 1, []));

        provider.OnLevelComplete(0);

        Assert.Equal(["Zelvra/LevelCompleteSkinPopupOld"], _popups);
    }

    /// <summary>
    /// A chest is ready in all four rows, so the first shows the puzzle popup winning over it and
    /// the others show the fallback. The row with no pieces matters because 0 of 0 would otherwise
    /// count as all collected.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2, "Zelvra/PuzzlePopup")]
    [InlineData(true, 2, 1, "Chests/Popup")]
    [InlineData(true, 0, 0, "Chests/Popup")]
    [InlineData(false, 2, 2, "Chests/Popup")]
    public void Only_the_puzzle_popup_opens_when_every_offered_piece_was_collected(bool offered, int pieces, int collected, string popup)
    {
        using var content = Content("""{"LevelNames":["A"],"ChallengeLevelNames":[]}""");
        var provider = Provider();
        _contexts.game.isChestReady = true;
        _contexts.game.isPuzzlePieceReady = offered;
        for (var i = 0; i < pieces; i++)
        {
            var piece = _contexts.game.CreateEntity();
            piece.isZelvraPuzzlePiece = true;
            // Marks the first pieces as collected: with 2 pieces and 1 collected, i = 0 is and i =
            // 1 is not.
            piece.isZelvraCollected = i < collected;
        }

        provider.OnLevelComplete(0);

        Assert.Equal([popup], _popups);
    }

    [Fact]
    public void Without_the_puzzle_popup_the_piece_is_claimed_the_usual_popup_opens_and_the_missing_template_is_logged()
    {
        using var content = Content("""{"LevelNames":["A"],"ChallengeLevelNames":[]}""");
        var provider = Provider();
        // The pieces are complete, so the puzzle popup would be chosen; the missing template is
        // what forces the other path.
        provider.TemplatesPackaged = false;
        RandomService.Game = new RandomService(1);
        _contexts.game.isChestReady = true;
        _contexts.game.isPuzzlePieceReady = true;
        var piece = _contexts.game.CreateEntity();
        piece.isZelvraPuzzlePiece = true;
        piece.isZelvraCollected = true;
        var puzzle = _contexts.game.CreateEntity();
        // Index (0, 0) must match the reward below, since that is how piece 4 finds this puzzle.
        // The state starts empty and ends as [4], which shows the claim was made without the
        // popup.
        puzzle.AddPuzzleIndex(0, 0);
        puzzle.AddPuzzleData(new PuzzleData { Pieces = new Sprite[PuzzleData.PieceCount] });
        puzzle.AddPuzzleState([]);
        _contexts.game.SetPuzzlePieceReward(new PuzzleIndexData(0, 0), 4);
        var before = Errors().Count;

        provider.OnLevelComplete(0);

        Assert.Equal(["Chests/Popup"], _popups);
        Assert.Equal([4], puzzle.puzzleState.Value);
        Assert.Contains("Zelvra/PuzzlePopup", Assert.Single(Errors().Skip(before)));
    }

    [Fact]
    public void Clean_up_destroys_the_level_and_its_entities_and_leaves_no_tile_to_be_coloured()
    {
        using var content = Content("""{"LevelNames":["A"],"ChallengeLevelNames":[]}""", ("A", Level3));
        var provider = Provider();
        provider.CreateLevel(0);
        var level = _contexts.game.zelvraLevelEntity!;
        // The tiles carry just the colouring flag and not the clean-up flag, so the test asks that
        // they lose the flag and says nothing about whether they are destroyed.
        var tiles = Enumerable.Range(0, 3).Select(_ => _contexts.game.CreateEntity()).ToArray();
        foreach (var tile in tiles)
            tile.isZelvraToBeColored = true;
        var effect = _contexts.game.CreateEntity();
        effect.isCleanUpWithLevel = true;

        provider.CleanUp();

        Assert.True(level.isDestroyed);
        Assert.True(effect.isDestroyed);
        Assert.All(tiles, tile => Assert.False(tile.isZelvraToBeColored));
    }

    [Fact]
    public void A_challenge_entry_gets_its_move_budget_from_the_configuration()
    {
        using var content = Content("""{"LevelNames":["A"],"ChallengeLevelNames":["C0","C1"]}""");
        var provider = Provider();
        var entry = _contexts.game.CreateEntity();

        // Index 1 picks the second entry of the configured moves [7, 9], hence 9.
        provider.InitializeChallenge(entry, 1);

        Assert.Equal(("Moves", 9), (entry.challengeType.Value, entry.challengeMoves.Value));
    }

    [Fact]
    public void The_set_up_camera_looks_down_80_degrees_from_far_enough_back_to_show_the_width()
    {
        var (position, rotation) = CameraPlacement.Compute(10, System.Numerics.Vector3.Zero, aspect: 0.5f);

        var forward = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, rotation);
        Assert.Equal(-MathF.Sin(80 * MathF.PI / 180), forward.Y, 4);
        // The width of 10 gives a half width of 5. The 60 degree angle times the aspect of 0.5 is
        // 30, and half of that is 15, so the distance is 5 / tan 15°, about 18.66, negative
        // because the camera sits behind its target. The positions are compared without a
        // tolerance, so reordering the float arithmetic in Compute can fail this test.
        var back = -5f / MathF.Tan(0.5f * 60f * MathF.PI / 180f * 0.5f);
        Assert.Equal(System.Numerics.Vector3.Transform(new System.Numerics.Vector3(0, 0, back), rotation), position);
    }
}
