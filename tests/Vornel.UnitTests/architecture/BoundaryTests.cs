/*
 * Enforces the layering in three ways: by the references of the compiled assemblies, by the type
 * dependencies ArchUnitNET finds in them, and by the source text. The assembly fields feed both
 * the reference checks and the shared Layers model. The last two tests read the sources through
 * SourceTypes, because folders and names inside strings can't be judged from type dependencies.
 */
using System.Text.RegularExpressions;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using static ArchUnitNET.Fluent.ArchRuleDefinition;
using Assembly = System.Reflection.Assembly;

namespace Vornel.Tests.architecture;

/// <summary>
/// The walls between the layers: the engine under everything, the ECS library on its own, and the framework (the
/// global namespace) under the game (namespace Zelvra, folder src/Zelvra, an assembly of its own), which it does not
/// use.
/// </summary>
public partial class BoundaryTests
{
    /// <summary>
    /// Serves both as the namespace to test for and, in the rules on type dependencies, as the
    /// namespace the framework must not reach.
    /// </summary>
    private const string Game = "Zelvra";
    private const string GameFolder = "src/Zelvra/";

    /// <summary>
    /// The game's name may stand in the framework only where the framework's own design names the game's catalogs:
    /// the collection's members for them and the references it reads from them.
    /// </summary>
    private static readonly HashSet<string> GameNamesTheFrameworkKeeps =
    [
        "ZelvraChallenge", "ZelvraLevel", "ZelvraLevelData", "ZelvraPuzzle", "_Zelvra", "ZelvraMainMenuRef",
        "ZelvraLevelCompletePopupRef", "ZelvraLevelCompleteSkinPopupRef", "ZelvraLevelFailPopupRef",
        "ZelvraChallengesScreenRef", "ZelvraChallengeGameUiMovesViewRef", "ZelvraChallengeGameUiTimeViewRef",
    ];

    /// <summary>
    /// Each assembly is found through a type it declares, so moving that type to another assembly
    /// silently changes what the rules below check.
    /// </summary>
    private static readonly Assembly EngineAssembly = typeof(Engine.EngineHost).Assembly;
    private static readonly Assembly RaylibAssembly = typeof(Engine.Raylib.RaylibBackend).Assembly;
    private static readonly Assembly EcsAssembly = typeof(Ecs.Entity).Assembly;
    private static readonly Assembly VornelAssembly = typeof(AppScene).Assembly;
    private static readonly Assembly GameAssembly = typeof(Zelvra.ZelvraModule).Assembly;

    /// <summary>
    /// Built once and shared by the tests, as loading five assemblies is slow. A new layer has to
    /// be added here and to the rules that should mention it.
    /// </summary>
    private static readonly ArchUnitNET.Domain.Architecture Layers =
        new ArchLoader().LoadAssemblies(EngineAssembly, RaylibAssembly, EcsAssembly, VornelAssembly, GameAssembly).Build();

    [Fact]
    public void Engine_uses_nothing_above_it()
    {
        // The C# compiler records only references that the code uses, so a name in this list means
        // real use and not just a project reference.
        Assert.DoesNotContain(EngineAssembly.GetReferencedAssemblies(),
            reference => reference.Name is "Ecs" or "Vornel" or "Zelvra.Game" or "Engine.Raylib");
        Types().That().ResideInAssembly(EngineAssembly)
            .Should().NotDependOnAny(Types().That().ResideInAssembly(EcsAssembly, VornelAssembly, GameAssembly, RaylibAssembly))
            .Check(Layers);
    }

    [Fact]
    public void Ecs_uses_nothing_but_itself_and_the_runtime()
    {
        // The runtime is recognised by name alone: System.Runtime and System.Collections pass,
        // while any reference with another prefix fails and is shown by name.
        Assert.All(EcsAssembly.GetReferencedAssemblies(),
            reference => Assert.True(reference.Name!.StartsWith("System", StringComparison.Ordinal), reference.Name));
        Types().That().ResideInAssembly(EcsAssembly)
            .Should().NotDependOnAny(Types().That().ResideInAssembly(EngineAssembly, VornelAssembly, GameAssembly, RaylibAssembly))
            .Check(Layers);
    }

    [Fact]
    public void Framework_uses_nothing_of_the_game()
    {
        Assert.DoesNotContain(VornelAssembly.GetReferencedAssemblies(), reference => reference.Name == GameAssembly.GetName().Name);
        Types().That().ResideInAssembly(VornelAssembly)
            .Should().NotDependOnAny(Types().That().ResideInAssembly(GameAssembly).Or().ResideInNamespace(Game))
            .Check(Layers);
    }

    [Fact]
    public void Every_game_type_lives_under_the_game_folder()
    {
        // The dot after the name keeps a namespace that merely begins with the same letters from
        // counting as the game's.
        Assert.All(SourceTypes.Everything.Where(t => t.Namespace == Game || t.Namespace.StartsWith(Game + ".", StringComparison.Ordinal)),
            type => Assert.True(type.RelativePath.StartsWith(GameFolder, StringComparison.Ordinal),
                $"{type.FullName} is declared in {type.RelativePath}"));
        // The opposite direction: a compiled type directly in the game's namespace must also be
        // found in the scanned sources. Nested types are skipped because the scan lists only
        // top-level ones, and names with '<' because the compiler makes them.
        var declared = SourceTypes.Everything.Select(t => t.FullName).ToHashSet();
        Assert.All(GameAssembly.GetTypes().Where(t => t.Namespace == Game && !t.IsNested && !t.Name.Contains('<')),
            type => Assert.Contains(type.FullName!, declared));
    }

    [Fact]
    public void The_framework_names_the_game_only_where_its_catalogs_are_named()
    {
        var framework = Path.Combine(SourceTypes.Root, "src", "Vornel");
        // Build output under obj is skipped, comments are cut off line by line, and each remaining
        // match that isn't on the list becomes a "path:line: name" entry. The index starts at 0,
        // hence the + 1.
        var strays = Directory.EnumerateFiles(framework, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(path => File.ReadLines(path).Select((line, index) => (path, index, code: CodeOf(line))))
            .SelectMany(line => GameName().Matches(line.code)
                .Where(match => !GameNamesTheFrameworkKeeps.Contains(match.Value))
                .Select(match => $"{Path.GetRelativePath(SourceTypes.Root, line.path)}:{line.index + 1}: {match.Value}"))
            .ToList();

        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    // A comment may speak of the game; code and texts may not.
    private static string CodeOf(string line) => CommentStart().Split(line, 2)[0];

    /// <summary>
    /// Takes in the whole identifier around the name, so the list is compared with full words:
    /// ZelvraLevelData is allowed by its own entry, not by the one for ZelvraLevel.
    /// </summary>
    [GeneratedRegex(@"\w*Zelvra\w*")]
    private static partial Regex GameName();

    [GeneratedRegex(@"(^|\s)//")]
    private static partial Regex CommentStart();
}
