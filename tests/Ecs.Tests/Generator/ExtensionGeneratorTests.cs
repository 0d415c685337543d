/*
 * Checks generation split over two assemblies, where the second adds components to contexts that
 * the first declares. LazyFramework runs the generator over the framework text and LazyRun extends
 * that result with the game text, so reading Run brings about both. The first tests compare
 * generated files, numbers, signatures and system lists. The last two load both compiled images
 * and call them by reflection, to show that the game's components must be installed before the
 * first context is made.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Ecs.Generator.Model;

namespace Ecs.Tests.Generator;

/// <summary>
/// A framework assembly that declares the contexts and some components, and a game assembly that references it and
/// adds components of its own to those contexts.
/// </summary>
public class ExtensionGeneratorTests
{
    /// <summary>
    /// Declares the contexts' first components and thereby the numbers that the game's components
    /// continue from. LevelHintComponent also serves as the name that a faulty extension clashes
    /// with further down.
    /// </summary>
    private const string Framework = """
        using Ecs;

        [Game, Unique] [Event(EventTarget.Any, order: 5)] public sealed class CurrentLevelComponent : IComponent { public int Value; }
        [Game] [Cleanup(CleanupMode.DestroyEntity, order: 2)] public sealed class LevelHintComponent : IComponent { public string Text = ""; }
        [Config, Unique] public sealed class GameConfigComponent : IComponent { public int Seed; }
        """;

    // Out of order on purpose: the extension numbers them in the same order as a declaring assembly would.
    private const string Game = """
        using Ecs;

        namespace Zelvra
        {
            [Game] [Event(EventTarget.Any, order: 4)] [Event(EventTarget.Self, EventType.Removed, order: 6)]
            [Cleanup(CleanupMode.RemoveComponent, order: 1)]
            public sealed class PaintComponent : IComponent { public int Position; public bool Value; }
            [Game, Unique] public sealed class LevelComponent : IComponent;
            [Game, FlagPrefix("was")] public sealed class CollectedComponent : IComponent;
            [Game, Unique] public sealed class CubeRotationsComponent : IComponent { public int Value; }
            [Config, Unique] public sealed class ConfigComponent : IComponent { public string Name = ""; }
        }
        [Game] public sealed class ZelvraChallengeComponent : IComponent;
        """;

    private static readonly Lazy<GeneratorRun> LazyFramework = new(() => new GeneratorRun(Framework));
    /// <summary>
    /// The lambda reads LazyFramework only when Run is first used, so the framework is generated
    /// once and shared by this run and the tests that extend it with other text.
    /// </summary>
    private static readonly Lazy<GeneratorRun> LazyRun = new(() => LazyFramework.Value.Extend("Zelvra.Game", Game));
    private static GeneratorRun Run => LazyRun.Value;

    [Fact]
    public void What_each_assembly_generates_compiles_without_errors_or_warnings()
    {
        // A diagnostic in the framework run is checked on its own, because the extension's list
        // would not have to show it.
        Assert.Empty(LazyFramework.Value.GeneratorDiagnostics);
        Assert.Empty(Run.GeneratorDiagnostics);
        Assert.Empty(Run.CompileProblems);
    }

    [Fact]
    public void The_extension_generates_no_context_root_and_no_types_the_framework_already_has()
    {
        var files = Run.Output.SyntaxTrees.Select(t => Path.GetFileName(t.FilePath)).Where(f => f.EndsWith(".g.cs")).Order();

        // One file for the assembly and one for each context it adds to, here Config and Game. A
        // file for any other context or for the root would show that types of the framework are
        // being generated twice.
        Assert.Equal(["ZelvraComponents.g.cs", "ZelvraConfigComponents.g.cs", "ZelvraGameComponents.g.cs"], files);
    }

    [Fact]
    public void The_extension_numbers_its_components_after_the_frameworks_in_type_name_order()
    {
        var framework = LazyFramework.Value.ComponentNames("Game");
        var lookup = Run.Source("ZelvraGameComponents.g.cs");

        // Types inside the namespace come first because the dot in Zelvra.PaintComponent sorts
        // before the A of ZelvraAnyPaintListener. ConfigComponent is absent as it belongs to the
        // Config context.
        Assert.Equal(
        [
            "ZelvraCollected", "ZelvraCubeRotations", "ZelvraLevel", "ZelvraPaint", "ZelvraAnyPaintListener",
            "ZelvraChallenge", "ZelvraPaintRemovedListener",
        ], Run.ComponentNames("Game", "ZelvraComponents.g.cs"));
        // A number is the framework's count plus the place in the list above: ZelvraCollected is
        // first and gets + 0, ZelvraPaintRemovedListener is seventh and gets + 6.
        Assert.Contains("public const int ZelvraCollected = global::GameComponentsLookup.BaseComponents + 0;", lookup);
        Assert.Contains("public const int ZelvraPaintRemovedListener = global::GameComponentsLookup.BaseComponents + 6;", lookup);
        // Ties the base to the actual length of the framework's list. If the two differed, the
        // game's numbers would overlap the framework's or leave a gap.
        Assert.Contains($"public const int BaseComponents = {framework.Length};", LazyFramework.Value.Source("GameComponentsLookup.g.cs"));
    }

    [Theory]
    [InlineData("ZelvraGameEntityExtensions", "PaintComponent zelvraPaint { get; }")]
    [InlineData("ZelvraGameEntityExtensions", "bool hasZelvraPaint { get; }")]
    [InlineData("ZelvraGameEntityExtensions", "void AddZelvraPaint(int newPosition, bool newValue)")]
    [InlineData("ZelvraGameEntityExtensions", "void ReplaceZelvraPaint(int newPosition, bool newValue)")]
    [InlineData("ZelvraGameEntityExtensions", "void RemoveZelvraPaint()")]
    [InlineData("ZelvraGameEntityExtensions", "bool wasZelvraCollected { get; set; }")]
    [InlineData("ZelvraGameEntityExtensions", "bool isZelvraChallenge { get; set; }")]
    [InlineData("ZelvraGameEntityExtensions", "void AddZelvraAnyPaintListener(IZelvraAnyPaintListener value)")]
    [InlineData("ZelvraGameEntityExtensions", "void RemoveZelvraAnyPaintListener(IZelvraAnyPaintListener value, bool removeComponentWhenEmpty = true)")]
    [InlineData("ZelvraGameEntityExtensions", "void AddZelvraPaintRemovedListener(List<IZelvraPaintRemovedListener> newValue)")]
    [InlineData("ZelvraGameContextExtensions", "GameEntity? zelvraLevelEntity { get; }")]
    [InlineData("ZelvraGameContextExtensions", "bool isZelvraLevel { get; set; }")]
    [InlineData("ZelvraGameContextExtensions", "CubeRotationsComponent zelvraCubeRotations { get; }")]
    [InlineData("ZelvraGameContextExtensions", "bool hasZelvraCubeRotations { get; }")]
    [InlineData("ZelvraGameContextExtensions", "GameEntity SetZelvraCubeRotations(int newValue)")]
    [InlineData("ZelvraGameContextExtensions", "void ReplaceZelvraCubeRotations(int newValue)")]
    [InlineData("ZelvraGameContextExtensions", "void RemoveZelvraCubeRotations()")]
    [InlineData("ZelvraConfigContextExtensions", "ConfigComponent zelvraConfig { get; }")]
    [InlineData("ZelvraGameMatcherExtensions", "Matcher<GameEntity> ZelvraPaint { get; }")]
    [InlineData("ZelvraGameMatcherExtensions", "Matcher<GameEntity> ZelvraAnyPaintListener { get; }")]
    [InlineData("IZelvraAnyPaintListener", "void OnZelvraAnyPaint(GameEntity entity, int position, bool value)")]
    [InlineData("IZelvraPaintRemovedListener", "void OnZelvraPaintRemoved(GameEntity entity)")]
    public void Every_accessor_form_is_an_extension_member_under_its_name(string type, string member)
    {
        var members = type.StartsWith('I') ? Run.Members(type) : Run.ExtensionMembers(type);

        Assert.Contains(member, members);
    }

    [Fact]
    public void Code_of_the_extension_reads_like_code_of_the_framework()
    {
        // The class Use is only compiled, never called. It mixes members from both assemblies on
        // the same entity, context and matcher, so it fails to compile if an extension member
        // needs other syntax than a built-in one. Game has no line break at its end, so the class
        // starts right after the last semicolon, which C# allows.
        var run = LazyFramework.Value.Extend("Zelvra", Game + """
            public static class Use
            {
                public static bool Play(GameContext game, GameEntity entity)
                {
                    entity.AddZelvraPaint(1, true);
                    entity.wasZelvraCollected = true;
                    game.isZelvraLevel = true;
                    game.ReplaceZelvraCubeRotations(game.hasZelvraCubeRotations ? game.zelvraCubeRotations.Value + 1 : 1);
                    entity.ReplaceCurrentLevel(2);
                    return game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraPaint, GameMatcher.CurrentLevel)).Count > 0;
                }
            }
            """);

        Assert.Empty(run.CompileProblems);
    }

    [Theory]
    [InlineData(GeneratorRun.SystemPass.Events, new[] { "ZelvraAnyPaintEventSystem", "ZelvraPaintRemovedEventSystem" })]
    [InlineData(GeneratorRun.SystemPass.Cleanups, new[] { "RemoveZelvraPaintGameSystem" })]
    public void The_install_hands_the_extensions_systems_with_their_orders_to_the_registry(GeneratorRun.SystemPass pass,
        string[] systems)
    {
        // Paint's events have the orders 4 and 6, on either side of the framework's event at 5, so
        // names alone would not be enough to place them.
        Assert.Equal(systems, Run.RegisteredSystems("Game", pass, "ZelvraComponents.g.cs"));
        // These two checks do not depend on the row. They pin the order number passed next to the
        // system's name, and the assembly name and base number passed to Extend.
        Assert.Contains("new(4, \"ZelvraAnyPaintEventSystem\"", Run.Source("ZelvraComponents.g.cs"));
        Assert.Contains("global::GameComponentsLookup.Registry.Extend(\"Zelvra.Game\", global::GameComponentsLookup.BaseComponents,",
            Run.Source("ZelvraComponents.g.cs"));
    }

    /// <summary>
    /// ECS002 is a clash with a component of the referenced framework, not within one text as among
    /// the generator's other tests. The ECS005 row declares a new context next to a component of an
    /// existing one, and the ECS006 row puts an index on a context that belongs to the framework.
    /// </summary>
    public static TheoryData<string, string, string> Mistakes => new()
    {
        {
            "ECS002", "[Game] public sealed class LevelHintComponent : IComponent;",
            "The component LevelHintComponent is named LevelHint, as a component of the context Game in the assembly that declares it"
        },
        {
            "ECS005", "public sealed class ScoreAttribute() : ContextAttribute(\"Score\"); [Game] public sealed class PaintComponent : IComponent;",
            "The contexts Score are declared in an assembly that extends the contexts of another; declare every context in one assembly"
        },
        {
            "ECS006", "[Game] public sealed class PaintComponent : IComponent { [EntityIndex] public int Value; }",
            "The entity index Paint is over the context Game of a referenced assembly; declare it in that assembly"
        },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void Faulty_extensions_are_reported_and_nothing_is_generated(string id, string declaration, string message)
    {
        // Extends the good framework, so the only thing that can be reported is the declaration in
        // the row.
        var run = LazyFramework.Value.Extend("Zelvra", "using Ecs;\n" + declaration);

        var problem = Assert.Single(run.GeneratorDiagnostics);
        Assert.Equal(id, problem.Id);
        Assert.Equal(DiagnosticTitles.ById[id], problem.Descriptor.Title.ToString());
        Assert.Equal(message, problem.GetMessage());
        Assert.DoesNotContain(run.Output.SyntaxTrees, t => t.FilePath.EndsWith(".g.cs"));
    }

    // The game installs itself as its code first runs; a program that makes a context before that is told what to call.
    [Fact]
    public void The_game_installs_itself_when_its_code_runs_before_the_first_context()
    {
        var (framework, game) = LoadBoth();
        // Loading an assembly and looking up its types does not run its module initializer;
        // calling into its code does. Running it by hand here, before NewGameEntity, stands for a
        // program whose game code starts first.
        RuntimeHelpers.RunModuleConstructor(game.ManifestModule.ModuleHandle);
        var entity = NewGameEntity(framework);

        AddPaint(game, entity);

        // The index is looked up by name in the running context, since the component's number
        // depends on how many the framework has.
        Assert.True(entity.HasComponent(Array.IndexOf(entity.ContextInfo.ComponentNames, "ZelvraPaint")));
    }

    [Fact]
    public void A_program_that_makes_a_context_before_the_game_runs_is_told_to_install_the_game()
    {
        var (framework, game) = LoadBoth();
        // The order is the point: this makes the first context while no code of the game has run,
        // so the Game context exists without the game's components.
        var entity = NewGameEntity(framework);

        var call = Assert.Throws<TargetInvocationException>(() => AddPaint(game, entity));

        // Invoke wraps what the called method throws in a TargetInvocationException, so the error
        // that a direct caller would see is the inner one.
        var error = Assert.IsType<EcsException>(call.InnerException);
        Assert.StartsWith("The Game context has no component ", error.Message);
        Assert.Equal("Call ZelvraComponents.Install() at start, before the first Game context is made.", error.Hint);
    }

    // Each in a load context of its own, so each starts with registries that nothing has fixed or extended.
    private static (Assembly Framework, Assembly Game) LoadBoth()
    {
        // Both images go into the same context, so the game's reference to the framework resolves
        // to the copy loaded here. The Ecs library is not loaded into it and comes from the test's
        // own context, which is why the cast to Entity and the check for EcsException work on the
        // same types.
        var context = new AssemblyLoadContext(null, isCollectible: true);
        return (context.LoadFromStream(new MemoryStream(LazyFramework.Value.Image())),
            context.LoadFromStream(new MemoryStream(Run.Image())));
    }

    /// <summary>
    /// Goes through reflection because the Contexts type exists only in the loaded assembly and the
    /// test code cannot name it. Entity can be named, as it comes from the Ecs library.
    /// </summary>
    private static Entity NewGameEntity(Assembly framework)
    {
        var contexts = Activator.CreateInstance(framework.GetType("Contexts", throwOnError: true)!)!;
        var game = contexts.GetType().GetProperty("game")!.GetValue(contexts)!;
        return (Entity)game.GetType().GetMethod("CreateEntity")!.Invoke(game, null)!;
    }

    /// <summary>
    /// An extension method is static underneath: the target is null and the entity is the first
    /// argument, followed by position 3 and value true.
    /// </summary>
    private static void AddPaint(Assembly game, Entity entity) =>
        game.GetType("ZelvraGameEntityExtensions", throwOnError: true)!.GetMethod("AddZelvraPaint")!
            .Invoke(null, [entity, 3, true]);
}
