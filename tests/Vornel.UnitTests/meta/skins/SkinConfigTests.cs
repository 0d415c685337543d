/*
 * Checks the skin settings and the skin catalogue: how remote strings overwrite packaged settings,
 * whether the shipped catalogue matches its text table and icon files, and what a refused
 * catalogue leaves behind. The settings tests go through Update, which applies the strings to a
 * TemplateSkinConfig and hands back the errors printed meanwhile. The catalogue tests ask
 * ContentValidator.SkinProblems, and the last one runs the skin feature after a refusal to show
 * that no skin entity, selection or tracking event appears.
 */
using Zelvra;
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.skins;

public sealed class SkinConfigTests
{
    private static readonly string[] Keys =
    [
        "AdReward", "BaseThemeCost", "ThemeCostIncrease", "SkinUnlockLevel", "SkinUnlockOrder", "MinLevelForProgressSkin",
        "MinProgress", "MaxProgress", "ChestLevelStart", "ChestLevelInterval", "ChestMinCurrency", "ChestMaxCurrency",
    ];

    /// <summary>
    /// Complaints are read from the console, so the capture has to be in place before the config is
    /// updated. Only lines of severity "Error" are returned, without their severity.
    /// </summary>
    private static string[] Update(TemplateSkinConfig config, Dictionary<string, string> remote)
    {
        using var console = new ConsoleCapture();
        config.Update(new RemoteOverride(remote.ToDictionary(p => p.Key, p => new RemoteConfigValue(p.Value))));
        return console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line).ToArray();
    }

    /// <summary>
    /// SkinUnlockOrder is text and is left out, so this list has eleven values against twelve keys,
    /// and from MinLevelForProgressSkin on each value sits one place earlier than its key.
    /// </summary>
    private static int[] Ints(ISkinConfig c) =>
    [
        c.AdReward, c.BaseThemeCost, c.ThemeCostIncrease, c.SkinUnlockLevel, c.MinLevelForProgressSkin, c.MinProgress,
        c.MaxProgress, c.ChestLevelStart, c.ChestLevelInterval, c.ChestMinCurrency, c.ChestMaxCurrency,
    ];

    [Fact]
    public void A_remote_value_that_is_no_number_keeps_the_packaged_one_and_complains_while_the_other_eleven_apply()
    {
        var config = new TemplateSkinConfig { ChestLevelStart = 4 };
        // Each key gets its one-based place as value: AdReward "1" up to ChestMaxCurrency "12".
        // SkinUnlockOrder is fifth and gets "a,b" instead, which is why 5 is absent from the
        // expected numbers.
        var remote = Keys.Select((key, i) => (key, value: key == "SkinUnlockOrder" ? "a,b" : (i + 1).ToString()))
            .ToDictionary(p => "Skin_" + p.key, p => p.value);
        // ChestLevelStart would have been 9. As "soon" does not parse, the packaged 4 stands in
        // its place in the expected list.
        remote["Skin_ChestLevelStart"] = "soon";

        var errors = Update(config, remote);

        Assert.Equal(["chestLevelStart" + RemoteOverride.ComplaintSuffix], errors);
        Assert.Equal([1, 2, 3, 4, 6, 7, 8, 4, 10, 11, 12], Ints(config));
        Assert.Equal("a,b", config.SkinUnlockOrder);
    }

    [Fact]
    public void A_remote_integer_past_32_bits_is_refused_and_not_cut_to_its_low_32_bits()
    {
        var config = new TemplateSkinConfig { AdReward = 50 };

        // 4294967302 is 2^32 + 6, so cutting it to its low 32 bits would give a plausible 6
        // instead of the packaged 50.
        Update(config, new() { ["Skin_AdReward"] = "4294967302" });

        Assert.Equal(50, config.AdReward);
    }

    [Fact]
    public void The_shipped_catalogue_passes_the_validator_and_reaches_every_unlock_route()
    {
        var catalogue = ZelvraSkinCatalog.Create();

        Assert.Empty(ContentValidator.SkinProblems(catalogue));
        var routes = catalogue.GetSkins().Select(s => s.UnlockType).ToHashSet();
        Assert.All(Enum.GetValues<SkinUnlockType>().Except([SkinUnlockType.Disabled, SkinUnlockType.Goal]), t => Assert.Contains(t, routes));
        // Assert.Single also demands that exactly one shipped skin is unlocked by default.
        Assert.Equal(SkinUnlockType.Money, Assert.Single(catalogue.GetSkins(), s => s.UnlockedByDefault).UnlockType);
    }

    [Fact]
    public void Every_shipped_skin_has_a_name_in_the_text_table_an_icon_file_and_a_look_of_its_own()
    {
        var content = Path.Combine(System.AppContext.BaseDirectory, "content");
        // A text key is what stands before the first '=' of a line; lines without one are skipped.
        var table = File.ReadAllLines(Path.Combine(content, "localization", "base.txt"))
            .Where(l => l.Contains('=')).Select(l => l[..l.IndexOf('=')]).ToHashSet();
        var skins = ZelvraSkinCatalog.Create().BlockSkins;

        Assert.All(skins, skin =>
        {
            Assert.Contains(skin.LocalizedName, table);
            Assert.True(File.Exists(Path.Combine(content, skin.Icon!.Texture)), skin.Id + " has no icon");
        });
        Assert.Equal(skins.Count, skins.Select(s => s.Template.Name).Distinct().Count());
    }

    [Theory]
    [InlineData(new[] { "a", "a" }, "the skin id 'a' is used more than once.")]
    [InlineData(new[] { "a", "b" }, "no skin of type 'Block' is unlocked by default.")]
    [InlineData(new string[0], "the skin catalogue holds no skin.")]
    public void A_catalogue_with_a_repeated_id_or_no_default_skin_is_refused_with_a_clear_reason(string[] ids, string problem)
    {
        // The default flag follows from the expected problem: the repeated ids are unlocked by
        // default, while "a" and "b" are not, which is what provokes the second message.
        var skins = ids.Select((id, i) => Skin(id, SkinUnlockType.Money, i, unlockedByDefault: problem.Contains("more than once"))).ToArray();

        Assert.Contains(problem, ContentValidator.SkinProblems(new AssetZelvraSkinsConfig(skins, [])));
    }

    [Fact]
    public void A_refused_catalogue_is_logged_problem_by_problem_and_leaves_no_skins_so_the_piece_keeps_its_own_look()
    {
        // Reading Shared first makes sure the recorder exists before the refusal is logged.
        _ = LogRecorder.Shared;
        using var world = new MetaWorld();
        world.Contexts.config.ReplaceSkinConfig(new TemplateSkinConfig());
        // The twins share an id and neither is unlocked by default, so a single refusal has to log
        // two separate problems.
        var refused = new AssetZelvraSkinsConfig([Skin("twin", SkinUnlockType.Money), Skin("twin", SkinUnlockType.Chest)], []);

        Assert.False(InitializeSkinFeatureSystem.PlaceCatalogue(world.Contexts.config, refused));

        Assert.False(world.Contexts.config.hasSkinsConfig);
        var logged = LogRecorder.Shared.MessagesOf(typeof(InitializeSkinFeatureSystem).FullName!).Select(m => m.Message).ToList();
        Assert.Contains("Skins switched off: the skin id 'twin' is used more than once.", logged);
        Assert.Contains("Skins switched off: no skin of type 'Block' is unlocked by default.", logged);

        world.Contexts.game.ReplaceCompletedLevels(0);
        var feature = world.Start(new global::SkinFeature(world.Contexts, world.Store.Store, new TestClock()));

        world.Contexts.game.ReplaceCurrentLevel(0);
        world.Frame(feature);

        Assert.Empty(world.Contexts.game.GetGroup(GameMatcher.SkinId).GetEntities([]));
        Assert.Null(new EntitySkins().Selected);
        Assert.Empty(world.Tracking.Sent);
    }
}
