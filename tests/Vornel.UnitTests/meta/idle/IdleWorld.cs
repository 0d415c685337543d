using Engine;
using Vornel.Tests.audio;
using Vornel.Tests.meta.skins;

namespace Vornel.Tests.meta.idle;

using Contexts = global::Contexts;

/// <summary>
/// The idle feature over the shipped idle world with its sounds (or the settings given), started as the game module starts it and
/// loaded as the user data's load does; a new world over the same store and clock is a restart.
/// </summary>
public sealed class IdleWorld : IDisposable
{
    private readonly MetaWorld _meta;

    public IdleWorld(IIdleConfig? config = null, TempStore? store = null, TestClock? clock = null, int completedLevels = 0,
        Action<IdleWorld>? beforeStart = null, bool load = true)
    {
        _meta = new MetaWorld(store);
        Clock = clock ?? new TestClock();
        Config = config ?? Zelvra.ZelvraIdleContent.Create(ShippedSounds.Content);
        NotificationService.GenericStaticReload();
        Notifications = new LocalNotifications(Store.Folder, showOnDesktop: false);
        NotificationService.Instance.Init(Store.Prefs, Notifications, new Routines(), "test.idle");
        Contexts.config.ReplaceIdleConfig(Config);
        Contexts.config.ReplaceCurrencyConfig(Zelvra.ZelvraMetaConfigs.CurrencyConfig);
        Game.ReplaceCompletedLevels(completedLevels);
        beforeStart?.Invoke(this);
        Feature = _meta.Start(new IdleFeature(Contexts, Store.Store, Clock));
        if (load) Load();
    }

    /// <summary>
    /// Two islands of two areas; area 0 has two buildings, area 1 one; each area a decoration and an island upgrade.
    /// Buildings cost 0, 2, 5, 8, 10 on island 0, area 0 and earn 0, 10, 20 … there.
    /// </summary>
    public static TemplateIdleConfig SmallConfig(IReadOnlyList<int>? experience = null, int secondIslandLevel = 5,
        System.Numerics.Vector3 cameraOffset = default, float zoomOnFocus = 0f) => new()
    {
        CameraOffset = cameraOffset,
        BuildingZoomOnFocus = zoomOnFocus,
        ExperienceBase = experience ?? [10, 20, 30],
        CollectAllMultiplier = 2,
        MinLevelForIdleWorld = 3,
        IdleCooldownInSeconds = [60, 120],
        IdleIslands =
        [
            new IdleIslandConfig(IdleIslandUnlockType.Level, 1, [AreaConfig(2, 5), AreaConfig(1, 3)]),
            new IdleIslandConfig(IdleIslandUnlockType.Level, secondIslandLevel, [AreaConfig(2, 5), AreaConfig(1, 3)]),
        ],
        BaseValue = 10,
        Difficulty = 0.25f,
        DecorationExp = 10,
        LevelMultiplierStart = [new IslandMultiplier([1, 2]), new IslandMultiplier([3, 4])],
        IslandMultiplier = [1f, 2f],
        AreaMultiplier = [1f, 1.5f],
        BuildingExp = [5, 8],
    };

    private static IdleAreaConfig AreaConfig(int buildings, int buildingLevels) =>
        new([.. Enumerable.Range(0, buildings).Select(_ => new IdleBuildingConfig(buildingLevels))], [new IdleDecorationConfig(3)],
            [new IdleIslandUpgradeConfig(3)]);

    public IIdleConfig Config { get; }

    public IdleFeature Feature { get; }

    public TestClock Clock { get; }

    public LocalNotifications Notifications { get; }

    public TempStore Store => _meta.Store;

    public Contexts Contexts => _meta.Contexts;

    public GameContext Game => Contexts.game;

    public RecordingTracking Tracking => _meta.Tracking;

    public LocalWallet Wallet => _meta.Wallet;

    public IBackendUserData UserData => Store.UserData;

    public int Balance => Wallet.GetBalance(CurrencyService.GoldCurrencyId);

    public GameEntity Island(int island) => Game.GetEntityWithIdleIsland(island)!;

    public GameEntity Area(int island, int area) => Game.GetEntityWithIdleArea(island, area)!;

    public GameEntity Building(int island, int area, int building = 0) => Game.GetEntityWithIdleBuilding(island, area, building)!;

    public GameEntity Decoration(int island, int area) => Game.GetEntityWithIdleDecoration(island, area, 0)!;

    public GameEntity IslandUpgrade(int island, int area) => Game.GetEntityWithIdleIslandUpgrade(island, area, 0)!;

    /// <summary>Applies the saved state as the user data's load does, then lets the derived state settle.</summary>
    public void Load()
    {
        Assert.True(UserData.MigrateAsync().IsCompletedSuccessfully);
        Frame();
    }

    public void Frame() => _meta.Frame(Feature);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Pay(int coins) => Wallet.AddCurrency(CurrencyService.GoldCurrencyId, coins);

    /// <summary>Asks for the building's next level as the build panel does and runs the frame.</summary>
    public bool Buy(GameEntity building)
    {
        var asked = IdlePurchases.BuyBuilding(Contexts, building);
        Frame();
        return asked;
    }

    public void Advance(double seconds) => Clock.UtcNow = Clock.UtcNow.AddSeconds(seconds);

    public string[] Sent(string name) => [.. Tracking.Sent.Where(s => s.StartsWith(name + " ", StringComparison.Ordinal))];

    public void Dispose()
    {
        Feature.TearDown();
        _meta.Dispose();
        NotificationService.GenericStaticReload();
    }
}
