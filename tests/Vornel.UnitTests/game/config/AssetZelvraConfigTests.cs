/*
 * Checks how the game configuration is parsed, loaded from content and overridden by remote
 * values. The parsing and override tests start from a small inline configuration, while the
 * loading tests read files through the content system, which is static state and must be in place
 * before Load. Override tests go through Update, which returns the changed configuration together
 * with the errors it logged. The contrast helpers at the end serve the colour readability test.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.config;

public class AssetZelvraConfigTests
{
    private static readonly string ContentRoot = Path.Combine(System.AppContext.BaseDirectory, "content");

    /// <summary>
    /// The order matters: the test for missing values compares the logged complaints with this
    /// sequence one by one. Complaints use these camel-case names, while the remote keys are
    /// prefixed and start with a capital.
    /// </summary>
    private static readonly string[] RemoteNames =
    [
        "puzzleFeatureEnabled", "pieceCollectStart", "pieceCollectStartInterval", "puzzleUnlockSequence",
        "puzzleUnlockCoinReward", "questsEnabled", "questUnlockLevel", "questDataJSON",
    ];

    private static IZelvraConfig Sample() => Parsed();

    /// <summary>
    /// Each call parses a new instance, so an override in one test can't reach another. The values
    /// serve as the packaged baseline: a start of 6, quests on and a swipe distance of 25.
    /// </summary>
    private static AssetZelvraConfig Parsed() => AssetZelvraConfig.Parse("""
        {"BackgroundColors":["#102030"],"PaintedColors":["#FF000080"],"QuestsEnabled":true,"PieceCollectStart":6,
         "PuzzleUnlockSequence":"a","QuestDataJSON":"{}","SwipeDistance":25}
        """, """{"ChallengeLevelMoves":[3,4]}""");

    /// <summary>
    /// Applies the remote texts to a fresh baseline in place. The error lines are copied to an
    /// array before the console capture is disposed on return.
    /// </summary>
    private static (IZelvraConfig Config, string[] Errors) Update(Dictionary<string, string> remote)
    {
        var config = Parsed();
        using var console = new ConsoleCapture();
        config.Update(new RemoteOverride(remote.ToDictionary(p => p.Key, p => new RemoteConfigValue(p.Value))));
        return (config, console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line).ToArray());
    }

    private static string Complaint(string name) => name + RemoteOverride.ComplaintSuffix;

    [Fact]
    public void The_packaged_configuration_loads_with_a_move_budget_for_every_shipped_challenge()
    {
        Assets.Content = new ContentAssets(ContentRoot);

        IZelvraConfig config = AssetZelvraConfig.Load(new _ZelvraAssetsCatalog());

        // A level added without a budget, or a budget without a level, breaks this equality.
        Assert.Equal(ZelvraLevelService.LevelInfo.ChallengeLevelCount, config.ChallengeLevelMoves.Count);
        Assert.All(config.ChallengeLevelMoves, moves => Assert.True(moves > 0));
        Assert.NotEmpty(config.BackgroundColors);
        Assert.NotEmpty(config.PaintedColors);
        Assert.True(config.SwipeDistance > 0);
        Assert.Equal("PuzzleShine", config.ShineMaterial.Name);
        // Loading must give back its handle on the JSON text once it has been parsed.
        Assert.Equal(0, Assets.Content.HandleCount<string>("config/ZelvraConfig.json"));
    }

    [Fact]
    public void Every_level_colour_pair_keeps_the_paint_and_the_light_tiles_readable_on_the_background()
    {
        Assets.Content = new ContentAssets(ContentRoot);
        IZelvraConfig config = AssetZelvraConfig.Load(new _ZelvraAssetsCatalog());

        // Every level index meets every background and paint pair the two lists cycle through.
        var cycle = config.BackgroundColors.Count * config.PaintedColors.Count;
        // The product is a multiple of both list lengths, so the pairing repeats from there on.
        // With 2 backgrounds and 3 paints, levels 0 to 5 give all six pairs; with lengths sharing
        // a factor, some pairs simply recur.
        for (var level = 0; level < cycle; level++)
        {
            var background = config.BackgroundColors[level % config.BackgroundColors.Count];
            var paint = config.PaintedColors[level % config.PaintedColors.Count];
            // Paint needs a ratio of at least 3, while the white tiles must reach the stricter 7.
            Assert.True(Contrast(paint, background) >= 3, $"paint {paint} on {background}");
            Assert.True(Contrast(Color.White, background) >= 7, $"tiles on {background}");
        }
    }

    [Fact]
    public void Colours_are_read_from_hex_texts_with_optional_alpha()
    {
        var config = Sample();

        Assert.Equal(new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f), config.BackgroundColors[0]);
        // The fourth hex pair is alpha: 80 is 128, giving 128/255, about 0.5.
        Assert.Equal(new Color(1, 0, 0, 0x80 / 255f), config.PaintedColors[0]);
        Assert.Equal([3, 4], config.ChallengeLevelMoves);
    }

    /// <summary>
    /// The cases are, in order: no backgrounds, no paints, a colour name instead of hex, a moves
    /// text that is JSON null, and malformed JSON. All must surface as the same exception type.
    /// </summary>
    [Theory]
    [InlineData("""{"BackgroundColors":[],"PaintedColors":["#FFFFFF"]}""", """{"ChallengeLevelMoves":[]}""")]
    [InlineData("""{"BackgroundColors":["#FFFFFF"],"PaintedColors":[]}""", """{"ChallengeLevelMoves":[]}""")]
    [InlineData("""{"BackgroundColors":["white"],"PaintedColors":["#FFFFFF"]}""", """{"ChallengeLevelMoves":[]}""")]
    [InlineData("""{"BackgroundColors":["#FFFFFF"],"PaintedColors":["#FFFFFF"]}""", "null")]
    [InlineData("{broken", """{"ChallengeLevelMoves":[]}""")]
    public void A_configuration_the_game_cannot_use_is_refused(string configJson, string movesJson)
    {
        Assert.Throws<InvalidDataException>(() => AssetZelvraConfig.Parse(configJson, movesJson));
    }

    [Fact]
    public void A_missing_move_budget_file_fails_the_load()
    {
        using var content = new TempContent();
        // The colours here are valid, so the absent moves file is what makes the load fail.
        content.Write("config/ZelvraConfig.json", """{"BackgroundColors":["#FFFFFF"],"PaintedColors":["#FFFFFF"]}""");

        Assert.Throws<InvalidDataException>(() => AssetZelvraConfig.Load(new _ZelvraAssetsCatalog()));
    }

    [Fact]
    public void Every_remote_value_replaces_its_packaged_value()
    {
        // The supplied texts differ from the baseline values, for instance 9 against 6 and false
        // against true, so a value left unreplaced shows up.
        var (config, errors) = Update(new()
        {
            ["Zelvra_PuzzleFeatureEnabled"] = "true",
            ["Zelvra_PieceCollectStart"] = "9",
            ["Zelvra_PieceCollectStartInterval"] = "2",
            ["Zelvra_PuzzleUnlockSequence"] = "b,c",
            ["Zelvra_PuzzleUnlockCoinReward"] = "250",
            ["Zelvra_QuestsEnabled"] = "false",
            ["Zelvra_QuestUnlockLevel"] = "12",
            ["Zelvra_QuestDataJSON"] = "[1]",
        });

        Assert.Empty(errors);
        Assert.Equal((true, 9, 2, "b,c", 250), (config.PuzzleFeatureEnabled, config.PieceCollectStart,
            config.PieceCollectStartInterval, config.PuzzleUnlockSequence, config.PuzzleUnlockCoinReward));
        Assert.Equal((false, 12, "[1]"), (config.QuestsEnabled, config.QuestUnlockLevel, config.QuestDataJSON));
        // The swipe distance has no remote key here and must survive the update.
        Assert.Equal(25, config.SwipeDistance);
    }

    [Fact]
    public void Missing_remote_values_keep_their_packaged_values_and_complain_in_key_order()
    {
        var (config, errors) = Update(new() { ["Zelvra_QuestUnlockLevel"] = "3" });

        // Only one of the eight values was supplied, so the other seven each complain once.
        Assert.Equal(RemoteNames.Where(n => n != "questUnlockLevel").Select(Complaint), errors);
        Assert.Equal(3, config.QuestUnlockLevel);
        Assert.Equal((true, 6, "a", "{}"), (config.QuestsEnabled, config.PieceCollectStart, config.PuzzleUnlockSequence, config.QuestDataJSON));
    }

    /// <summary>
    /// 4294967297 is 2^32 + 1 and would become 1 if cut to 32 bits; -2147483649 would wrap to a
    /// large positive number. -1 fits an int but is below the accepted range, and "many" is no
    /// number, so all four fall back to 6.
    /// </summary>
    [Theory]
    [InlineData("Zelvra_PieceCollectStart", "8", 8)]
    [InlineData("Zelvra_PieceCollectStart", "4294967297", 6)]
    [InlineData("Zelvra_PieceCollectStart", "-2147483649", 6)]
    [InlineData("Zelvra_PieceCollectStart", "-1", 6)]
    [InlineData("Zelvra_PieceCollectStart", "many", 6)]
    public void Remote_whole_numbers_outside_their_range_and_unreadable_ones_keep_the_packaged_value(string key, string text, int expected)
    {
        var (config, _) = Update(new() { [key] = text });

        Assert.Equal(expected, config.PieceCollectStart);
    }

    [Fact]
    public void An_unreadable_remote_switch_keeps_the_packaged_one()
    {
        var (config, errors) = Update(new() { ["Zelvra_QuestsEnabled"] = "perhaps" });

        Assert.True(config.QuestsEnabled);
        // Contains is used because the seven values not supplied complain as well.
        Assert.Contains(Complaint("questsEnabled"), errors);
    }

    // WCAG contrast ratio of two colours' relative luminances.
    private static double Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // Putting the lighter colour on top makes the argument order irrelevant. The ratio runs
        // from 1 for equal colours to 1.05 / 0.05 = 21 for white on black.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// The weights add up to 1, so white has luminance 1. Alpha is ignored.
    /// </summary>
    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve for a channel from 0 to 1, with a straight line near black; 0.5
    /// becomes about 0.214.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
