using Engine;
using Vornel.Tests.game.view;
using Vornel.Tests.level;

namespace Vornel.Tests.meta.challenges;

/// <summary>
/// The whole app booted to its menu with the challenges loaded, and the steps the challenge screens take: set
/// states, open the screen, tap a control, start or end a challenge level.
/// </summary>
public sealed class ChallengeUiApp : IDisposable
{
    private readonly AdService _shippedAds;

    public ChallengeUiApp(Action<TemplateChallengeConfig>? configure = null)
    {
        App = AppHarness.Boot();
        App.RunUntil(() => Challenge(0) is { hasChallengeState: true } && Game.hasCurrentLevel && Menu is not null, "the challenges and the menu");
        configure?.Invoke((TemplateChallengeConfig)App.Contexts.config.challenge);
        _shippedAds = AdService.Instance;
    }

    public AppHarness App { get; }

    public GameContext Game => App.Contexts.game;

    public MainMenuView? Menu => App.Host.Scenes.FindObjectOfType<MainMenuView>();

    public GroupChallengeUiView? Screen => App.Host.Scenes.FindObjectOfType<GroupChallengeUiView>();

    public static IBackendWallet Wallet => BackendService.Instance.GetWallet()!;

    public GameEntity Challenge(int index, ChallengeDifficulty difficulty = ChallengeDifficulty.Normal) =>
        Game.GetEntityWithChallengeLevel(index, difficulty)!;

    /// <summary>Scripted ads from here on; the shipped service comes back at the end.</summary>
    public DeferredAds ScriptAds()
    {
        var ads = new DeferredAds();
        AdService.Use(ads);
        return ads;
    }

    /// <summary>Gives the first challenges of the difficulty these states, in order.</summary>
    public void SetStates(params ChallengeState[] states) => SetStates(ChallengeDifficulty.Normal, states);

    public void SetStates(ChallengeDifficulty difficulty, params ChallengeState[] states)
    {
        for (var i = 0; i < states.Length; i++) Challenge(i, difficulty).ReplaceChallengeState(states[i]);
        App.Frames(2);
    }

    /// <summary>Taps the menu's challenges button and waits for the screen to settle.</summary>
    public GroupChallengeUiView OpenFromMenu()
    {
        App.Tap("OpenChallengesButton");
        return AwaitScreen();
    }

    public GroupChallengeUiView AwaitScreen()
    {
        App.RunUntil(() => Screen is { LinkedEntity.IsEnabled: true } screen && screen.UiScreen.ShowTween is null, "the challenges screen");
        return Screen!;
    }

    /// <summary>Taps the centre of a control, wherever its name repeats.</summary>
    public void Tap(Component control)
    {
        App.Backend.Tap(control.SceneObject.RectTransform!.GetScreenRect().Center);
        while (App.Backend.HasPendingInput) App.Host.Step();
    }

    public List<ChallengeUiView> Cells() =>
        [.. Screen!.RenderedElements.Select(e => e.GetComponentInChildren<ChallengeUiView>()).OfType<ChallengeUiView>()];

    public ChallengeUiView Cell(int index) => Cells().Single(c => c.Entity!.challengeLevel.Value == index);

    /// <summary>Waits for the challenge level of the index to be built and playing.</summary>
    public void AwaitChallengeLevel(int index) =>
        App.RunUntil(() => Game is { isZelvraChallenge: true, zelvraLevelEntity.hasView: true, hasChallengeRemainingMoves: true }
            && Game.currentLevel.Value == index && App.Host.Scenes.FindObjectOfType<ChallengeFadeView>() is null, "the challenge level");

    /// <summary>Starts an unlocked challenge without the screen, closing the menu as a start does.</summary>
    public void StartChallenge(int index)
    {
        Challenge(index).ReplaceChallengeState(ChallengeState.Unlocked);
        Game.CreateEntity().AddStartChallenge(index);
        ModalService.Instance!.CloseAllScreens();
        AwaitChallengeLevel(index);
    }

    public T AwaitPopup<T>() where T : ModalUiPopup
    {
        App.RunUntil(() => App.Host.Scenes.FindObjectOfType<T>() is { LinkedEntity.IsEnabled: true }, typeof(T).Name);
        return App.Host.Scenes.FindObjectOfType<T>()!;
    }

    public void Dispose()
    {
        AdService.Use(_shippedAds);
        App.Dispose();
    }
}
