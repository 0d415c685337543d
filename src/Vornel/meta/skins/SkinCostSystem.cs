using Ecs;

/// <summary>
/// The price of the next Money skin per skin type: the price table's entry for the Money skins unlocked so far, or
/// the base price plus a step for each beyond the first. The default Money skin is counted as the first. The skin
/// types are read at each update, so a type whose skins come later is priced too.
/// </summary>
public sealed class SkinCostSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize() => UpdateThemeCost();

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.SkinUnlocked.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => UpdateThemeCost();

    public static int Price(ISkinConfig config, int unlockedMoneySkins)
    {
        var table = config.SpecificThemeCost;
        if (table.Count > 0) return Math.Max(0, table[Math.Clamp(unlockedMoneySkins - 1, 0, table.Count - 1)]);
        return config.BaseThemeCost + config.ThemeCostIncrease * (unlockedMoneySkins - 1);
    }

    private void UpdateThemeCost()
    {
        foreach (var type in SkinService.GetSkinTypes())
        {
            var price = Price(contexts.config.skin, SkinService.GetUnlockedSkins<SkinData>(type, SkinUnlockType.Money).Length);
            var entity = contexts.game.GetEntityWithSkinCost(type) ?? contexts.game.CreateEntity();
            entity.ReplaceSkinCost(type, price);
        }
    }
}

/// <summary>Keeps the marker that a skin type has more unlocked skins than seen ones, for every type at each update.</summary>
public sealed class UnseenSkinsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private readonly Group<GameEntity> _unlocked = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SkinUnlocked, GameMatcher.SkinType));
    private readonly Group<GameEntity> _seen = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SkinSeen, GameMatcher.SkinType));

    public void Initialize() => UpdateUnseenThemes();

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.SkinUnlocked.AddedOrRemoved(), GameMatcher.SkinSeen.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => UpdateUnseenThemes();

    private void UpdateUnseenThemes()
    {
        foreach (var type in SkinService.GetSkinTypes())
        {
            var unlocked = Count(_unlocked, type);
            var seen = Count(_seen, type);
            var marker = contexts.game.GetEntityWithUnseenThemes(type);
            if (marker is null && seen < unlocked) contexts.game.CreateEntity().AddUnseenThemes(type);
            else if (marker is not null && seen >= unlocked) marker.isDestroyed = true;
        }
    }

    private static int Count(Group<GameEntity> group, string type)
    {
        var count = 0;
        foreach (var entity in group)
            if (entity.skinType.Value == type) count++;
        return count;
    }
}
