/*
 * Checks what the source generator makes of component declarations that are held here as text.
 * Several tests read one shared GeneratorRun over Declarations and compare component names, member
 * signatures, system lists and index registrations with expected values; tests that need other
 * input, such as faulty declarations, start a run of their own. Because the good input is shared,
 * adding a component or changing an order number in Declarations can shift the expected lists of
 * more than one test.
 */
using Ecs.Generator.Model;

namespace Ecs.Tests.Generator;

public class ComponentGeneratorTests
{
    // Declared out of order on purpose: the registries must sort them.
    private const string Declarations = """
        using Ecs;

        [App] public sealed class RewardedVideoComponent : IComponent { public int Value; }
        [App] public sealed class CanSkipUpdateComponent : IComponent;
        [App] public sealed class AppSystemsViewBarrierComponent : IComponent { public object? Value; }
        [App] public sealed class AppSystemsComponent : IComponent { public object? Value; }
        [App] public sealed class CancelableComponent : IComponent;
        [App] public sealed class AppSystemsAfterEventsBarrierComponent : IComponent { public object? Value; }
        [App] public sealed class RewardedVideoAvailableComponent : IComponent;
        [App, Unique, FlagPrefix("are")] public sealed class AdsBlockedComponent : IComponent;
        [App, Unique, FlagPrefix("are")] public sealed class AllServicesInitializedComponent : IComponent;

        [Game, Unique]
        [Event(EventTarget.Any, order: 26)]
        [Event(EventTarget.Any, EventType.Removed, order: 27)]
        public sealed class CurrentLevelComponent : IComponent { public int Value; }

        [Game, Unique] public sealed class LevelCompleteComponent : IComponent;
        [Game, Unique] public sealed class CurrentLevelMetaData : IComponent { public string Name = ""; }
        [Game, FlagPrefix("do")] [Cleanup(CleanupMode.RemoveComponent, order: 12)]
        public sealed class IdleAreaCollectComponent : IComponent;
        [Game, Unique, FlagPrefix("has")] public sealed class ChallengeGroupUsedButton : IComponent;
        [Game] public sealed class IdleAreaComponent : IComponent { [EntityIndex] public int IslandIndex; public int AreaIndex; }
        [Game] public sealed class ObjectPoolComponent : IComponent { [PrimaryEntityIndex] public string Id = ""; public object? Value; }
        [Game, Unique] public sealed class ZelvraChallengeComponent : IComponent;
        [Game] [Event(EventTarget.Self, order: 80)] public sealed class Position3Component : IComponent { public float Value; }
        [Game]
        [Event(EventTarget.Self, order: 35)]
        [Event(EventTarget.Self, EventType.Removed, order: 36)]
        [Event(EventTarget.Any, order: 37)]
        [Event(EventTarget.Any, EventType.Removed, order: 38)]
        public sealed class IdleAreaReadyToCollectComponent : IComponent;
        [Game] [Cleanup(CleanupMode.DestroyEntity, order: 13)]
        public sealed class StartFlyingParticlesComponent : IComponent { public int Count; }
        [Game] [Cleanup(CleanupMode.RemoveComponent, order: 6)] public sealed class SkinInitializingComponent : IComponent;
        [Audio] [Cleanup(CleanupMode.DestroyEntity, order: 5)] public sealed class AudioComponent : IComponent { public string AudioClip = ""; }
        [App] [Cleanup(CleanupMode.DestroyEntity, order: 2)] public sealed class TapticNotificationFeedbackComponent : IComponent { public int Value; }

        [CompoundEntityIndex]
        public sealed class AreaPrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
            nameof(AreaPrimaryEntityIndex), game.GetGroup(GameMatcher.IdleArea), (e, c) => 0);

        namespace Zelvra
        {
            [Game] public sealed class UnitsColoredComponent : IComponent { public int Value; }
            [Game] [Event(EventTarget.Any, order: 10)] [Cleanup(CleanupMode.DestroyEntity, order: -1)]
            public sealed class ChangeBlockComponent : IComponent { public int Position; public int Value; }
            [Game] [Event(EventTarget.Any, order: 18)] [Cleanup(CleanupMode.RemoveComponent, order: -4)]
            public sealed class PaintedBlockEventComponent : IComponent { public int Value; }
            [Game] [Event(EventTarget.Self, order: 12)] [Event(EventTarget.Any, order: 13)]
            public sealed class CollectedComponent : IComponent;
        }
        """;

    /// <summary>
    /// Generating and compiling wait until the first test asks for Run, and the result is then
    /// kept. The field has to be static, as xUnit makes a new instance per theory row and would
    /// otherwise repeat the work each time. Should the factory throw, Lazy keeps the exception and
    /// every test that uses Run fails with it.
    /// </summary>
    private static readonly Lazy<GeneratorRun> LazyRun = new(() => new GeneratorRun(Declarations));
    private static GeneratorRun Run => LazyRun.Value;

    [Fact]
    public void What_is_generated_compiles_without_errors_or_warnings()
    {
        // Two separate checks: the generator may report nothing and still emit code that the
        // compiler rejects or warns about.
        Assert.Empty(Run.GeneratorDiagnostics);
        Assert.Empty(Run.CompileProblems);
    }

    /// <summary>
    /// The sort key is the type name with namespace and suffix, not the short name in the rows.
    /// AppSystemsAfterEventsBarrierComponent precedes AppSystemsComponent because A comes before C
    /// after the shared AppSystems. CancelableComponent precedes CanSkipUpdateComponent only when
    /// case is ignored, since an ordinal comparison puts the capital S before the small c.
    /// Zelvra.CollectedComponent precedes ZelvraChallengeComponent because the dot sorts before
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("App", "AppSystemsAfterEventsBarrier", "AppSystems")]
    [InlineData("App", "AppSystems", "AppSystemsViewBarrier")]
    [InlineData("App", "Cancelable", "CanSkipUpdate")]
    [InlineData("App", "RewardedVideoAvailable", "RewardedVideo")]
    [InlineData("Game", "IdleAreaCollect", "IdleArea")]
    [InlineData("Game", "ZelvraUnitsColored", "ZelvraAnyChangeBlockListener")]
    [InlineData("Game", "ZelvraCollected", "ZelvraChallenge")]
    [InlineData("Game", "ZelvraChallenge", "ZelvraCollectedListener")]
    [InlineData("Game", "AnyCurrentLevelRemovedListener", "CurrentLevel")]
    public void Components_are_numbered_in_the_case_insensitive_order_of_their_full_type_names(string context,
        string earlier, string later)
    {
        var names = Run.ComponentNames(context).ToList();

        // IndexOf gives -1 for a missing name. The first condition keeps a missing earlier name
        // from passing as smaller; a missing later name fails the second condition, as no index is
        // below -1.
        Assert.True(names.IndexOf(earlier) >= 0 && names.IndexOf(earlier) < names.IndexOf(later),
            $"{earlier} should precede {later} in {string.Join(", ", names)}");
    }

    [Fact]
    public void A_registry_lists_every_component_of_its_context_once_with_the_listeners_it_generated()
    {
        // Declarations puts only AudioComponent into this context. The other names are the
        // generated listener and the Destroyed and GameTag components, which the run has without
        // their being declared in that text. The whole list is compared, so an extra, missing or
        // doubled name fails.
        Assert.Equal(
            ["Audio", "AudioDestroyedListener", "Destroyed", "GameTag"],
            Run.ComponentNames("Audio"));
    }

    /// <summary>
    /// The rows cover the naming rules. A component with fields gets has, Add, Replace and Remove
    /// members, while one without fields gets a single bool whose prefix is "is" unless FlagPrefix
    /// names another, as in doIdleAreaCollect. A namespace is joined to the front, so
    /// Zelvra.UnitsColoredComponent becomes zelvraUnitsColored. Parameters follow the order of the
    /// fields, and a listener for removal gets the entity alone.
    /// </summary>
    [Theory]
    [InlineData("GameEntity", "CurrentLevelComponent currentLevel { get; }")]
    [InlineData("GameEntity", "bool hasCurrentLevel { get; }")]
    [InlineData("GameEntity", "void AddCurrentLevel(int newValue)")]
    [InlineData("GameEntity", "void ReplaceCurrentLevel(int newValue)")]
    [InlineData("GameEntity", "void RemoveCurrentLevel()")]
    [InlineData("GameEntity", "bool isLevelComplete { get; set; }")]
    [InlineData("GameEntity", "void AddIdleArea(int newIslandIndex, int newAreaIndex)")]
    [InlineData("GameEntity", "bool doIdleAreaCollect { get; set; }")]
    [InlineData("GameEntity", "CurrentLevelMetaData currentLevelMetaData { get; }")]
    [InlineData("GameEntity", "UnitsColoredComponent zelvraUnitsColored { get; }")]
    [InlineData("GameEntity", "void AddAnyCurrentLevelListener(List<IAnyCurrentLevelListener> newValue)")]
    [InlineData("GameEntity", "void AddAnyCurrentLevelListener(IAnyCurrentLevelListener value)")]
    [InlineData("GameEntity", "void RemoveAnyCurrentLevelListener(IAnyCurrentLevelListener value, bool removeComponentWhenEmpty = true)")]
    [InlineData("GameEntity", "void RemoveAnyCurrentLevelListener()")]
    [InlineData("GameContext", "GameEntity? currentLevelEntity { get; }")]
    [InlineData("GameContext", "CurrentLevelComponent currentLevel { get; }")]
    [InlineData("GameContext", "bool hasCurrentLevel { get; }")]
    [InlineData("GameContext", "GameEntity SetCurrentLevel(int newValue)")]
    [InlineData("GameContext", "void ReplaceCurrentLevel(int newValue)")]
    [InlineData("GameContext", "void RemoveCurrentLevel()")]
    [InlineData("GameContext", "GameEntity? levelCompleteEntity { get; }")]
    [InlineData("GameContext", "bool isLevelComplete { get; set; }")]
    [InlineData("GameContext", "bool hasChallengeGroupUsedButton { get; set; }")]
    [InlineData("AppContext", "bool areAdsBlocked { get; set; }")]
    [InlineData("AppContext", "bool areAllServicesInitialized { get; set; }")]
    [InlineData("AppEntity", "bool areAdsBlocked { get; set; }")]
    [InlineData("GameMatcher", "Matcher<GameEntity> CurrentLevel { get; }")]
    [InlineData("GameMatcher", "Matcher<GameEntity> AnyOf(int[] indices)")]
    [InlineData("IGameTagEntity", "void ReplaceGameTag(string newValue)")]
    [InlineData("IDestroyedEntity", "bool isDestroyed { get; set; }")]
    [InlineData("IAnyCurrentLevelListener", "void OnAnyCurrentLevel(GameEntity entity, int value)")]
    [InlineData("IAnyCurrentLevelRemovedListener", "void OnAnyCurrentLevelRemoved(GameEntity entity)")]
    [InlineData("IPosition3Listener", "void OnPosition3(GameEntity entity, float value)")]
    [InlineData("IZelvraAnyChangeBlockListener", "void OnZelvraAnyChangeBlock(GameEntity entity, int position, int value)")]
    [InlineData("IZelvraCollectedListener", "void OnZelvraCollected(GameEntity entity)")]
    [InlineData("IAppDestroyedListener", "void OnDestroyed(AppEntity entity)")]
    [InlineData("IInputDestroyedListener", "void OnDestroyed(InputEntity entity)")]
    [InlineData("ContextsExtensions", "IReadOnlySet<GameEntity> GetEntitiesWithIdleArea(GameContext context, int islandIndex)")]
    [InlineData("ContextsExtensions", "GameEntity? GetEntityWithObjectPool(GameContext context, string id)")]
    [InlineData("ContextsExtensions", "IReadOnlySet<AudioEntity> GetEntitiesWithGameTag(AudioContext context, string value)")]
    public void Every_member_form_is_generated_under_its_name(string type, string member)
    {
        // Compares whole signatures as text, so a row has to match in parameter names, nullable
        // marks, default values and spacing.
        Assert.Contains(member, Run.Members(type));
    }

    [Fact]
    public void Unique_flags_and_non_unique_components_get_no_context_set_or_error_text()
    {
        // LevelComplete is unique but has no fields, so its context property does the work of a
        // Set method and setting it twice is no error. The IdleArea check is by substring and so
        // also covers IdleAreaCollect and IdleAreaReadyToCollect, neither of which is unique.
        var game = Run.Members("GameContext");

        Assert.DoesNotContain(game, m => m.Contains("SetLevelComplete"));
        Assert.DoesNotContain(game, m => m.Contains("IdleArea"));
        Assert.DoesNotContain("already has an entity with LevelCompleteComponent", Run.Source("GameContext.g.cs"));
    }

    /// <summary>
    /// Systems follow their order numbers, not their names or places in the text: the Game events
    /// run 10, 12, 13, 18, 26, 27, 35 to 38 and 80, with the event for Destroyed last. In the
    /// cleanups -4 and -1 come first, then the one for Destroyed, then 6, 12 and 13. An Any target
    /// puts Any into the system's name, a Self target adds nothing, and a removal event adds
    /// Removed.
    /// </summary>
    [Theory]
    [InlineData(GeneratorRun.SystemPass.Events, "Game", new[]
    {
        "ZelvraAnyChangeBlockEventSystem", "ZelvraCollectedEventSystem", "ZelvraAnyCollectedEventSystem",
        "ZelvraAnyPaintedBlockEventEventSystem", "AnyCurrentLevelEventSystem", "AnyCurrentLevelRemovedEventSystem",
        "IdleAreaReadyToCollectEventSystem", "IdleAreaReadyToCollectRemovedEventSystem",
        "AnyIdleAreaReadyToCollectEventSystem", "AnyIdleAreaReadyToCollectRemovedEventSystem", "Position3EventSystem",
        "GameDestroyedEventSystem",
    })]
    [InlineData(GeneratorRun.SystemPass.Events, "Audio", new[] { "AudioDestroyedEventSystem" })]
    [InlineData(GeneratorRun.SystemPass.Cleanups, "Game", new[]
    {
        "RemoveZelvraPaintedBlockEventGameSystem", "DestroyZelvraChangeBlockGameSystem", "DestroyDestroyedGameSystem",
        "RemoveSkinInitializingGameSystem", "RemoveIdleAreaCollectGameSystem", "DestroyStartFlyingParticlesGameSystem",
    })]
    [InlineData(GeneratorRun.SystemPass.Cleanups, "Audio", new[] { "DestroyDestroyedAudioSystem", "DestroyAudioAudioSystem" })]
    [InlineData(GeneratorRun.SystemPass.Cleanups, "App", new[] { "DestroyDestroyedAppSystem", "DestroyTapticNotificationFeedbackAppSystem" })]
    [InlineData(GeneratorRun.SystemPass.Cleanups, "Input", new[] { "DestroyDestroyedInputSystem" })]
    public void Registries_list_their_systems_in_the_declared_order_under_their_names(GeneratorRun.SystemPass pass,
        string context, string[] systems)
    {
        Assert.Equal(systems, Run.RegisteredSystems(context, pass));
    }

    [Fact]
    public void Only_events_that_isolate_their_listeners_hand_a_throwing_listener_to_the_error_report()
    {
        // Needs a run of its own, since no event in Declarations sets isolateListeners. Orders 1
        // and 2 also fix which system class comes first in the source, which the slice below
        // depends on.
        var run = new GeneratorRun("""
            using Ecs;
            [Game] [Event(EventTarget.Self, order: 1, isolateListeners: true)] public sealed class GuardedComponent : IComponent { public int Value; }
            [Game] [Event(EventTarget.Any, order: 2)] public sealed class PlainComponent : IComponent { public int Value; }
            """);
        var source = run.Source("GameEventSystems.g.cs");
        // Cuts out the text from the guarded class up to the plain one. If either class is missing
        // or they swap places, the range is invalid and throws, so the test cannot pass on a wrong
        // slice.
        var guarded = source[source.IndexOf("class GuardedEventSystem", StringComparison.Ordinal)..source.IndexOf("class AnyPlainEventSystem", StringComparison.Ordinal)];

        Assert.Empty(run.CompileProblems);
        Assert.Contains("global::Ecs.ListenerErrors.Report(_error, _listener);", guarded);
        // With the guarded part taken out, what is left includes the plain system, which must not
        // mention the error report at all.
        Assert.DoesNotContain("ListenerErrors", source.Replace(guarded, "", StringComparison.Ordinal));
    }

    [Fact]
    public void Indices_are_registered_by_name_with_one_name_kept_in_the_order_its_component_gives_the_contexts()
    {
        var registrations = Run.IndexRegistrations();

        // Each entry is a context followed by an index name. Names are in alphabetical order, and
        // an index that spans contexts, such as GameTag, repeats its name once per context. Within
        // GameTag the contexts are not sorted: input stands before config and audio comes last.
        Assert.Equal(
        [
            "game AreaPrimaryEntityIndex", "game GameTag", "gameState GameTag", "input GameTag", "config GameTag",
            "audio GameTag", "game IdleArea", "game ObjectPool",
        ], registrations);
        Assert.Contains("public const string AreaPrimaryEntityIndex = \"AreaPrimaryEntityIndex\";", Run.Source("EntityIndices.g.cs"));
    }

    /// <summary>
    /// Each row holds the diagnostic id, the faulty declaration and the full message. In the ECS002
    /// row, Zelvra.ActiveComponent and ZelvraActiveComponent both shorten to ZelvraActive. In the
    /// ECS004 row, the indexed field of PoolComponent already yields an index named Pool, which the
    /// class Pool then claims again.
    /// </summary>
    public static TheoryData<string, string, string> Mistakes => new()
    {
        { "ECS001", "[Game] public sealed class LooseComponent { }", "The component LooseComponent must implement Ecs.IComponent" },
        {
            "ECS002",
            "namespace Zelvra { [Game] public sealed class ActiveComponent : IComponent; } [Game] public sealed class ZelvraActiveComponent : IComponent;",
            "The components Zelvra.ActiveComponent and ZelvraActiveComponent are both named ZelvraActive in the context Game"
        },
        { "ECS003", "[CompoundEntityIndex] public sealed class StrayIndex;", "The entity index class StrayIndex must derive from Ecs.EntityIndex or Ecs.PrimaryEntityIndex over the entity type of a context" },
        {
            "ECS004",
            "[Game] public sealed class PoolComponent : IComponent { [EntityIndex] public int Value; } [CompoundEntityIndex] public sealed class Pool(GameContext g) : EntityIndex<GameEntity, int>(\"Pool\", g.GetGroup(GameMatcher.Pool), (e, c) => 0);",
            "Two entity indices are named Pool in the context Game"
        },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void Faulty_declarations_are_reported_and_nothing_is_generated(string id, string declaration, string message)
    {
        var run = new GeneratorRun("using Ecs;\n" + declaration);

        // Single fails on none and on several, so one mistake must not set off further
        // diagnostics.
        var problem = Assert.Single(run.GeneratorDiagnostics);
        Assert.Equal(id, problem.Id);
        Assert.Equal(DiagnosticTitles.ById[id], problem.Descriptor.Title.ToString());
        Assert.Equal(message, problem.GetMessage());
        // An error has to stop generation as a whole; the syntax trees that remain may only be
        // ones that were not generated as .g.cs files.
        Assert.DoesNotContain(run.Output.SyntaxTrees, t => t.FilePath.EndsWith(".g.cs"));
    }

    [Fact]
    public void Each_diagnostic_has_a_title_of_its_own_and_a_row_in_the_generator_readme()
    {
        // Reads the real file from the source tree, so the test needs the repository on disk and
        // not just the built assemblies.
        var readme = File.ReadAllText(Path.Combine(GeneratorRun.RepositoryRoot, "src", "Ecs.Generator", "README.md"));

        // Equal counts before and after Distinct mean that no two ids share a title.
        Assert.Equal(DiagnosticTitles.ById.Count, DiagnosticTitles.ById.Values.Distinct().Count());
        // The table row is matched literally, including the single spaces around the bars, so
        // realigning the columns in the readme breaks this test.
        Assert.All(DiagnosticTitles.ById, diagnostic => Assert.Contains($"| {diagnostic.Key} | {diagnostic.Value} |", readme));
    }
}
