/*
 * Covers how PrewarmService loads groups of labelled assets: critical groups are awaited, the
 * others are merely started, and a callback is awaited before a retry. The tests use a temporary
 * catalog whose labels each map to one file, and write just the files a case needs. An existing
 * file that cannot be read leads to a prompt and another attempt, while a missing file or label
 * ends the load with an exception. The last test leaves the temporary content and checks the
 * packaged configuration against the packaged catalog.
 */
using System.Text.Json;

namespace Vornel.Tests.app.prewarm;

public class PrewarmServiceTests
{
    private const string Catalog = """{"keys":{},"labels":{"A":["config/a.txt"],"B":["config/b.txt"],"Later":["config/later.txt"]}}""";

    /// <summary>
    /// A false Predicate stands for a group that does not apply to the device; its Execute returns
    /// null and no handle is made.
    /// </summary>
    private sealed class OffDevice : PreWarmGroup
    {
        public override bool Predicate => false;
    }

    [Fact]
    public async Task Without_critical_groups_Init_ends_at_once_after_starting_the_others()
    {
        using var content = new TempContent(Catalog);
        content.Write("config/a.txt", "a");
        var background = new PreWarmGroup { Label = "A" };
        var prompts = 0;

        // The callback counts its own calls, so a count of zero afterwards proves that no prompt
        // was shown.
        await new PrewarmService(new PreWarmConfig { NonCriticalGroups = [background] }, () => Task.FromResult(prompts++)).Init();

        Assert.Equal(0, prompts);
        Assert.Same(background.Execute(""), background.Execute(PrewarmService.CriticalLocation));
    }

    [Fact]
    public async Task A_group_listed_twice_loads_once_and_one_off_this_device_loads_nothing()
    {
        using var content = new TempContent(Catalog);
        content.Write("config/a.txt", "a");
        var group = new PreWarmGroup { Label = "A" };
        var skipped = new OffDevice { Label = "B" };

        await new PrewarmService(new PreWarmConfig { CriticalGroups = [group, group, skipped] }, () => Task.CompletedTask).Init();

        Assert.Equal(1, Assets.Content.HandleCount<byte[]>("config/a.txt"));
        Assert.Null(skipped.Execute(""));
        Assert.Equal(0, Assets.Content.HandleCount<byte[]>("config/b.txt"));
    }

    [Fact]
    public async Task Each_attempt_that_cannot_read_a_file_prompts_once_and_the_next_attempt_loads_the_group_anew()
    {
        using var content = new TempContent(Catalog);
        content.Write("config/a.txt", "a");
        UnreadableFile.Make(Path.Combine(content.Root, "config/later.txt"));
        var ok = new PreWarmGroup { Label = "A" };
        var late = new PreWarmGroup { Label = "Later" };
        var prompts = 0;
        // The first prompt changes nothing, so the second attempt fails too. The second prompt
        // writes the file and the third attempt succeeds, which gives two prompts for three
        // attempts.
        Task AskToRetry()
        {
            if (++prompts == 2)
                content.Write("config/later.txt", "now");
            return Task.CompletedTask;
        }

        await new PrewarmService(new PreWarmConfig { CriticalGroups = [ok, late] }, AskToRetry).LoadCriticalGroups([ok, late]);

        Assert.Equal(2, prompts);
        Assert.Equal(Engine.AssetStatus.Succeeded, late.Execute("")!.Status);
        // Group A could be read in each attempt, yet one handle remains, so repeated attempts must
        // not pile up handles.
        Assert.Equal(1, Assets.Content.HandleCount<byte[]>("config/a.txt"));
    }

    /// <summary>
    /// Later is in the catalog but its file is not written here; NoSuchLabel is not in the catalog
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("Later")]
    [InlineData("NoSuchLabel")]
    public async Task A_packaged_file_that_is_missing_fails_the_load_with_its_name_and_never_prompts(string label)
    {
        using var content = new TempContent(Catalog);
        content.Write("config/a.txt", "a");
        var prompts = 0;

        var error = await Assert.ThrowsAsync<InvalidDataException>(() =>
            new PrewarmService(new PreWarmConfig { CriticalGroups = [new PreWarmGroup { Label = "A" }, new PreWarmGroup { Label = label }] },
                () => Task.FromResult(prompts++)).Init());

        Assert.Equal(0, prompts);
        // The comparison is case-sensitive, so the path config/later.txt alone would not satisfy
        // it: the message has to carry the label Later.
        Assert.Contains(label, error.Message);
    }

    [Fact]
    public void The_packaged_configuration_names_labels_of_the_packaged_catalog()
    {
        var root = Path.Combine(System.AppContext.BaseDirectory, "content");
        var config = ConfigJson.Read<PreWarmConfig>(File.ReadAllBytes(Path.Combine(root, "config", "PreWarmConfig.json")), "PreWarmConfig");
        using var catalog = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "catalog.json")));
        var labels = catalog.RootElement.GetProperty("labels");

        // Without this check an empty list of critical groups would let the loops below pass with
        // little or nothing compared.
        Assert.NotEmpty(config.CriticalGroups);
        foreach (var group in config.CriticalGroups.Concat(config.NonCriticalGroups))
            foreach (var key in labels.GetProperty(group.Label).EnumerateArray())
                Assert.True(File.Exists(Path.Combine(root, key.GetString()!)), key.GetString());
    }
}
