/*
 * Runs the generator on a framework, then on a game that references the framework's compiled
 * output, and compares what both produce with the stored texts. Both sides become dictionaries
 * keyed by path relative to the golden folder, so the file names are compared first and the texts
 * after. When the update variable is 1, the folder is rewritten before it is read back, so that
 * run compares the new files with the texts they were just written from.
 */
namespace Ecs.Tests.Generator;

/// <summary>
/// The generated text of a small framework and of a small game that extends it, held as files beside these tests,
/// so that a change in what the generator writes shows in review as a change of those files (kept as text, so the
/// test project does not compile them).
/// </summary>
public class GoldenFileTests
{
    /// <summary>
    /// Declares its own context attributes, which is why it is run through Alone rather than with
    /// the contexts the tests share.
    /// </summary>
    private const string Framework = """
        using Ecs;

        public sealed class GameAttribute() : ContextAttribute("Game");
        public sealed class ConfigAttribute() : ContextAttribute("Config");

        [Game, Config] [Cleanup(CleanupMode.DestroyEntity, order: 0)] public sealed class DestroyedComponent : IComponent;
        [Game, Unique] [Event(EventTarget.Any, order: 5)] public sealed class CurrentLevelComponent : IComponent { public int Value; }
        [Game] public sealed class NameComponent : IComponent { [EntityIndex] public string Value = ""; }
        [Config, Unique] public sealed class SeedComponent : IComponent { public int Value; }
        """;

    /// <summary>
    /// Uses [Game] without declaring it; the attribute resolves through the reference to the
    /// framework's image that Extend adds.
    /// </summary>
    private const string Game = """
        using Ecs;

        namespace Zelvra
        {
            [Game] [Event(EventTarget.Self, order: 4)] public sealed class PaintComponent : IComponent { public int Position; }
            [Game, Unique] public sealed class ActiveComponent : IComponent;
        }
        """;

    private const string UpdateVariable = "ECS_UPDATE_GOLDEN";

    private static readonly string Folder = Path.Combine(GeneratorRun.RepositoryRoot, "tests", "Ecs.Tests", "Generator", "golden");

    [Fact]
    public void The_generated_text_of_a_small_framework_and_a_small_game_is_the_golden_files()
    {
        var framework = GeneratorRun.Alone(Framework);
        // Extend emits the framework first and asserts that this succeeds, so a framework that
        // does not compile fails here.
        var game = framework.Extend("Zelvra", Game);
        Assert.Empty(framework.GeneratorDiagnostics);
        Assert.Empty(game.CompileProblems);
        // The folder prefix keeps a hint name that both runs use from colliding, which would make
        // ToDictionary throw.
        var generated = framework.Sources().Select(s => (Path.Combine("framework", s.HintName + ".txt"), s.Text))
            .Concat(game.Sources().Select(s => (Path.Combine("game", s.HintName + ".txt"), s.Text)))
            .ToDictionary(s => s.Item1, s => s.Text);

        // Must come before the folder is read, or the comparison would still see the old files.
        if (Environment.GetEnvironmentVariable(UpdateVariable) == "1")
            Rewrite(generated);

        var golden = Directory.EnumerateFiles(Folder, "*.txt", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(Folder, path), File.ReadAllText);
        // Equal key sets catch missing and leftover files, and make the lookup golden[name] below
        // certain to succeed.
        Assert.Equal(golden.Keys.Order(), generated.Keys.Order());
        foreach (var (name, text) in generated)
            Assert.True(golden[name] == text,
                $"The generator's {name} is not the golden file; look at the difference and, if it is meant, run the tests with {UpdateVariable}=1 and commit the files.");
    }

    private static void Rewrite(Dictionary<string, string> generated)
    {
        // Clearing the folder first drops files for sources that are no longer generated; left
        // behind, they would fail the key comparison.
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        foreach (var (name, text) in generated)
        {
            var path = Path.Combine(Folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }
}
