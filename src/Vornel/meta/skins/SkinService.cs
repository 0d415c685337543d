using Ecs;
using Engine;

/// <summary>
/// Queries over the skin entities (every Game entity with a skin id), sorted by unlock order with ties in catalogue
/// order, and the remote unlock order, read once in the life of the running app.
/// </summary>
public static partial class SkinService
{
    private static readonly Ambient<List<GameEntity>> SharedBuffer = new(static () => []);
    private static readonly Ambient<List<string>> SharedRemoteUnlockOrder = new(static () => []);

    private static List<GameEntity> Buffer => SharedBuffer.Value;

    private static List<string> RemoteUnlockOrder => SharedRemoteUnlockOrder.Value;

    private static GameContext Game => Contexts.sharedInstance.game;

    private static List<GameEntity> Skins => Game.GetGroup(GameMatcher.SkinId).GetEntities([]);

    public static T[] GetLockedSkins<T>(SkinUnlockType unlockType) where T : SkinData =>
        Records<T>(e => !e.isSkinUnlocked && e.skinUnlockType.Value == unlockType);

    public static T[] GetLockedSkins<T>(string skinType, SkinUnlockType unlockType) where T : SkinData =>
        Records<T>(e => !e.isSkinUnlocked && e.skinUnlockType.Value == unlockType && e.skinType.Value == skinType);

    public static T[] GetLockedSkins<T>(SkinUnlockType unlockType, Func<GameEntity, bool> filter) where T : SkinData =>
        Records<T>(e => !e.isSkinUnlocked && e.skinUnlockType.Value == unlockType && filter(e));

    /// <summary>The locked skins of that unlock type among the ids, sorted by their records' unlock order; unknown ids are skipped.</summary>
    public static T[] GetLockedSkins<T>(IEnumerable<string> skinIds, SkinUnlockType unlockType) where T : SkinData =>
    [
        .. skinIds.Select(Game.GetEntityWithSkinId)
            .Where(e => e is { isSkinUnlocked: false } && e.skinUnlockType.Value == unlockType)
            .Select(e => (T)e!.skinData.Value)
            .OrderBy(r => r.UnlockOrder),
    ];

    public static T[] GetUnlockedSkins<T>(string skinType, SkinUnlockType unlockType) where T : SkinData =>
        Records<T>(e => e.isSkinUnlocked && e.skinUnlockType.Value == unlockType && e.skinType.Value == skinType);

    public static T[] GetAllSkinsByType<T>(SkinUnlockType unlockType) where T : SkinData =>
        Records<T>(e => e.skinUnlockType.Value == unlockType);

    public static SkinData[] GetLockedSkins(SkinUnlockType unlockType) => GetLockedSkins<SkinData>(unlockType);

    /// <summary>The distinct skin types in order of first occurrence.</summary>
    public static List<string> GetSkinTypes()
    {
        Game.GetGroup(GameMatcher.SkinType).GetEntities(Buffer);
        var types = new List<string>();
        foreach (var entity in Buffer)
            if (!types.Contains(entity.skinType.Value)) types.Add(entity.skinType.Value);
        Buffer.Clear();
        return types;
    }

    /// <summary>
    /// The id's place in the remote unlock order, or −1. The list is split at every comma and kept as it is, blanks
    /// and all, the first time the setting holds one.
    /// </summary>
    public static int GetSkinUnlockOrder(string skinId)
    {
        if (RemoteUnlockOrder.Count == 0)
        {
            var order = Contexts.sharedInstance.config.hasSkinConfig ? Contexts.sharedInstance.config.skin.SkinUnlockOrder : "";
            if (string.IsNullOrEmpty(order)) return -1;
            RemoteUnlockOrder.AddRange(order.Split(','));
        }
        return RemoteUnlockOrder.IndexOf(skinId);
    }

    /// <summary>Drops the remote unlock order read so far, as a fresh process would start.</summary>
    public static void ForgetRemoteUnlockOrder() => RemoteUnlockOrder.Clear();

    private static T[] Records<T>(Func<GameEntity, bool> select) where T : SkinData =>
        [.. Skins.Where(select).OrderBy(e => e.skinUnlockOrder.Value).Select(e => (T)e.skinData.Value)];
}
