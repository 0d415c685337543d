using System.Text.RegularExpressions;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using static ArchUnitNET.Fluent.ArchRuleDefinition;
using Assembly = System.Reflection.Assembly;

namespace Vornel.Tests.architecture;

/// <summary>
/// The walls between the layers: the engine under everything, the ECS library on its own, and the framework (the
/// global namespace) beside the game (namespace Zelvra, folder src/Vornel/game), which it does not use.
/// </summary>
public class BoundaryTests
{
    private const string Game = "Zelvra";
    private const string GameFolder = "src/Vornel/game/";

    /// <summary>
    /// The framework types that may name game types, because the members the game's design gives them do: the
    /// catalog collection has a member for each of the game's catalogs, and the default level provider and its
    /// skin-aware subclass open the popups of the game's level catalog, as the chest popup goes on to its
    /// level-complete popup, and the moves and time modes show the counters the game supplies through its challenge
    /// catalog; the menu's challenges entry and every way out of a challenge level open the challenges screen the
    /// game supplies there. Besides these, the generated code of the components the game declares (each context's
    /// registry, entity and context, and the game's event systems and listener interfaces) names them.
    /// </summary>
    private static readonly string[] FrameworkTypesNamingGameTypes =
    [
        "AssetsCatalogCollection", "AbstractDefaultLevelProvider", "AbstractDefaultSkinLevelProvider", "ChestsPopupView", "ChallengeMovesStartSystem",
        "ChallengeTimeStartSystem", "ChallengeExits",
    ];

    private static readonly Regex GeneratedForGameComponents =
        new(@"^(\w+(ComponentsLookup|Entity|Context)|I?Zelvra\w*(Listener|EventSystem))$");

    private static readonly Assembly EngineAssembly = typeof(Engine.EngineHost).Assembly;
    private static readonly Assembly RaylibAssembly = typeof(Engine.Raylib.RaylibBackend).Assembly;
    private static readonly Assembly EcsAssembly = typeof(Ecs.Entity).Assembly;
    private static readonly Assembly VornelAssembly = typeof(AppScene).Assembly;

    private static readonly ArchUnitNET.Domain.Architecture Layers =
        new ArchLoader().LoadAssemblies(EngineAssembly, RaylibAssembly, EcsAssembly, VornelAssembly).Build();

    [Fact]
    public void Engine_uses_nothing_above_it()
    {
        Assert.DoesNotContain(EngineAssembly.GetReferencedAssemblies(),
            reference => reference.Name is "Ecs" or "Vornel" or "Engine.Raylib");
        Types().That().ResideInAssembly(EngineAssembly)
            .Should().NotDependOnAny(Types().That().ResideInAssembly(EcsAssembly, VornelAssembly, RaylibAssembly))
            .Check(Layers);
    }

    [Fact]
    public void Ecs_uses_nothing_but_itself_and_the_runtime()
    {
        Assert.All(EcsAssembly.GetReferencedAssemblies(),
            reference => Assert.True(reference.Name!.StartsWith("System", StringComparison.Ordinal), reference.Name));
        Types().That().ResideInAssembly(EcsAssembly)
            .Should().NotDependOnAny(Types().That().ResideInAssembly(EngineAssembly, VornelAssembly, RaylibAssembly))
            .Check(Layers);
    }

    [Fact]
    public void Framework_types_use_no_game_type_but_where_their_members_name_one()
    {
        var gameFolderTypes = SourceTypes.Everything.Where(t => t.RelativePath.StartsWith(GameFolder, StringComparison.Ordinal))
            .Select(t => t.FullName).ToHashSet();
        var allowed = Layers.Types
            .Where(t => gameFolderTypes.Contains(t.FullName) || FrameworkTypesNamingGameTypes.Contains(t.Name)
                || t.Namespace.FullName.Length == 0 && GeneratedForGameComponents.IsMatch(t.Name))
            .ToList();

        Types().That().ResideInAssembly(VornelAssembly).And().DoNotResideInNamespace(Game).And().AreNot(allowed)
            .Should().NotDependOnAny(Types().That().ResideInNamespace(Game))
            .Check(Layers);
    }

    [Fact]
    public void Every_game_type_lives_under_the_game_folder()
    {
        Assert.All(SourceTypes.Everything.Where(t => t.Namespace == Game || t.Namespace.StartsWith(Game + ".", StringComparison.Ordinal)),
            type => Assert.True(type.RelativePath.StartsWith(GameFolder, StringComparison.Ordinal),
                $"{type.FullName} is declared in {type.RelativePath}"));
        var declared = SourceTypes.Everything.Select(t => t.FullName).ToHashSet();
        Assert.All(VornelAssembly.GetTypes().Where(t => t.Namespace == Game && !t.IsNested && !t.Name.Contains('<')),
            type => Assert.Contains(type.FullName!, declared));
    }
}
