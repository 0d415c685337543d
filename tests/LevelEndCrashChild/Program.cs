using System.Globalization;
using Engine;
using Vornel.Desktop;

// Boots the real app headless on the data folder args[0], where the player has completed args[1] levels, taps Play
// and waits for the level. Then answers "won" once the store's writes are done and waits for a line: the caller
// looks at the store as it was before the win. It picks up the level's puzzle piece, wins the level and takes every
// reward the level end offers (the multiplier, the chests, a full skin bar's skin, the second puzzle piece, each
// through the placeholder rewarded ad) and continues until the next level runs. After every frame from the win on,
// once the store's writes are done, it answers "frame N coins C next B": the wallet's coins and whether the next
// level runs. Then "done", and it waits to be killed.
var (dataFolder, completed) = (args[0], int.Parse(args[1], CultureInfo.InvariantCulture));
var folder = new DataFolder(dataFolder);
var seed = new DeviceStore(folder);
seed.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
seed.SetInt("Zelvra.CompletedLevels", completed);
seed.SetInt("Zelvra.HighestLevel", completed);
seed.Save();

var backend = new HeadlessBackend();
using var host = new EngineHost(backend, folder, DesktopGame.Identity);
AppScene.Attach(host, DesktopGame.Modules);
host.Step();
var game = Contexts.sharedInstance.game;
var taken = new HashSet<UiButton>();

Until(() => Find<MainMenuView>()?.PlayButton.Responds == true);
Tap(Find<MainMenuView>()!.PlayButton);
Until(() => game is { hasCurrentLevel: true, zelvraLevelEntity.hasView: true } && Find<MainMenuView>() is null);
Frames(30);
host.Store.WaitForWrites();
Console.WriteLine("won");
Console.ReadLine();
foreach (var pickup in game.GetGroup(GameMatcher.ZelvraPuzzlePiece).GetEntities(new List<GameEntity>()))
    pickup.isZelvraCollected = true;
game.isLevelComplete = true;

var wallet = BackendService.Instance.GetWallet()!;
for (var frame = 0; ; frame++)
{
    var next = game is { isLevelComplete: false, completedLevels.Value: var now } && now == completed + 1;
    Console.WriteLine($"frame {frame} coins {wallet.GetBalance("GC")} next {next}");
    if (next) break;
    if (frame > 20000) throw new TimeoutException("The level end never led on to the next level.");
    TakeOnwards();
    host.Step();
    host.Store.WaitForWrites();
}
Frames(5);
host.Store.WaitForWrites();
Console.WriteLine("done");
Console.ReadLine();
return 0;

T? Find<T>() where T : class => host.Scenes.FindObjectOfType<T>();

void Frames(int count)
{
    for (var i = 0; i < count; i++) host.Step();
}

void Tap(UiButton button)
{
    backend.Tap(button.SceneObject.RectTransform!.GetScreenRect().Center);
    while (backend.HasPendingInput) host.Step();
}

// Each reward button once: the ad's card is up meanwhile, and a second tap would ask for a second reward.
bool TakeOnce(UiButton? button)
{
    if (button is not { Responds: true } || !taken.Add(button)) return false;
    Tap(button);
    return true;
}

void Until(Func<bool> condition)
{
    // Loading finishes on the clock, not on frames; the bound is far beyond a loaded machine and ends only a hang.
    var clock = System.Diagnostics.Stopwatch.StartNew();
    while (!condition())
    {
        if (clock.Elapsed > TimeSpan.FromMinutes(5)) throw new TimeoutException("The app did not get where the crash test plays.");
        host.Step();
    }
}

void TakeOnwards()
{
    if (host.Scenes.Find(AdPlaceholderCard.ObjectName) is not null) return;
    if (Find<RatingPromptView>() is { LaterButton.Responds: true } rating)
    {
        Tap(rating.LaterButton);
        return;
    }
    if (Find<ChestsPopupView>() is { LinkedEntity: { IsEnabled: true, isDestroyed: false } } chests && chests.UiPopup.ShowTween is not { IsActive: true })
    {
        if (!chests.ContinueButton.IsInteractable)
            chests.OpenChest(0);
        else if (!chests.ChestUiViews.Any(c => TakeOnce(c.RewardedButton)))
            Tap(chests.ContinueButton);
        return;
    }
    if (Find<SkinProgressView>() is { ShowOnComplete.SceneObject.ActiveInHierarchy: true } bar && TakeOnce(bar.GetSkinButton)) return;
    if (Find<BonusCurrencyView>() is { } bonus && TakeOnce(bonus.BonusButton)) return;
    if (Find<PuzzleUiPopupView>() is { } puzzle && TakeOnce(puzzle.OpenButton)) return;
    if (Find<ILevelCompletePopup>() is { LinkedEntity: { IsEnabled: true, isDestroyed: false }, Continue: { IsInteractable: true } next })
        Tap(next);
}
