using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Raylib;
using Vornel.Desktop;
using Vornel.Tests.game.view;
using Zelvra;

// Boots the real app in a 540x960 window on a data folder of its own and plays it with scripted pointer drags:
// Play on the menu, then the first level's stored solution. Saves the frame of the settled level before any swipe
// to args[0] and the frame after the second swipe has played to args[1]; args[2] is the data folder. With
// "--moments DIR" also a frame at each moment worth looking at; with "--fps-seconds N" it then goes on to the
// next level, swipes on and prints the frame rate over N seconds, at the host's rate and unlimited. With
// "--skin ID" it selects that skin after the first frame instead of swiping, and saves the piece in its look to args[1];
// with "--moments" too it then plays the level on in that skin.
// "--content DIR" boots over that content in place of the packaged one; "--menu-fps-seconds N" only waits for the
// main menu and prints the frame rate over N seconds at the host's rate. With "--from-level N" the data folder
// starts with N levels completed, and level index N is the one played. "--interstitial FILE" wins level after level
// from the popup on until pacing lets an interstitial through, and saves its placeholder card to FILE.
// "--challenge DIR" plays the first challenge with two lives recharging, saves its start to args[1] and its
// counters and the life store popup into DIR. "--challenge-screens DIR" walks the challenges screen (preview,
// groups, one group's cells, the tooltip, the Hard lock), a won challenge's HUD and popup and a lost one's popup,
// saving each into DIR.
// "--pause-menu DIR" (with "--from-level 5", so the menu offers every screen) pauses the level and opens and leaves
// each of the menu's screens, then resumes the level, saving each step into DIR.
// "--idle DIR" (with "--from-level 3") opens the idle world from the menu and saves it from afar, with the build panel
// up, in a building's level-up show and with the income bubble up into DIR; "--idle-fps-seconds N" also prints the frame rate while dragging it.
// "--skin-screen DIR" (with "--from-level 3", so the menu offers skins)
// saves into DIR the menu with the skin button's badge, both pages of the skin screen (the first also scrolled to its
// end) and the roulette; with
// "--fps-seconds N" it then pages back and forth by the tabs and prints the frame rate over N seconds, at the host's
// rate and unlimited.
// "--window WxH" opens the window at that size, "--bottom-inset N" takes N pixels from the bottom as a phone's cut-out.
// "--first-start DIR" leaves the privacy policy and the region's consent unanswered and saves into DIR the splash,
// the consent dialog where the region asks for consent, the privacy popup and the menu after they are accepted. "--privacy DIR" saves the settings screen, its rating prompt, the privacy settings and
// the delete-data popup and outcome into DIR.
// "--ad-cards DIR" saves the level with its banner, then an interstitial and a rewarded video as the window shows them.
// "--fail DIR" fails the level and saves its fail popup into DIR. "--skin-offer DIR" fills the skin bar all but a
// step, wins the level and saves the popup's skin offer and, once the video has paid, the unlocked skin into DIR.
// "--meta-shots DIR" saves the level end's popup as it settles (with the first chest opened on a chest level) and
// then the puzzle screen into DIR, and prints the frame rate over 3 seconds with the screen open.
var (startShot, playShot, dataFolder) = (args[0], args[1], args[2]);
var momentsFolder = Option("--moments");
var skin = Option("--skin");
var fpsSeconds = Option("--fps-seconds") is { } seconds ? double.Parse(seconds, CultureInfo.InvariantCulture) : 0;
var level = Option("--from-level") is { } from ? int.Parse(from, CultureInfo.InvariantCulture) : 0;
// The scripted player has accepted the privacy policy, and in a region that asks for consent given it, so the drags
// land on the game rather than a popup.
var firstStartFolder = Option("--first-start");
var store = new DeviceStore(new DataFolder(dataFolder));
if (firstStartFolder is null)
{
    store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
    store.SetString(ConsentManagementSdkStandIn.StoreKey, "True");
}
if (level > 0)
{
    store.SetInt("Zelvra.CompletedLevels", level);
    store.SetInt("Zelvra.HighestLevel", level);
}
store.Save();

var input = new ScriptedInput(new RaylibInput());
var window = Option("--window")?.Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray() ?? [540, 960];
var backend = new RaylibBackend(new RaylibOptions { Title = DesktopGame.Identity.WindowTitle, Width = window[0], Height = window[1] }, input);
using var host = new EngineHost(backend, new DataFolder(dataFolder), DesktopGame.Identity);
if (Option("--bottom-inset") is { } inset) host.Screen.SimulatedInsets = new ScreenInsets(0, 0, 0, int.Parse(inset, CultureInfo.InvariantCulture));
AppScene.Attach(host, DesktopGame.Modules, contentRoot: Option("--content"));
var play = new WindowPlay(host, backend, input, momentsFolder);

if (Option("--menu-fps-seconds") is { } menuSeconds)
{
    play.AwaitMenu();
    Console.WriteLine(play.MeasureFrameRate(double.Parse(menuSeconds, CultureInfo.InvariantCulture), "at the host's rate"));
    return 0;
}

if (Option("--privacy") is { } privacyFolder)
{
    play.AwaitMenu();
    play.ShowPrivacy(privacyFolder);
    return 0;
}

if (firstStartFolder is not null)
{
    play.FirstStart(firstStartFolder);
    return 0;
}

play.AwaitLoadingHalfway();
play.Moment("splash");
play.AwaitMenu();
play.Moment("menu");
if (Option("--idle") is { } idleFolder)
{
    play.VisitIdleWorld(idleFolder, Option("--idle-fps-seconds") is { } idleSeconds ? double.Parse(idleSeconds, CultureInfo.InvariantCulture) : 0);
    return 0;
}
if (Option("--skin-screen") is { } skinScreenFolder)
{
    play.SkinScreen(skinScreenFolder);
    if (fpsSeconds > 0)
    {
        Console.WriteLine(play.MeasurePagingFrameRate(fpsSeconds, "at the host's rate"));
        host.TargetFrameRate = 0;
        Console.WriteLine(play.MeasurePagingFrameRate(fpsSeconds, "unlimited"));
    }
    return 0;
}
play.TapPlay();
play.AwaitSettledLevel(level);
play.Capture(startShot);
play.Moment("start");
if (Option("--pause-menu") is { } pauseFolder)
{
    play.TourPauseMenu(pauseFolder);
    return 0;
}
if (Option("--ad-cards") is { } adsFolder)
{
    play.ShowAdCards(adsFolder);
    return 0;
}
if (Option("--fail") is { } failFolder)
{
    play.FailLevel(failFolder);
    return 0;
}
if (Option("--skin-offer") is { } offerFolder)
{
    play.SkinOffer(offerFolder, SwipeGesture.SolutionOf(level));
    return 0;
}
if (Option("--challenge-screens") is { } screensFolder)
{
    play.WalkChallengeScreens(screensFolder);
    return 0;
}
if (Option("--challenge") is { } challengeFolder)
{
    play.PlayChallenge(playShot, challengeFolder);
    return 0;
}
if (skin is not null)
{
    play.Select(skin);
    play.Capture(playShot);
    if (momentsFolder is null) return 0;
}
var solution = SwipeGesture.SolutionOf(level);
for (var i = 0; i < solution.Length; i++)
{
    play.Swipe(solution[i]);
    if (i == 0) play.Moment("mid-move");
    if (i < solution.Length - 1) play.AwaitStill();
    if (i == 0) play.Moment("after-first-move");
    play.Moment($"move-{i + 1}");
    if (i == 1 && skin is null) play.Capture(playShot);
}
play.AwaitWin();
play.Moment("win");
if (Option("--meta-shots") is { } metaShots)
{
    play.MetaShots(metaShots);
    return 0;
}
play.AwaitConfetti();
play.Moment("confetti");
play.AwaitPopupEntrance();
play.Moment("popup-entrance");
play.AwaitPopup();
play.Moment("popup");
if (momentsFolder is not null) play.LevelEndMoments();

if (Option("--interstitial") is { } interstitialShot)
{
    for (var next = level + 1; !play.ContinueIntoInterstitial(next); next++)
    {
        play.AwaitSettledLevel(next);
        play.Win();
        play.AwaitPopup();
    }
    play.Capture(interstitialShot);
    return 0;
}

if (fpsSeconds > 0)
{
    play.ContinueFromPopup();
    play.AwaitSettledLevel(level + 1);
    Console.WriteLine(play.MeasureFrameRate(fpsSeconds, "at the host's rate"));
    host.TargetFrameRate = 0;
    Console.WriteLine(play.MeasureFrameRate(fpsSeconds, "unlimited"));
}
return 0;

string? Option(string name) => Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

/// <summary>Drives the app frame by frame and waits on what it shows, like a player watching the window.</summary>
internal sealed class WindowPlay(EngineHost host, RaylibBackend backend, ScriptedInput input, string? momentsFolder)
{
    private const int FrameLimit = 1800;
    private const int SlideInFrames = 75;
    private const int LabelFadeFrames = 40;
    private const float ShownAlpha = 0.3f;
    private static readonly Direction[] Directions = [Direction.Left, Direction.Up, Direction.Right, Direction.Down];

    private Contexts Contexts => host.Scenes.FindObjectOfType<AppController>()!.Contexts;

    private CubeView? Cube => Contexts.game.zelvraLevelEntity is { hasView: true } level ? level.view.Value as CubeView : null;

    public void AwaitLoadingHalfway() =>
        RunUntil(() => host.Scenes.FindObjectOfType<SplashScreenView>() is { Progress: >= 0.5f }, "the splash half way");

    /// <summary>Waits for the main menu to take taps, then for its slide in to end.</summary>
    public void AwaitMenu()
    {
        RunUntil(() => host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        Frames(SlideInFrames);
    }

    /// <summary>
    /// The splash, the privacy popups of a first start (the consent dialog first, in a region that asks for it), and
    /// the menu once they are accepted, saved into the folder.
    /// </summary>
    public void FirstStart(string folder)
    {
        // Loading waits for the answer, so the splash is taken as it starts.
        RunUntil(() => host.Scenes.FindObjectOfType<SplashScreenView>() is { Progress: > 0f }, "the splash loading");
        Capture(Path.Combine(folder, "splash.png"));
        RunUntil(() => host.Scenes.FindObjectOfType<ConsentDialogPopupView>()?.AcceptAllButton.Responds == true
            || host.Scenes.FindObjectOfType<PrivacyPolicyPopup>()?.AcceptButton.Responds == true, "the consent dialog or the privacy popup");
        if (host.Scenes.FindObjectOfType<ConsentDialogPopupView>() is not null)
        {
            Frames(SlideInFrames);
            Capture(Path.Combine(folder, "consent.png"));
            Tap("AcceptAllButton");
            RunUntil(() => host.Scenes.FindObjectOfType<ConsentDialogPopupView>() is null, "the consent dialog closed");
        }
        RunUntil(() => host.Scenes.FindObjectOfType<PrivacyPolicyPopup>()?.AcceptButton.Responds == true
            || host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the privacy popup or the menu");
        if (host.Scenes.FindObjectOfType<PrivacyPolicyPopup>() is not null)
        {
            Frames(SlideInFrames);
            Capture(Path.Combine(folder, "privacy.png"));
            Tap("AcceptButton");
        }
        AwaitMenu();
        Capture(Path.Combine(folder, "menu.png"));
    }

    /// <summary>
    /// The settings screen and its rating prompt; then the privacy settings, the delete-data popup with an address
    /// typed in, and the outcome of its request, each saved as a frame in the folder.
    /// </summary>
    public void ShowPrivacy(string folder)
    {
        Tap("SettingsButton");
        RunUntil(() => host.Scenes.FindObjectOfType<SettingsScreenView>()?.GdprButton?.Responds == true, "the settings screen");
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "settings.png"));
        Tap(host.Scenes.FindObjectOfType<SettingsScreenView>()!.RateButton.SceneObject);
        RunUntil(() => host.Scenes.FindObjectOfType<RatingPromptView>()?.LaterButton.Responds == true, "the rating prompt");
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "rating.png"));
        Tap("LaterButton");
        RunUntil(() => host.Scenes.FindObjectOfType<RatingPromptView>() is null, "the rating prompt closed");
        Tap("GdprButton");
        RunUntil(() => host.Scenes.FindObjectOfType<GdprOptOutPopup>()?.SaveButton.Responds == true, "the privacy settings");
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "privacy-settings.png"));
        Tap("DeleteDataButton");
        RunUntil(() => host.Scenes.FindObjectOfType<GdprDeleteDataPopup>() is { SecondaryId.Length: > 0 }, "the delete popup");
        Frames(SlideInFrames);
        var delete = host.Scenes.FindObjectOfType<GdprDeleteDataPopup>()!;
        delete.EmailInputLabel.Text = "player@example.com";
        Frames(2);
        Capture(Path.Combine(folder, "delete-data.png"));
        Tap("SendRequestButton");
        string[] outcomes = [GdprPopupTemplates.DeleteSuccess, GdprPopupTemplates.Fail, GdprPopupTemplates.NoDeletionService];
        RunUntil(() => outcomes.Any(outcome => host.Scenes.Find(outcome) is not null), "the request's outcome");
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "delete-outcome.png"));
    }

    public void TapPlay()
    {
        RunUntil(() => host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        Tap("PlayButton");
        RunUntil(() => host.Scenes.FindObjectOfType<MainMenuView>() is null, "the main menu closed");
    }

    /// <summary>Waits for the level's cube, then for its slide in from the side to end.</summary>
    public void AwaitSettledLevel(int levelIndex)
    {
        RunUntil(() => Contexts.game is { hasCurrentLevel: true } game && game.currentLevel.Value == levelIndex && Cube is { IsComplete: false },
            $"the cube of level index {levelIndex}");
        Frames(SlideInFrames);
    }

    public void Swipe(Direction swipe)
    {
        Drag(swipe);
        RunUntil(() => !input.HasPending, "the drag played");
    }

    public void AwaitStill() => RunUntil(() => Cube is { IsMoving: false }, "the move ended");

    public void AwaitWin() => RunUntil(() => Contexts.game.isLevelComplete, "the level won");

    /// <summary>Waits for the first frame the level-complete popup's continue button shows.</summary>
    /// <summary>
    /// Opens the idle world from the menu and saves it from afar, then with the first area's build panel up, then
    /// in the middle of a building's level-up show; with seconds given it drags the world back and forth meanwhile
    /// and prints the frame rate.
    /// </summary>
    public void VisitIdleWorld(string folder, double fpsSeconds)
    {
        Tap("IdleWorldButton");
        RunUntil(() => Contexts.game.isIdleWorld && host.Scenes.FindObjectOfType<IdleAreaView>()?.LinkedEntity is not null, "the idle world open");
        Frames(90);
        Capture(Path.Combine(folder, "world.png"));
        if (fpsSeconds > 0) Console.WriteLine(MeasureDragFrameRate(fpsSeconds));
        BackendService.Instance.GetWallet()!.AddCurrency(CurrencyService.GoldCurrencyId, 200);
        Tap("FirstAreaButton");
        RunUntil(() => host.Scenes.FindObjectOfType<IdleBuildUiView>() is { IsShown: true, Items.Count: > 0 }, "the build panel up");
        Frames(80);
        Capture(Path.Combine(folder, "panel.png"));
        Tap("BuyButton");
        var building = host.Scenes.FindObjectOfType<IdleBuildingView>()!;
        RunUntil(() => building.IsShowing, "the level-up show");
        RunUntil(() => building.Visuals is { ActiveSelf: true, Transform.LocalScale.X: > 0.5f }, "the new building growing");
        Capture(Path.Combine(folder, "levelup.png"));
        RunUntil(() => !building.IsShowing, "the show over");
        Frames(70);
        Capture(Path.Combine(folder, "after.png"));
        RunUntil(() => Contexts.game.GetEntityWithIdleArea(0, 0)!.isIdleAreaReadyToCollect, "the first income ready");
        // A tap on the open sea puts the panel away; the area's bubble then shows its income.
        input.Tap(new Vector2(host.Screen.Width * 0.5f, host.Screen.Height * 0.26f));
        var bubble = host.Scenes.FindObjectOfType<IdleAreaView>()!.WorldUiView;
        RunUntil(() => bubble is { Visible: true, Alpha: >= 1f }, "the income bubble shown");
        Frames(30);
        Capture(Path.Combine(folder, "income.png"));
    }

    // Drags across the middle of the screen and back while counting frames.
    private string MeasureDragFrameRate(double seconds)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        var drags = 0;
        var (left, right) = (new Vector2(host.Screen.Width * 0.2f, host.Screen.Height * 0.45f), new Vector2(host.Screen.Width * 0.8f, host.Screen.Height * 0.45f));
        for (; clock.Elapsed.TotalSeconds < seconds; frames++)
        {
            if (!input.HasPending) input.Drag(drags % 2 == 0 ? left : right, drags++ % 2 == 0 ? right : left, 20);
            host.Step();
        }
        return string.Create(CultureInfo.InvariantCulture, $"idle world fps while dragging: {frames / clock.Elapsed.TotalSeconds:F1} over {clock.Elapsed.TotalSeconds:F1} s, {drags} drags");
    }

    /// <summary>Waits for the level's confetti to be falling, a third of a second after its burst.</summary>
    public void AwaitConfetti()
    {
        RunUntil(() => host.Scenes.FindObjectOfType<LevelConfettiView>()?.Confettis.Any(confetti => confetti.ParticleCount > 0) == true, "the confetti falling");
        Frames(20);
    }

    public void AwaitPopupEntrance() =>
        RunUntil(() => host.Scenes.FindObjectOfType<ILevelCompletePopup>() is { } popup
            && popup.Continue.Image.Alpha > ShownAlpha, "the continue button showing");

    /// <summary>Waits for the popup's continue button to take taps, then for its label's fade in to end.</summary>
    public void AwaitPopup()
    {
        RunUntil(() => Popup is { Continue.IsInteractable: true }, "the level-complete popup taking taps");
        Frames(LabelFadeFrames);
    }

    /// <summary>Selects a skin as the skin screen would, and waits for the piece to take its look.</summary>
    public void Select(string skinId)
    {
        Contexts.game.GetEntityWithSkinSelected(SkinType.Block)!.ReplaceSkinSelected(SkinType.Block, skinId, SkinSelectionMethod.Manual);
        Frames(5);
    }

    /// <summary>The first challenge with two lives: its start, three moves in, then the life store, offering and full.</summary>
    public void PlayChallenge(string startShot, string folder)
    {
        var game = Contexts.game;
        game.GetEntityWithChallengeLevel(0, ChallengeDifficulty.Normal)!.ReplaceChallengeState(ChallengeState.Unlocked);
        game.ReplaceLife(2);
        game.CreateEntity().AddStartChallenge(0);
        RunUntil(() => game is { isZelvraChallenge: true, hasChallengeRemainingMoves: true } && Cube is { IsComplete: false },
            "the challenge level built");
        Frames(SlideInFrames + 60);
        Capture(startShot);
        Capture(Path.Combine(folder, "challenge-start.png"));
        foreach (var swipe in Vornel.Tests.game.levels.ShippedContent.Solutions()["GeneratedChallengeLevel_0"][..3])
        {
            Swipe(swipe);
            AwaitStill();
        }
        Frames(20);
        Capture(Path.Combine(folder, "challenge-moves.png"));
        game.CreateGamePopup(Assets.GetCatalogCollection(Contexts).Lives.LifeStorePopupViewRef, isPooled: true);
        Frames(60);
        Capture(Path.Combine(folder, "life-store.png"));
        game.RemoveLifeTimer();
        game.ReplaceLife(5);
        Frames(60);
        Capture(Path.Combine(folder, "life-store-full.png"));
    }

    /// <summary>The challenges screen in each of its modes, then a won and a lost challenge with their popups.</summary>
    public void WalkChallengeScreens(string folder)
    {
        var game = Contexts.game;
        GameEntity Challenge(int index) => game.GetEntityWithChallengeLevel(index, ChallengeDifficulty.Normal)!;
        GroupChallengeUiView Screen() => host.Scenes.FindObjectOfType<GroupChallengeUiView>()!;
        void Open()
        {
            ModalService.Instance!.CloseAllScreens();
            Frames(30);
            game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Normal);
            game.CreateGameScreen(Assets.GetCatalogCollection(Contexts).ZelvraChallenge.ZelvraChallengesScreenRef, isPooled: false);
            Frames(60);
        }

        game.ReplaceLife(2);
        BackendService.Instance.GetWallet()!.AddCurrency("GC", 120);
        Challenge(0).isChallengeRewardClaimed = true;
        Challenge(0).ReplaceChallengeScore(4);
        Challenge(0).ReplaceChallengeState(ChallengeState.Completed);
        Challenge(1).ReplaceChallengeState(ChallengeState.Failed);
        Challenge(2).ReplaceChallengeState(ChallengeState.Available);
        Open();
        Capture(Path.Combine(folder, "screen-preview.png"));

        foreach (var (index, state) in new[] { (1, ChallengeState.Completed), (2, ChallengeState.Completed), (3, ChallengeState.Failed),
            (4, ChallengeState.Unlocked), (5, ChallengeState.Available), (6, ChallengeState.Available) })
            Challenge(index).ReplaceChallengeState(state);
        Open();
        Capture(Path.Combine(folder, "screen-groups.png"));
        Screen().ClickGroup(0);
        Frames(90);
        Capture(Path.Combine(folder, "screen-group.png"));
        Screen().RenderedElements[5].GetComponentInChildren<ChallengeUiView>()!.UnlockButtonClicked();
        Frames(10);
        Capture(Path.Combine(folder, "cell-tooltip.png"));
        var tabs = Screen().TabArea.GetComponent<TabGroupView>()!;
        tabs.OnTabSelected(tabs.TabButtons[1]);
        Frames(30);
        Capture(Path.Combine(folder, "screen-hard-lock.png"));
        tabs.OnTabSelected(tabs.TabButtons[0]);
        Frames(10);

        Screen().ClickGroup(0);
        Frames(10);
        Screen().RenderedElements[4].GetComponentInChildren<ChallengeUiView>()!.PlayButtonClicked();
        RunUntil(() => game is { isZelvraChallenge: true, hasChallengeRemainingMoves: true } && Cube is { IsComplete: false }
            && game.currentLevel.Value == 4, "the challenge level built");
        Frames(SlideInFrames + 30);
        Capture(Path.Combine(folder, "challenge-hud.png"));
        Win();
        RunUntil(() => host.Scenes.FindObjectOfType<ChallengeCompletePopup>() is { Paid: not null, ContinueButton.IsInteractable: true },
            "the challenge paid");
        Frames(30);
        Capture(Path.Combine(folder, "complete-popup.png"));
        Tap("ContinueButton");
        RunUntil(() => host.Scenes.FindObjectOfType<GroupChallengeUiView>() is not null && game.levelType.Value == LevelTypes.Normal,
            "back on the challenges screen");
        Frames(60);
        Capture(Path.Combine(folder, "screen-after-win.png"));

        Challenge(3).ReplaceChallengeState(ChallengeState.Unlocked);
        game.CreateEntity().AddStartChallenge(3);
        ModalService.Instance!.CloseAllScreens();
        RunUntil(() => game is { isZelvraChallenge: true, hasChallengeRemainingMoves: true } && Cube is { IsComplete: false }
            && game.currentLevel.Value == 3, "the second challenge built");
        Frames(SlideInFrames);
        game.ReplaceChallengeRemainingMoves(0);
        game.isLevelFailed = true;
        RunUntil(() => host.Scenes.FindObjectOfType<ChallengeFailPopup>() is { ContinueButton.IsInteractable: true }, "the fail popup");
        Frames(40);
        Capture(Path.Combine(folder, "fail-popup.png"));
    }

    /// <summary>
    /// From the level: restart, which brings the bar, pause, then each of the menu's screens opened and left by its own way back, each saved with
    /// the menu it came back to, then Play and the level it resumes.
    /// </summary>
    public void TourPauseMenu(string folder)
    {
        Swipe(SwipeGesture.SolutionOf(Contexts.game.currentLevel.Value)[0]);
        AwaitStill();
        Capture(Path.Combine(folder, "hud.png"));
        Tap("RestartButton");
        RunUntil(() => host.Scenes.FindObjectOfType<BottomUiView>() is { _canvasGroup.Alpha: 1f }, "the bar shown after the restart");
        Capture(Path.Combine(folder, "restarted.png"));
        Tap("PauseButton");
        AwaitMenu();
        Capture(Path.Combine(folder, "pause-menu.png"));
        foreach (var (open, screen) in new (string, Func<UiButton?>)[]
        {
            ("SettingsButton", () => host.Scenes.FindObjectOfType<SettingsScreenView>()?.UiScreen.BackButton),
            ("SkinButton", () => host.Scenes.FindObjectOfType<SkinScreenView>()?.UiScreen.BackButton),
            ("OpenChallengesButton", () => host.Scenes.FindObjectOfType<GroupChallengeUiView>()?.UiScreen.BackButton),
            ("IdleWorldButton", () => Contexts.game.isIdleWorld ? host.Scenes.FindObjectOfType<IdleWorldCloseButton>()?.Button : null),
        })
        {
            Tap(open);
            RunUntil(() => screen()?.Responds == true && !Contexts.app.isAsyncLoading, $"{open}'s screen");
            Frames(SlideInFrames);
            Capture(Path.Combine(folder, open + ".png"));
            var back = screen()!;
            input.Tap(back.SceneObject.RectTransform!.GetScreenRect().Center);
            RunUntil(() => screen() is null, $"{open}'s screen left");
            Frames(SlideInFrames);
            Capture(Path.Combine(folder, open + "-back.png"));
            if (host.Scenes.FindObjectOfType<MainMenuView>() is null) return;
        }
        Tap("PlayButton");
        RunUntil(() => host.Scenes.FindObjectOfType<MainMenuView>() is null, "the menu closed");
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "resumed.png"));
    }

    public void FailLevel(string folder)
    {
        Contexts.game.isLevelFailed = true;
        RunUntil(() => host.Scenes.FindObjectOfType<CustomLevelFailPopupView>() is { ContinueButton.IsInteractable: true }, "the fail popup");
        Frames(LabelFadeFrames);
        Capture(Path.Combine(folder, "fail-popup.png"));
    }

    /// <summary>The level-end popup's skin offer on a bar one step from full, then the skin taken for a video.</summary>
    public void SkinOffer(string folder, Direction[] solution)
    {
        Contexts.game.ReplaceSkinProgress(SkinProgressView.Full - 1);
        foreach (var swipe in solution)
        {
            Swipe(swipe);
            AwaitStill();
        }
        AwaitWin();
        RunUntil(() => host.Scenes.FindObjectOfType<SkinProgressGameView>() is { ShowOnComplete.Alpha: >= 1f, GetSkinButton.IsInteractable: true },
            "the skin offered");
        Frames(30);
        Capture(Path.Combine(folder, "skin-offer.png"));
        var offer = host.Scenes.FindObjectOfType<SkinProgressGameView>()!;
        Tap(offer.GetSkinButton.SceneObject);
        RunUntil(() => offer.Flare.ActiveSelf, "the skin unlocked");
        Frames(60);
        Capture(Path.Combine(folder, "skin-unlocked.png"));
    }

    /// <summary>The level with its banner, then an interstitial's and a rewarded video's placeholder cards once faded in.</summary>
    public void ShowAdCards(string folder)
    {
        Capture(Path.Combine(folder, "banner.png"));
        AdService.Instance.ForceShowInterstitial(new AdCallParameters("level", "gallery"), _ => { });
        AwaitAdCard(Path.Combine(folder, "interstitial.png"));
        AdService.Instance.ShowRewardedVideo(new AdCallParameters("level", "gallery"), _ => { });
        AwaitAdCard(Path.Combine(folder, "rewarded.png"));
    }

    private void AwaitAdCard(string path)
    {
        RunUntil(() => host.Scenes.Find(AdPlaceholderCard.ObjectName) is not null, "the ad's card");
        Frames(20);
        Capture(path);
        RunUntil(() => host.Scenes.Find(AdPlaceholderCard.ObjectName) is null, "the ad's card closed");
    }

    public void SkinScreen(string folder)
    {
        BackendService.Instance.GetWallet()!.AddCurrency(CurrencyService.GoldCurrencyId, 600);
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "menu-badge.png"));
        Tap("SkinButton");
        RunUntil(() => host.Scenes.FindObjectOfType<SkinScreenView>()?.GetMoneyThroughAdsButton.Responds == true, "the skin screen shown");
        Capture(Path.Combine(folder, "page-1.png"));
        var centre = new Vector2(host.Screen.Width / 2f, host.Screen.Height / 2f);
        // The page's last sections, the Progress cards among them, lie below the fold.
        input.Drag(centre + new Vector2(0, 250), centre - new Vector2(0, 250), 8);
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "page-1-end.png"));
        input.Drag(centre - new Vector2(0, 250), centre + new Vector2(0, 250), 8);
        Frames(SlideInFrames);
        input.Drag(centre + new Vector2(150, 0), centre - new Vector2(150, 0), 8);
        Frames(SlideInFrames);
        Capture(Path.Combine(folder, "page-2.png"));
        input.Drag(centre - new Vector2(150, 0), centre + new Vector2(150, 0), 8);
        Frames(SlideInFrames);
        Tap("UnlockRandomMoneyButton");
        Frames(40);
        Capture(Path.Combine(folder, "roulette.png"));
        RunUntil(() => host.Scenes.FindObjectOfType<SkinScreenView>() is { IsRouletteRunning: false }, "the roulette ended");
        Frames(10);
        Capture(Path.Combine(folder, "roulette-done.png"));
    }

    /// <summary>Taps the other page's tab whenever a page change has ended, and counts frames over the given seconds.</summary>
    public string MeasurePagingFrameRate(double seconds, string what)
    {
        var screen = host.Scenes.FindObjectOfType<SkinScreenView>()!;
        var clock = Stopwatch.StartNew();
        var (frames, changes) = (0, 0);
        for (; clock.Elapsed.TotalSeconds < seconds; frames++)
        {
            if (!input.HasPending && !screen.IsChangingPage)
            {
                var tab = host.Scenes.Find($"Tab {1 - screen.GetPage()}")!;
                input.Tap(tab.RectTransform!.GetScreenRect().Center);
                changes++;
            }
            host.Step();
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"paging fps {what}: {frames / clock.Elapsed.TotalSeconds:F1} over {clock.Elapsed.TotalSeconds:F1} s, {changes} page changes");
    }

    public void ContinueFromPopup() => Tap(nameof(LevelCompleteSkinPopupView.ContinueButton));

    /// <summary>Wins the current level at once, as its last swipe would.</summary>
    public void Win() => Contexts.game.isLevelComplete = true;

    /// <summary>Continues from the popup; true, once the card has faded in, when an interstitial came before the next level.</summary>
    public bool ContinueIntoInterstitial(int nextLevel)
    {
        ContinueFromPopup();
        RunUntil(() => host.Scenes.Find(AdPlaceholderCard.ObjectName) is not null || Contexts.game.currentLevel.Value == nextLevel,
            "an interstitial or the next level");
        if (host.Scenes.Find(AdPlaceholderCard.ObjectName) is null) return false;
        Frames(20);
        return true;
    }

    private ILevelCompletePopup? Popup => host.Scenes.FindObjectOfType<ILevelCompletePopup>() is
        { LinkedEntity: { IsEnabled: true, isDestroyed: false } } popup ? popup : null;

    /// <summary>
    /// The level end's coins and quests: the quest list once it has filled; then, where the multiplier is offered, the
    /// coins flying from its button after the rewarded video and the counter that counted them.
    /// </summary>
    /// <summary>
    /// The level end's popup as it settles: the chests before and after the first opens, the progress bar, a claimed
    /// puzzle piece; then the puzzle screen opened over the game.
    /// </summary>
    public void MetaShots(string folder)
    {
        Frames(150);
        Capture(Path.Combine(folder, "level-end.png"));
        if (host.Scenes.FindObjectOfType<ChestsPopupView>() is { } chests)
        {
            chests.OpenChest(chests.BestRewardIndex ?? 0);
            Frames(90);
            Capture(Path.Combine(folder, "chests-opened.png"));
        }
        Frames(120);
        Capture(Path.Combine(folder, "level-end-later.png"));
        Contexts.game.CreateGamePopup(Assets.GetCatalogCollection(Contexts).Zelvra.ZelvraPuzzle.PuzzlesScreenRef, true);
        Frames(60);
        Capture(Path.Combine(folder, "puzzle-screen.png"));
        Console.WriteLine(MeasureFrameRate(3, "with the puzzle screen open"));
    }

    public void LevelEndMoments()
    {
        Frames(60 * 6);
        Moment("quests");
        if (host.Scenes.FindObjectOfType<BonusCurrencyView>() is not { OffersMultiplier: true, Claimed: false }) return;
        Tap("BonusButton");
        RunUntil(() => host.Scenes.FindObjectOfType<FlyingCurrencyView>() is { FlightsInAir: > 0 }, "the coins flying");
        Frames(8);
        Moment("coins-flying");
        RunUntil(() => host.Scenes.FindObjectOfType<FlyingCurrencyView>() is { FlightsInAir: 0 }, "the coins landed");
        Frames(40);
        Moment("counter");
    }

    /// <summary>Saves the next frame, when moments are asked for.</summary>
    public void Moment(string name)
    {
        if (momentsFolder is not null) Capture(Path.Combine(momentsFolder, name + ".png"));
    }

    public void Capture(string path)
    {
        backend.CaptureNextFrame(path);
        Frames(1);
    }

    /// <summary>Swipes round the four directions whenever the cube is still, and counts frames over the given seconds.</summary>
    public string MeasureFrameRate(double seconds, string what)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        var swipes = 0;
        var slowest = TimeSpan.Zero;
        var last = clock.Elapsed;
        for (; clock.Elapsed.TotalSeconds < seconds; frames++)
        {
            if (!input.HasPending && Cube is { IsMoving: false })
                Drag(Directions[swipes++ % Directions.Length]);
            host.Step();
            var now = clock.Elapsed;
            if (now - last > slowest) slowest = now - last;
            last = now;
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"fps {what}: {frames / clock.Elapsed.TotalSeconds:F1} over {clock.Elapsed.TotalSeconds:F1} s, {swipes} swipes, slowest frame {slowest.TotalMilliseconds:F1} ms");
    }

    private void Drag(Direction swipe)
    {
        var centre = new Vector2(host.Screen.Width / 2f, host.Screen.Height / 2f);
        input.Drag(centre, centre + SwipeGesture.ScreenStep(swipe), SwipeGesture.Frames);
    }

    private void Tap(string objectName) =>
        Tap(host.Scenes.Find(objectName) ?? throw new InvalidOperationException($"No active object named \"{objectName}\"."));

    private void Tap(SceneObject target)
    {
        input.Tap(target.RectTransform!.GetScreenRect().Center);
        RunUntil(() => !input.HasPending, $"the tap on {target.Name}");
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) host.Step();
    }

    private void RunUntil(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames == FrameLimit || !host.Step())
                throw new TimeoutException($"Still waiting for {what} after {frames} frames.");
        }
    }
}
