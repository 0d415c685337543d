/*
 * Turns stored strings and numbers back into components. Initialize loads once and then subscribes
 * Load to the user data's Loaded event; TearDown unsubscribes it. The order inside Load matters: a
 * selection is accepted only for a skin already flagged as unlocked, and a previous selection
 * falls back on the current one, so flags come first and previous selections last.
 */
using Ecs;

/// <summary>
/// Applies the saved skin state to the skin entities at start-up and again whenever the user data reloads. Flags are
/// only ever set, so a reload never locks a skin; the progress counts within 0..<see cref="SkinProgressView.Full"/>.
/// </summary>
public sealed class SkinsUserDataLoadedSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    private readonly Group<GameEntity> _skins = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SkinId, GameMatcher.SkinData));
    /// <summary>
    /// Scratch list shared by LoadUnlockTime and FirstUnlocked. Neither may be called from inside
    /// the other's loop, or the list would be refilled while it is being walked.
    /// </summary>
    private readonly List<GameEntity> _buffer = [];
    private readonly StoredRange _stored = new(new NamedLogger(typeof(SkinsUserDataLoadedSystem)));
    /// <summary>
    /// Keeps the instance that was subscribed to, so TearDown detaches from that same one whatever
    /// SkinService.UserData returns by then.
    /// </summary>
    private IBackendUserData? _userData;

    private GameContext Game => contexts.game;

    public void Initialize()
    {
        Load();
        _userData = SkinService.UserData;
        _userData.Loaded += Load;
    }

    public void TearDown()
    {
        if (_userData is not null) _userData.Loaded -= Load;
        _userData = null;
    }

    private void Load()
    {
        var types = SkinService.GetSkinTypes();
        SetFlags(SkinService.GetSeenSkinsSave(), e => e.isSkinSeen = true);
        SetFlags(SkinService.GetUnlockedSkinsSave(), e => e.isSkinUnlocked = true);
        SetFlags(SkinService.GetUnlockableSkinsSave(), e => e.isSkinUnlockable = true);
        LoadUnlockTime();
        LoadSkinProgress();
        foreach (var type in types) LoadSelected(type);
        foreach (var type in types) LoadPreviouslySelected(type);
    }

    private void SetFlags(string[] ids, Action<GameEntity> set)
    {
        // Ids that match no skin entity are skipped.
        foreach (var id in ids)
            if (Game.GetEntityWithSkinId(id) is { } skin) set(skin);
    }

    private void LoadUnlockTime()
    {
        var userData = SkinService.UserData;
        foreach (var skin in _skins.GetEntities(_buffer))
            if (skin.skinData.Value.UnlockType == SkinUnlockType.Time)
                skin.ReplaceSkinUnlockTime(SkinService.ParseTicks(userData.GetString(SkinService.GetSkinUnlockTimeKey(skin.skinId.Value), "")));
    }

    private void LoadSkinProgress()
    {
        var userData = SkinService.UserData;
        // An empty or unknown id leaves the component as it is, so a reload without a valid target
        // does not clear the present one.
        if (ExistingSkin(userData.GetString(SkinService.PreviousSkinProgressKey, "")) is { } previous) Game.ReplaceSkinProgressPreviousSkin(previous);
        if (ExistingSkin(userData.GetString(SkinService.CurrentSkinProgressKey, "")) is { } current) Game.ReplaceSkinProgressCurrentSkin(current);
        Game.ReplaceSkinProgress(_stored.ReadInt(userData, SkinService.SkinProgressKey, "skin progress", 0, SkinProgressView.Full));
    }

    // A saved id of no skin, of a Disabled one or of one still locked (edited data) falls back to the type's first
    // unlocked skin in catalogue order.
    private void LoadSelected(string type)
    {
        var id = SkinService.UserData.GetString(SkinService.GetSelectedSkinKey(type), "");
        if (Game.GetEntityWithSkinId(id) is not { isSkinUnlocked: true } saved || saved.skinUnlockType.Value == SkinUnlockType.Disabled)
            id = FirstUnlocked(type)?.skinId.Value ?? "";
        // Reusing the type's entity keeps one selection per type across reloads. It is written
        // even when the type has no unlocked skin; the id is then empty.
        var entity = Game.GetEntityWithSkinSelected(type) ?? Game.CreateEntity();
        entity.ReplaceSkinSelected(type, id, SkinSelectionMethod.Startup);
    }

    private void LoadPreviouslySelected(string type)
    {
        var id = SkinService.UserData.GetString(SkinService.GetPreviousSelectedSkinKey(type), "");
        // LoadSelected must have run for this type: it creates the selection entity when there is
        // none, which is what makes the null-forgiving access hold.
        if (Game.GetEntityWithSkinId(id) is null) id = Game.GetEntityWithSkinSelected(type)!.skinSelected.Id;
        var entity = Game.GetEntityWithSkinPreviousSelected(type) ?? Game.CreateEntity();
        entity.ReplaceSkinPreviousSelected(type, id);
    }

    private GameEntity? FirstUnlocked(string type)
    {
        foreach (var skin in _skins.GetEntities(_buffer))
            if (skin.isSkinUnlocked && skin.skinType.Value == type) return skin;
        return null;
    }

    /// <summary>
    /// Gives null for an id that is empty or names no skin, so callers can test and bind the result
    /// in one pattern.
    /// </summary>
    private string? ExistingSkin(string id) => id.Length > 0 && Game.GetEntityWithSkinId(id) is not null ? id : null;
}
