using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.level;

/// <summary>An ad service whose callbacks wait until the test lets them run.</summary>
public sealed class DeferredAds : AdService
{
    public List<string> Requests { get; } = [];
    public Queue<Action> Pending { get; } = new();
    public bool Rewards { get; set; }

    /// <summary>The video cannot be shown: the failed callback runs in place of the reward's.</summary>
    public bool Fails { get; set; }

    public override void ShowInterstitial(AdCallParameters parameters, Action<AdInterstitialResult> onComplete)
    {
        Requests.Add(parameters.AdLocation);
        Pending.Enqueue(() => onComplete(new AdInterstitialResult(false)));
    }

    public override void ShowRewardedVideo(AdCallParameters parameters, Action<bool>? onRewardedVideo, Action? onRewardedVideoFailed = null)
    {
        Requests.Add(parameters.AdLocation);
        Pending.Enqueue(Fails ? () => onRewardedVideoFailed?.Invoke() : () => onRewardedVideo?.Invoke(Rewards));
    }

    public void Finish() => Pending.Dequeue()();
}

/// <summary>A running level world with a headless engine for the HUD behaviours and deferred ads.</summary>
public sealed class HudWorld : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly TempStore _store = new();
    private int _templates;

    public HudWorld(TestLevelConfig? config = null)
    {
        // A whole app run before leaves its desktop rating prompt in place, which waits for a tap.
        AppRating.StaticReload();
        World = new LevelWorld(_store, config: config);
        ShippedTheme.Use(global::Contexts.sharedInstance);
        AdService.Use(Ads);
        World.Frame();
        World.Frame();
    }

    public LevelWorld World { get; }
    public DeferredAds Ads { get; } = new();
    public GameContext Game => World.Game;

    /// <summary>A themed button with behaviour <typeparamref name="T"/> beside it, wired by <paramref name="wire"/>, after its first frame.</summary>
    public (T Behaviour, UiButton Button) Button<T>(Action<T, UiButton> wire) where T : Behaviour, new() =>
        Wired(ButtonCanvas, wire);

    /// <summary>A bottom-bar button with behaviour <typeparamref name="T"/> beside it, as <see cref="Button{T}"/>.</summary>
    public (T Behaviour, UiBottomUiButton Button) BottomButton<T>(Action<T, UiBottomUiButton> wire) where T : Behaviour, new() =>
        Wired(BottomButtonCanvas, wire);

    private (T Behaviour, TButton Button) Wired<T, TButton>(Func<SceneObject> canvas, Action<T, TButton> wire)
        where T : Behaviour, new() where TButton : Component
    {
        var root = Instantiate(() =>
        {
            var built = canvas();
            var button = built.GetComponentInChildren<TButton>()!;
            wire(button.SceneObject.AddComponent<T>(), button);
            return built;
        });
        return (root.GetComponentInChildren<T>()!, root.GetComponentInChildren<TButton>()!);
    }

    public UiButton Button() => Instantiate(ButtonCanvas).GetComponentInChildren<UiButton>()!;

    private SceneObject Instantiate(Func<SceneObject> build)
    {
        var instance = SceneObject.Instantiate(_engine.Host.Templates.Register($"HudButton{_templates++}", build));
        _engine.Frames(1);
        return instance;
    }

    private static SceneObject ButtonCanvas()
    {
        var canvas = Canvas();
        UiBuilder.Button("Button", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(200, 80), null, "Go");
        return canvas;
    }

    private static SceneObject BottomButtonCanvas()
    {
        var canvas = Canvas();
        UiBuilder.BottomButton("Button", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(200, 80), UiPictures.SkipIcon, null, "Go");
        return canvas;
    }

    private static SceneObject Canvas()
    {
        var canvas = SceneObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<UiElement>();
        return canvas;
    }

    /// <summary>Posted level starts not yet carried out.</summary>
    public int PendingStarts => Game.GetEntities().Count(e => e.hasStartLevel);

    public void Dispose()
    {
        AdService.Use(new AdService());
        World.Dispose();
        _store.Dispose();
        _engine.Dispose();
    }
}
