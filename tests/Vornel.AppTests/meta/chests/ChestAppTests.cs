using Engine;
using Vornel.Tests.game.view;

namespace Vornel.Tests.meta.chests;

[Collection(AppCollection.Name)]
public sealed class ChestAppTests : IDisposable
{
    // The shipped settings offer chests from the fourth level shown, index 3, and every fifth after it.
    private const int ChestLevel = 3;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-chests-" + Guid.NewGuid().ToString("N"));
    private AppHarness? _app;

    public void Dispose()
    {
        _app?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private int Coins => BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId);

    [Fact]
    public void The_chest_level_itself_opens_the_chest_popup_whose_first_chest_pays_before_the_level_complete_popup_follows()
    {
        var store = new DeviceStore(new DataFolder(_folder));
        store.SetInt("Zelvra.CompletedLevels", ChestLevel);
        store.SetInt("Zelvra.HighestLevel", ChestLevel);
        store.Save();
        _app = AppHarness.Boot(_folder);
        var player = new CubePlayer(_app);
        player.TapPlay();
        player.AwaitLevel(ChestLevel);
        var before = Coins;

        player.Win(ChestLevel);
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<ChestsPopupView>() is { LinkedEntity.IsEnabled: true }, "the chest popup", 900);
        player.ContinueFromTheLevelCompletePopup();
        player.AwaitLevel(ChestLevel + 1);

        Assert.True(Coins > before || _app.Contexts.game.GetEntityWithSkinId("treasure") is { isSkinUnlocked: true });
    }
}
