/*
 * Checks the entity framework's Contexts: the shared instance, the fixed set of contexts in it,
 * and how each one is tied to its component registry, entity indices and matchers. Most tests
 * build a Contexts of their own, so entities made in one cannot show up in another; only the first
 * test touches the static shared instance, and it puts the old one back. The last two tests use
 * reflection to check the settings shortcuts on the config context.
 */
namespace Vornel.Tests.ecs.Contexts;

// This namespace would hide the framework's Contexts.
using Contexts = global::Contexts;

public class ContextsTests
{
    [Fact]
    public void The_shared_instance_stays_until_cleared_and_then_a_new_one_with_fresh_indices_is_made()
    {
        // The shared instance is static, so the one in place is remembered here and restored in
        // the finally block even when an assertion fails.
        var previous = Contexts.sharedInstance;
        try
        {
            var first = Contexts.sharedInstance;
            Assert.Same(first, Contexts.sharedInstance);

            // Setting null only clears the instance; the next read builds the new one.
            Contexts.sharedInstance = null!;
            var second = Contexts.sharedInstance;

            Assert.NotSame(first, second);
            // A new instance needs indices of its own, or lookups by tag would still find entities
            // of the old contexts.
            Assert.NotSame(first.game.GetEntityIndex(Contexts.GameTag), second.game.GetEntityIndex(Contexts.GameTag));
        }
        finally
        {
            Contexts.sharedInstance = previous;
        }
    }

    [Fact]
    public void All_contexts_come_in_their_fixed_order_in_a_new_array_each_time()
    {
        var contexts = new Contexts();

        // The order is part of what is promised: first by name, then by checking that each place
        // holds the very context its property returns.
        Assert.Equal(["App", "Audio", "Config", "Game", "GameState", "Input"],
            contexts.allContexts.Select(c => c.ContextInfo.Name));
        Assert.Equal([contexts.app, contexts.audio, contexts.config, contexts.game, contexts.gameState, contexts.input],
            contexts.allContexts);
        // Each read gives a new array around the same contexts, so a caller that changes its array
        // does not alter the set.
        Assert.NotSame(contexts.allContexts, contexts.allContexts);
    }

    [Fact]
    public void Each_context_is_built_from_its_registry()
    {
        var game = new Contexts().game;

        Assert.Equal(GameComponentsLookup.TotalComponents, game.TotalComponents);
        // Names and types are compared by reference: the context uses the registry's own arrays,
        // not equal copies of them.
        Assert.Same(GameComponentsLookup.componentNames, game.ContextInfo.ComponentNames);
        Assert.Same(GameComponentsLookup.componentTypes, game.ContextInfo.ComponentTypes);
        Assert.Equal("Game", game.ToString());
        Assert.Equal(0, game.CreateEntity().CreationIndex);
    }

    [Fact]
    public void Reset_empties_every_context_and_starts_creation_indices_again()
    {
        var contexts = new Contexts();
        contexts.app.CreateEntity();
        // The tag puts an entry into the entity index, so the check after Reset can show that the
        // index was emptied along with the context.
        contexts.game.CreateEntity().AddGameTag("Zelvra");
        contexts.input.CreateEntity();

        contexts.Reset();

        Assert.All(contexts.allContexts, c => Assert.Equal(0, c.Count));
        Assert.Empty(contexts.game.GetEntitiesWithGameTag("Zelvra"));
        // Numbering starts at 0 again, so a creation index identifies an entity only between two
        // resets.
        Assert.Equal(0, contexts.game.CreateEntity().CreationIndex);
    }

    [Fact]
    public void Matchers_are_made_once_and_print_their_registry_names()
    {
        // A matcher is built once and then reused, so repeated reads give the same object and can
        // be compared by reference.
        Assert.Same(GameMatcher.Destroyed, GameMatcher.Destroyed);
        Assert.Same(GameComponentsLookup.componentNames, GameMatcher.Destroyed.ComponentNames);
        // The readable names come from the component names the matchers carry; the groups print in
        // the order AllOf, then NoneOf.
        Assert.Equal("AllOf(GameTag).NoneOf(Destroyed)",
            GameMatcher.AllOf(GameMatcher.GameTag).NoneOf(GameMatcher.Destroyed).ToString());
    }

    [Fact]
    public void Flagging_two_entities_without_pooled_instances_gives_both_the_same_shared_flag()
    {
        var game = new Contexts().game;
        var a = game.CreateEntity();
        var b = game.CreateEntity();

        a.isDestroyed = true;
        b.isDestroyed = true;

        // Both entities hold one and the same component object, so a flag component must not carry
        // data that belongs to a single entity.
        Assert.Same(a.GetComponent(GameComponentsLookup.Destroyed), b.GetComponent(GameComponentsLookup.Destroyed));
    }

    [Theory]
    [InlineData("app", typeof(AppConfigComponent))]
    [InlineData("aggregatedRevenue", typeof(AggregatedRevenueConfigComponent))]
    [InlineData("amazon", typeof(AmazonConfigComponent))]
    [InlineData("challenge", typeof(ChallengeConfigComponent))]
    [InlineData("currency", typeof(CurrencyConfigComponent))]
    [InlineData("game", typeof(GameConfigComponent))]
    [InlineData("idle", typeof(IdleConfigComponent))]
    [InlineData("level", typeof(LevelConfigComponent))]
    [InlineData("levelCurrency", typeof(LevelCurrencyConfigComponent))]
    [InlineData("lighting", typeof(LightingConfigComponent))]
    [InlineData("physics", typeof(PhysicsConfigComponent))]
    [InlineData("quest", typeof(QuestConfigComponent))]
    [InlineData("service", typeof(ServiceConfigComponent))]
    [InlineData("skin", typeof(SkinConfigComponent))]
    [InlineData("theme", typeof(ThemeConfigComponent))]
    [InlineData("waterfallSegmentation", typeof(WaterfallSegmentationConfigComponent))]
    public void Every_settings_component_has_its_shortcut_on_the_config_context(string shortcut, Type component)
    {
        // GetProperty is case-sensitive and returns null for an unknown name, so a missing or
        // renamed shortcut fails at the NotNull check.
        var property = typeof(ConfigContext).GetProperty(shortcut);

        Assert.NotNull(property);
        // The shortcut has the type of the component's "value" field, not of the component: "game"
        // must have the type of GameConfigComponent.value.
        Assert.Equal(component.GetField("value")!.FieldType, property.PropertyType);
    }

    // The game's shortcuts are extension properties its assembly adds; each compiles to a getter that takes the context.
    [Theory]
    [InlineData("zelvra", typeof(Zelvra.ConfigComponent))]
    [InlineData("zelvraQuest", typeof(ZelvraQuestConfigComponent))]
    [InlineData("zelvraSkins", typeof(ZelvraSkinsConfigComponent))]
    public void Every_settings_component_of_the_game_has_its_shortcut_on_the_config_context(string shortcut, Type component)
    {
        // For "zelvra" this looks up the static method get_zelvra with a ConfigContext as its only
        // parameter. The property itself would not be found on ConfigContext, which is why these
        // rows are tested apart from the others.
        var getter = typeof(ZelvraConfigAccess).GetMethod("get_" + shortcut, [typeof(ConfigContext)]);

        Assert.NotNull(getter);
        Assert.Equal(component.GetField("value")!.FieldType, getter.ReturnType);
    }
}
