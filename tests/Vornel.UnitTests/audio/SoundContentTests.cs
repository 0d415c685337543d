/*
 * Checks that the sound paths named in code and in the theme JSON load as clips, against the
 * shipped content and against a temporary folder holding a good sound, a garbage one and a
 * catalog. ThemeSounds gathers paths by walking each theme's JSON tree with Strings, and
 * ContentValidator.SoundProblems turns a list of names into messages, none meaning that they all
 * read. The last test measures the samples of the idle loop itself. xUnit makes a new instance for
 * each case, so each has its own folder name and Dispose removes what was created.
 */
using System.Text.Json.Nodes;
using Engine;
using Zelvra;

namespace Vornel.Tests.audio;

/// <summary>The sounds the game's settings, templates and themes name, over the shipped content and a small fixture.</summary>
public sealed class SoundContentTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vornel-sounds-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Only the fixture theory creates the folder, and Directory.Delete throws on a missing
        // one.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private static IEnumerable<string> ThemeSounds()
    {
        var themes = Path.Combine(System.AppContext.BaseDirectory, "content", "themes");
        // Looks at the top level of the folder only. A string counts by its ending, whatever
        // property holds it, and the match is case-sensitive.
        return Directory.GetFiles(themes, "*.json")
            .SelectMany(file => Strings(JsonNode.Parse(File.ReadAllText(file))))
            .Where(path => path.EndsWith(".wav", StringComparison.Ordinal))
            .Distinct();
    }

    /// <summary>
    /// Walks depth first and yields string values, not property names: {"a":["x.wav",3]} gives just
    /// "x.wav". Numbers, booleans and null give nothing.
    /// </summary>
    private static IEnumerable<string> Strings(JsonNode? node) => node switch
    {
        JsonObject o => o.SelectMany(pair => Strings(pair.Value)),
        JsonArray a => a.SelectMany(Strings),
        JsonValue v when v.TryGetValue<string>(out var text) => [text],
        _ => [],
    };

    [Fact]
    public void Every_sound_the_game_and_its_themes_name_reads_from_the_shipped_content()
    {
        var named = ZelvraSounds.All.Concat(ThemeSounds()).ToArray();

        // Proves the list is not empty, since an empty one would pass the next check without
        // testing a sound.
        Assert.Contains("audio/click.wav", named);
        Assert.Empty(ContentValidator.SoundProblems(ShippedSounds.Content, named));
    }

    [Fact]
    public void The_shipped_settings_carry_every_idle_sound_and_the_full_bar_s()
    {
        var idle = ZelvraIdleContent.Create(ShippedSounds.Content);
        var skin = ZelvraMetaConfigs.SkinConfig(ShippedSounds.Content);

        Assert.All(new[] { idle.SfxLevelUp, idle.SfxBuildStructure, idle.SfxUpgradeStructure, idle.SfxCollectArea, skin.SkinFull }, Assert.NotNull);
        // Five different names show that no two settings share a clip.
        Assert.Equal(5, new[] { idle.SfxLevelUp!.Name, idle.SfxBuildStructure!.Name, idle.SfxUpgradeStructure!.Name, idle.SfxCollectArea!.Name, skin.SkinFull!.Name }.Distinct().Count());
    }

    [Theory]
    [InlineData("audio/none.wav", true)]
    [InlineData("audio/broken.wav", true)]
    [InlineData("lost", true)]
    [InlineData("audio/good.wav", false)]
    [InlineData("good", false)]
    public void A_sound_that_is_missing_or_unreadable_is_reported_by_its_name(string name, bool reported)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "audio"));
        // Covers names that are catalog keys as well as paths: "lost" leads to a file that is not
        // written, "good" to the copy made below.
        File.WriteAllText(Path.Combine(_folder, "catalog.json"), """{ "keys": { "lost": "audio/gone.wav", "good": "audio/good.wav" } }""");
        File.WriteAllText(Path.Combine(_folder, "audio", "broken.wav"), "garbage");
        File.Copy(Path.Combine(ShippedSounds.Content.Root, "audio", "tap.wav"), Path.Combine(_folder, "audio", "good.wav"));

        var problems = ContentValidator.SoundProblems(new ContentAssets(_folder), [name]);

        // The message quotes the name as it was asked for, so the key "lost" is reported and not
        // "audio/gone.wav".
        Assert.Equal(reported ? [$"the sound '{name}' is missing or cannot be read."] : [], problems);
    }

    [Fact]
    public void The_idle_world_s_loop_is_soft_lasts_a_few_seconds_and_joins_its_end_to_its_start_without_a_jump()
    {
        var loop = ShippedSounds.Content.Load<AudioClip>(ZelvraSounds.IdleAmbient)!;
        var samples = loop.Samples.Span;
        var largestStep = 0f;
        for (var i = 1; i < samples.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        var loudest = 0f;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));

        Assert.InRange(loop.Length, 2f, 15f);
        // The lower bound fails a silent clip, the upper one a loud clip.
        Assert.InRange(loudest, 0.05f, 0.5f);
        // A seam would be a click: a step far beyond any inside the loop.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, $"the loop jumps by {MathF.Abs(samples[0] - samples[^1])} where it joins");
    }
}
