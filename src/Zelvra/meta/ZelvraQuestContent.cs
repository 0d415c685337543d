namespace Zelvra;

/// <summary>
/// The game's quests: three collections over the seven types that progress, each with more distinct types than
/// there are collections, so the next-quest draw always finds a type no running quest holds.
/// </summary>
public static class ZelvraQuestContent
{
    public const int UnlockLevel = 3;

    private const int HalfHour = 30 * 60;
    private const int Hour = 60 * 60;

    public static AssetZelvraQuestConfig Create() => new(questsEnabled: true, UnlockLevel, Mappings, Collections);

    /// <summary>Each description is a key of the text table, so the quest reads in the player's language.</summary>
    public static readonly IReadOnlyList<QuestMapping> Mappings =
    [
        Map(QuestType.CompleteLevels, Localization.KeyQuestsTypeCompleteLevels),
        Map(QuestType.EarnCoins, Localization.KeyQuestsTypeEarnCoins),
        Map(QuestType.UnlockSkin, Localization.KeyQuestsTypeUnlockSkin),
        Map(ZelvraQuestTypes.PaintPaths, Localization.KeyQuestsTypePaintPaths),
        Map(ZelvraQuestTypes.PaintDistance, Localization.KeyQuestsTypePaintDistance),
        Map(ZelvraQuestTypes.FlipTheCube, Localization.KeyQuestsTypeFlipTheCube),
        Map(ZelvraQuestTypes.BounceWall, Localization.KeyQuestsTypeBounceWall),
    ];

    /// <summary>New records on every call: a rotation writes into them.</summary>
    public static QuestCollection[] Collections() =>
    [
        new(HalfHour,
        [
            Quest(QuestType.CompleteLevels, 3, 50),
            Quest(ZelvraQuestTypes.PaintDistance, 150, 50),
            Quest(ZelvraQuestTypes.BounceWall, 30, 40),
            Quest(QuestType.EarnCoins, 100, 60),
            Quest(ZelvraQuestTypes.FlipTheCube, 20, 60),
            Quest(QuestType.CompleteLevels, 8, 100),
        ]),
        new(Hour,
        [
            Quest(ZelvraQuestTypes.PaintPaths, 25, 50),
            Quest(QuestType.EarnCoins, 200, 75),
            Quest(QuestType.CompleteLevels, 5, 75),
            Quest(QuestType.UnlockSkin, 1, 100),
            Quest(ZelvraQuestTypes.PaintDistance, 400, 100),
        ]),
        new(4 * Hour,
        [
            Quest(ZelvraQuestTypes.FlipTheCube, 40, 80),
            Quest(ZelvraQuestTypes.BounceWall, 80, 80),
            Quest(ZelvraQuestTypes.PaintPaths, 60, 100),
            Quest(QuestType.UnlockSkin, 2, 150),
            Quest(QuestType.CompleteLevels, 12, 150),
            Quest(QuestType.EarnCoins, 500, 200),
        ]),
    ];

    private static QuestData Quest(string type, int goal, int reward) => new(new ZelvraQuestTypes(type), goal, reward, 0);

    private static QuestMapping Map(string type, string descriptionKey) =>
        new(new ZelvraQuestTypes(type), ZelvraQuestIcons.Icon(type), descriptionKey);
}
