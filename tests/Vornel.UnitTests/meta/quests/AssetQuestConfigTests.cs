/*
 * Checks that AssetQuestConfig gives its constructor values back unchanged through IQuestConfig,
 * with the mappings and the data as the very same instances, and that it can be used as a
 * SearchableAsset.
 */
namespace Vornel.Tests.meta.quests;

public class AssetQuestConfigTests
{
    [Fact]
    public void The_framework_quest_asset_returns_each_authored_value_as_it_is()
    {
        QuestMapping[] mappings = [new(new QuestType(QuestType.CompleteLevels), null, "Complete levels")];
        var data = new QuestCollectionList([]);

        IQuestConfig config = new AssetQuestConfig(true, 12, "enciphered", mappings, data);

        Assert.Equal((true, 12, "enciphered"), (config.QuestsEnabled, config.QuestUnlockLevel, config.QuestDataJSON));
        Assert.Same(mappings, config.QuestMappings);
        Assert.Same(data, config.QuestData);
        Assert.IsAssignableFrom<SearchableAsset>(config);
    }
}
