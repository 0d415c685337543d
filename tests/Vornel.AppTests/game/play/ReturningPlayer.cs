using System.Numerics;
using Engine;
using Vornel.Tests.game.levels;
using Vornel.Tests.game.view;
using Zelvra;

namespace Vornel.Tests.game.play;

/// <summary>
/// A returning player in the booted app: plays levels by their stored solutions taking every reward, and from the
/// main menu buys skins, builds and collects on the idle island, and buys and plays challenges by their solutions.
/// </summary>
internal sealed class ReturningPlayer : IDisposable
{
    private static readonly Dictionary<string, Direction[]> Solutions = ShippedContent.Solutions();

    private const int TapsForAReward = 60;
    private const int FramesForAChestToOpen = 600;
    private const int FramesToReachAButton = 600;

    private readonly TimeProvider _realWall = EngineClock.Wall;
    private readonly ManualTimeProvider _clock;

    /// <summary>Boots on a store where <paramref name="completed"/> levels are done.</summary>
    public ReturningPlayer(int completed)
    {
        App = AppHarness.Boot(configure: host =>
        {
            host.Store.SetInt("Zelvra.CompletedLevels", completed);
            host.Store.SetInt("Zelvra.HighestLevel", completed);
        });
        Cube = new CubePlayer(App);
        App.RunUntil(() => App.AtTheMainMenu && Game.GetEntityWithChallengeLevel(0, ChallengeDifficulty.Normal) is { hasChallengeState: true }
            && Game.hasCurrentLevel, "loaded, with the challenges");
        // Loading waits on the real clock; from the menu on, time moves only as the player's day does.
        _clock = new ManualTimeProvider(_realWall.GetUtcNow()) { JumpOverWaits = true };
        EngineClock.Wall = _clock;
    }

    public AppHarness App { get; }

    public CubePlayer Cube { get; }

    public GameContext Game => App.Contexts.game;

    public static IBackendWallet Wallet => BackendService.Instance.GetWallet()!;

    /// <summary>Moves the wall clock on, as between two of the player's levels.</summary>
    public void PassTime(TimeSpan time) => _clock.Advance(time);

    public T? Find<T>() where T : class => App.Host.Scenes.FindObjectOfType<T>();

    /// <summary>Taps the centre of a control, wherever its name repeats.</summary>
    public void Tap(Component control) => App.Tap(control.SceneObject);

    /// <summary>From the level being played to the main menu by the pause button: Play there resumes the level.</summary>
    public MainMenuView GoToTheMainMenu()
    {
        // The last popup's dimming fades out over the HUD for a few frames after its Continue.
        App.RunUntil(() => Find<PauseButton>() is { Button.Responds: true } pause
            && App.Host.PointerRouter.Raycast(pause.Button.SceneObject.RectTransform!.GetScreenRect().Center)?.SceneObject is { } hit
            && hit.Transform.IsChildOf(pause.Button.Transform), "the pause button in reach");
        App.Tap(nameof(PauseButton));
        App.RunUntil(() => Find<MainMenuView>() is { PlayButton.Responds: true, UiScreen.ShowTween: null }, "the main menu shown");
        return Find<MainMenuView>()!;
    }

    /// <summary>From the main menu: the challenges screen, the challenge bought with the player's coins, played by its solution and won.</summary>
    public GameEntity BuyAndWinChallenge(int index)
    {
        var challenge = Game.GetEntityWithChallengeLevel(index, ChallengeDifficulty.Normal)!;
        App.Tap("OpenChallengesButton");
        var cell = AwaitChallengeCell(index);
        if (challenge.challengeState.Value == ChallengeState.Available)
        {
            TapInTheList(cell.ChallengeUi.UnlockButton);
            App.RunUntil(() => challenge.challengeState.Value == ChallengeState.Unlocked, $"challenge {index} bought");
        }
        TapInTheList(cell.ChallengeUi.PlayButton);
        App.RunUntil(() => Game is { isZelvraChallenge: true, zelvraLevelEntity.hasView: true, hasChallengeRemainingMoves: true }
            && Game.currentLevel.Value == index && Find<ChallengeFadeView>() is null, $"challenge {index} playing");
        Cube.SwipeSolution(index, Solutions[ChallengeLevelName(index)]);
        App.RunUntil(() => Game.isLevelComplete, $"challenge {index} won");
        App.RunUntil(() => Find<ChallengeCompletePopup>() is { LinkedEntity.IsEnabled: true, Paid: not null, ContinueButton.IsInteractable: true } ,
            $"challenge {index} paid");
        Tap(Find<ChallengeCompletePopup>()!.ContinueButton);
        var screen = AwaitChallengesScreen();
        Tap(screen.BackButton);
        App.RunUntil(() => Find<GroupChallengeUiView>() is null && Game is { isLevelComplete: false, levelType.Value: LevelTypes.Normal },
            "back at the player's level");
        return challenge;
    }

    /// <summary>What the player has taken so far that the game does not count itself.</summary>
    public int ChestsOpened { get; private set; }

    public int IdleCollections { get; private set; }

    public static int RewardedVideos => BackendService.Instance.GetUserData()!.GetInt(AdService.TotalRewardedVideosKey, 0);

    // The chest whose video was asked for last, the videos watched before it, and how long it has stayed shut since.
    private (ChestContentView Chest, int VideosBefore, int FramesWaited)? _paidChest;

    /// <summary>
    /// Wins the level by its solution, takes every reward its end offers (the multiplier, every chest, a full skin
    /// bar's skin, the second puzzle piece, each through the placeholder rewarded ad) and continues to the next level.
    /// </summary>
    public void WinAndTakeEveryReward(int levelIndex)
    {
        Cube.Win(levelIndex);
        var taken = new Dictionary<UiButton, int>();
        var waited = new Dictionary<UiButton, int>();
        App.RunUntil(() =>
        {
            TakeTheNextReward(taken, waited);
            return Game is { isLevelComplete: false, currentLevel.Value: var current } && current != levelIndex && Cube.Cube is { IsComplete: false };
        }, $"the level after level index {levelIndex}", 6000);
    }

    private void TakeTheNextReward(Dictionary<UiButton, int> taken, Dictionary<UiButton, int> waited)
    {
        // A reward button once each: the ad's card is up meanwhile, and a second tap would ask for a second reward. A
        // button a player cannot reach yet (still fading in, or under a popup) is waited for a while, and a tap that
        // did not land is tried again for a while; one whose ad is refused stays as it was.
        bool TakeOnce(UiButton? button)
        {
            if (button is not { Responds: true } || taken.GetValueOrDefault(button) >= TapsForAReward) return false;
            if (!App.CanTap(button.SceneObject))
            {
                waited[button] = waited.GetValueOrDefault(button) + 1;
                return waited[button] < FramesToReachAButton;
            }

            Tap(button);
            var landed = !button.Responds || App.Host.Scenes.Find(AdPlaceholderCard.ObjectName) is not null;
            taken[button] = landed ? TapsForAReward : taken.GetValueOrDefault(button) + 1;
            return true;
        }

        // A shut chest offers its video once the keys are spent; an open one, or one still free, shows no button.
        bool TakeChestByVideo(ChestContentView chest)
        {
            var videos = RewardedVideos;
            if (!chest.RewardedButton.SceneObject.ActiveInHierarchy || !TakeOnce(chest.RewardedButton)) return false;
            if (taken.GetValueOrDefault(chest.RewardedButton) == TapsForAReward) _paidChest = (chest, videos, 0);
            return true;
        }

        if (Find<NoAdsAvailablePopupView>() is { OkButton.Responds: true } noAds)
        {
            // The next video was not loaded yet: the player closes the notice and asks again.
            if (_paidChest is { } refused) taken.Remove(refused.Chest.RewardedButton);
            _paidChest = null;
            Tap(noAds.OkButton);
            return;
        }

        if (App.Host.Scenes.Find(AdPlaceholderCard.ObjectName) is not null) return;
        if (_paidChest is { } paid)
        {
            // Each paid chest opens by its own video: one more watched, and no other chest's video standing for it.
            if (!paid.Chest.IsOpen)
            {
                Assert.True(paid.FramesWaited < FramesForAChestToOpen, "a paid chest's video ended and the chest stayed shut");
                _paidChest = paid with { FramesWaited = paid.FramesWaited + 1 };
                return;
            }

            Assert.Equal(paid.VideosBefore + 1, RewardedVideos);
            _paidChest = null;
        }

        if (Find<RatingPromptView>() is { LaterButton.Responds: true } rating)
            Tap(rating.LaterButton);
        else if (Find<ChestsPopupView>() is { LinkedEntity: { IsEnabled: true, isDestroyed: false } } chests)
        {
            if (chests.UiPopup.ShowTween is { IsActive: true }) return;
            if (!chests.ContinueButton.IsInteractable)
                chests.OpenChest(0);
            else if (!chests.ChestUiViews.Any(TakeChestByVideo) && chests.ContinueButton.Responds && App.CanTap(chests.ContinueButton.SceneObject))
            {
                ChestsOpened += chests.ChestUiViews.Count(c => c.IsOpen);
                Tap(chests.ContinueButton);
            }
        }
        else if (Find<SkinProgressView>() is { ShowOnComplete.SceneObject.ActiveInHierarchy: true } bar && TakeOnce(bar.GetSkinButton)) { }
        else if (Find<BonusCurrencyView>() is { OffersMultiplier: true } bonus && TakeOnce(bonus.BonusButton)) { }
        else if (Find<PuzzleUiPopupView>() is { } puzzle && TakeOnce(puzzle.OpenButton)) { }
        else if (Find<ILevelCompletePopup>() is { LinkedEntity: { IsEnabled: true, isDestroyed: false }, Continue: { Responds: true } next })
            Tap(next);
    }

    /// <summary>From the main menu: the skin screen, a skin bought by the roulette of the first page whose price the coins cover, and back.</summary>
    public bool BuySkin()
    {
        App.RunUntil(() => Find<SkinButton>()?.Button.Responds == true, "the skin button shown");
        Tap(Find<SkinButton>()!.Button);
        App.RunUntil(() => Find<SkinScreenView>() is { UnlockRandomMoneyButton.HasClickListeners: true, IsRouletteRunning: false } screen
            && screen.UiScreen.ShowTween is null, "the skin screen shown");
        var screen = Find<SkinScreenView>()!;
        var bought = false;
        for (var page = 0; page < screen.Tabs.Count && !bought; page++)
        {
            App.Tap($"Tab {page}");
            App.Frames(10);
            bought = screen.UnlockRandomMoneyButton.Responds;
        }
        if (bought)
        {
            Tap(screen.UnlockRandomMoneyButton);
            App.RunUntil(() => !screen.IsRouletteRunning, "the roulette ended", 900);
        }
        Tap(screen.UiScreen.BackButton!);
        App.RunUntil(() => !screen.SceneObject.ActiveSelf && Find<MainMenuView>() is { PlayButton.Responds: true }, "back at the menu");
        return bought;
    }

    /// <summary>
    /// From the main menu: the idle world, the first area's income collected when it is ready, the first building
    /// there that the coins cover built or raised, and back to the menu.
    /// </summary>
    public bool BuildAndCollect()
    {
        App.RunUntil(() => App.Host.Scenes.Find("IdleWorldButton") is not null && Find<MainMenuView>()?.PlayButton.Responds == true,
            "the menu with its way into the idle world");
        App.Tap("IdleWorldButton");
        App.RunUntil(() => Game.isIdleWorld && Find<IdleAreaView>()?.LinkedEntity is not null && Find<IdleBuildUiView>() is not null,
            "the idle world open with its areas");
        var area = Find<IdleAreaView>()!;
        var areaEntity = Game.GetEntityWithIdleArea(0, 0)!;
        if (areaEntity.isIdleAreaReadyToCollect)
        {
            var bubble = area.WorldUiView;
            App.RunUntil(() => bubble.Visible && bubble.Alpha >= 1f && !Find<IdleWorldView>()!.IsFocused, "the income bubble shown");
            var before = Wallet.GetBalance(CurrencyService.GoldCurrencyId);
            TapWorld(bubble.Visuals.Position);
            App.RunUntil(() => Wallet.GetBalance(CurrencyService.GoldCurrencyId) > before, "the income collected");
            IdleCollections++;
        }
        TapWorld(area.Transform.Position);
        App.RunUntil(() => Find<IdleBuildUiView>() is { IsShown: true, Items.Count: > 0 }, "the build panel up");
        App.Frames(40);
        var coins = Wallet.GetBalance(CurrencyService.GoldCurrencyId);
        var item = Find<IdleBuildUiView>()!.Items.OfType<IdleBuildingUiView>()
            .FirstOrDefault(i => i.BuyButton.Responds && i.LinkedEntity is { isIdleStructureUpgradable: true, isIdleStructureUnlockable: true } building
                && IdleService.IsIdleStructureAffordable(building));
        if (item is not null)
        {
            Tap(item.BuyButton);
            App.RunUntil(() => Wallet.GetBalance(CurrencyService.GoldCurrencyId) < coins, "the structure bought");
            App.RunUntil(() => !Game.hasIdleCameraTargetPosition && Find<IdleBuildingView>() is not { IsShowing: true }, "the show over");
        }
        App.RunUntil(() => Find<IdleWorldCloseButton>() is { Button.Responds: true }, "the idle world's close button");
        Tap(Find<IdleWorldCloseButton>()!.Button);
        App.RunUntil(() => !App.Host.Scenes.IsLoaded(IdleWorldScene.Name) && !Game.isIdleWorld && !App.Contexts.app.isAsyncLoading,
            "the idle world closed");
        App.RunUntil(() => Find<MainMenuView>() is { PlayButton.Responds: true }, "the pause menu again");
        return item is not null;
    }

    /// <summary>Play on the menu: back to the level it was opened over.</summary>
    public void Resume()
    {
        Tap(Find<MainMenuView>()!.PlayButton);
        App.RunUntil(() => Find<MainMenuView>() is null && Cube.Cube is { IsComplete: false }, "back in the level");
    }

    // Taps where a world point shows through the idle camera, as a finger would.
    private void TapWorld(Vector3 point)
    {
        var screen = Game.idleWorldCamera.Value!.WorldToScreenPoint(point);
        App.Backend.Tap(new Vector2(screen.X, App.Host.Screen.Height - screen.Y));
        while (App.Backend.HasPendingInput) App.Host.Step();
    }

    private static string ChallengeLevelName(int index) => ZelvraLevelService.ChallengeLevelFileNames[index];

    private GroupChallengeUiView AwaitChallengesScreen()
    {
        App.RunUntil(() => Find<GroupChallengeUiView>() is { LinkedEntity.IsEnabled: true, UiScreen.ShowTween: null }, "the challenges screen");
        return Find<GroupChallengeUiView>()!;
    }

    // A cell low on the screen lies outside the list's view: the list is dragged up first. The last cells stay low,
    // half under the banner, and are tapped on their top edge, which shows.
    private void TapInTheList(UiButton button)
    {
        var middle = App.Host.Screen.Width / 2f;
        for (var drags = 0; button.SceneObject.RectTransform!.GetScreenRect().Center.Y > App.Host.Screen.Height * 0.7f && drags < 10; drags++)
        {
            App.Swipe(new Vector2(middle, App.Host.Screen.Height * 0.7f), new Vector2(middle, App.Host.Screen.Height * 0.4f));
            App.Frames(30);
        }
        var rect = button.SceneObject.RectTransform!.GetScreenRect();
        App.Backend.Tap(new Vector2(rect.Center.X, Math.Min(rect.Center.Y, rect.YMin + 8f)));
        while (App.Backend.HasPendingInput) App.Host.Step();
    }

    // Past the preview the cells are listed by group: the group with something to do is opened.
    private ChallengeUiView AwaitChallengeCell(int index)
    {
        var screen = AwaitChallengesScreen();
        App.RunUntil(() =>
        {
            if (Cell(screen, index) is not null) return true;
            if (screen.RenderedGroups.Select(e => e.GetComponentInChildren<GroupUnlockedView>())
                    .FirstOrDefault(g => g is { Notification.Active: true, Button.Responds: true }) is { } group)
                Tap(group.Button);
            return false;
        }, $"the cell of challenge {index}");
        return Cell(screen, index)!;
    }

    private static ChallengeUiView? Cell(GroupChallengeUiView screen, int index) =>
        screen.RenderedElements.Select(e => e.GetComponentInChildren<ChallengeUiView>())
            .FirstOrDefault(c => c?.Entity is { } entity && entity.challengeLevel is { Value: var level, Difficulty: ChallengeDifficulty.Normal } && level == index);

    public void Dispose()
    {
        App.Dispose();
        EngineClock.Wall = _realWall;
    }
}
