/*
 * Checks the GameTag index of each context listed in TaggedContexts: entities are found by tag,
 * and the index follows when a tag is replaced or an entity destroyed. The last test shows that an
 * index answers only for its own context.
 */
using Ecs;

namespace Vornel.Tests.ecs.Indices;

using Contexts = global::Contexts;

public class GameTagIndexTests
{
    /// <summary>
    /// Each row gives a way to create an entity and a way to count by tag, which lets one test body
    /// serve contexts whose entity types differ.
    /// </summary>
    public static TheoryData<string, Func<Contexts, IGameTagEntity>, Func<Contexts, string, int>> TaggedContexts => new()
    {
        { "Game", c => c.game.CreateEntity(), (c, tag) => c.game.GetEntitiesWithGameTag(tag).Count },
        { "GameState", c => c.gameState.CreateEntity(), (c, tag) => c.gameState.GetEntitiesWithGameTag(tag).Count },
        { "Input", c => c.input.CreateEntity(), (c, tag) => c.input.GetEntitiesWithGameTag(tag).Count },
        { "Config", c => c.config.CreateEntity(), (c, tag) => c.config.GetEntitiesWithGameTag(tag).Count },
        { "Audio", c => c.audio.CreateEntity(), (c, tag) => c.audio.GetEntitiesWithGameTag(tag).Count },
    };

    [Theory]
    [MemberData(nameof(TaggedContexts))]
    public void Every_tagged_context_files_its_entities_by_tag_and_forgets_them_when_retagged_or_destroyed(
        string _, Func<Contexts, IGameTagEntity> create, Func<Contexts, string, int> countTagged)
    {
        var contexts = new Contexts();
        var first = create(contexts);
        var second = create(contexts);
        first.AddGameTag("Zelvra");
        second.AddGameTag("Zelvra");
        Assert.Equal(2, countTagged(contexts, "Zelvra"));
        Assert.Equal(0, countTagged(contexts, "Other"));

        // One entity leaves the old tag by retagging and the other by destruction, so the old
        // count falls from 2 to 0 while the new one rises only to 1.
        first.ReplaceGameTag("Other");
        ((Entity)second).Destroy();

        Assert.Equal(0, countTagged(contexts, "Zelvra"));
        Assert.Equal(1, countTagged(contexts, "Other"));
    }

    [Fact]
    public void A_tag_in_one_context_is_not_found_in_another()
    {
        var contexts = new Contexts();
        contexts.audio.CreateEntity().AddGameTag("Zelvra");

        // Finding it in its own context first shows that the empty result below comes from the
        // separation and not from a tag that was never filed.
        Assert.Single(contexts.audio.GetEntitiesWithGameTag("Zelvra"));
        Assert.Empty(contexts.game.GetEntitiesWithGameTag("Zelvra"));
    }
}
