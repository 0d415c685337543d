/*
 * Puts the shipped idle world and its views on a headless engine, so tests can tap, wait and look
 * at real view objects. The constructor starts an IdleWorld, registers templates and pictures
 * under the names the views load them by, loads the scene and links island 0 to its entity. Steps
 * then drives the logic, the component events and the engine together, and the tap and time
 * helpers are built on it. Assets.Content is shared static state: it is replaced here and put back
 * on Dispose.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;
using Zelvra;

namespace Vornel.Tests.meta.idle;

using Contexts = global::Contexts;

/// <summary>
/// The shipped idle world on a headless host: its scene loaded (camera rig, pointer surface), its models and
/// screens loadable by name, and island 0 linked to its views as the view requests would link it.
/// </summary>
public sealed class IdleViewsWorld : IDisposable
{
    private readonly GameEventSystems _events;
    private readonly ContentAssets? _previousContent;

    public IdleViewsWorld(int completedLevels = 3)
    {
        World = new IdleWorld(completedLevels: completedLevels);
        Host = new EngineHost(Backend);
        // Read before the assignment below, because Dispose needs the earlier value.
        _previousContent = ContentOrNull();
        var content = new ContentAssets(Path.Combine(Path.GetTempPath(), "vornel-idle-views-no-content"));
        Assets.Content = content;
        var config = World.Config;
        var templates = ZelvraIdleWorld.All(config).Concat(ZelvraIdleScreens.All()).ToArray();
        // Registration must come before the scene and island are created, since those and Open
        // find templates by name.
        foreach (var template in templates) content.Register(template.Name, template);
        ZelvraIdleThumbnails.Register(content, config, templates);
        World.Contexts.config.ReplaceAssetsCatalog(new AssetsCatalogCollection());
        ShippedTheme.Use(World.Contexts);
        var texts = File.ReadAllText(Path.Combine(System.AppContext.BaseDirectory, "content", "localization", "base.txt"));
        World.Contexts.app.ReplaceLocalization(new Localization(texts, null));
        _events = new GameEventSystems(World.Contexts);
        _events.CommitChanges();
        Host.Scenes.Register(IdleWorldScene.Name, scene => ZelvraIdleWorld.BuildScene(scene));
        Host.Scenes.LoadScene(IdleWorldScene.Name, LoadSceneMode.Additive);
        View = Host.Scenes.FindObjectOfType<IdleWorldView>()!;
        Island = SceneObject.Instantiate(content.Load<Template>(ZelvraIdleWorld.IslandPrefix + 0)!).GetComponent<IdleIslandView>()!;
        // No view request is served here, so the island is linked by hand; the step after it lets
        // the views take up their first state.
        Island.Link(World.Contexts, World.Island(0));
        Steps(1);
    }

    public HeadlessBackend Backend { get; } = new(540, 960);
    public EngineHost Host { get; }
    public IdleWorld World { get; }
    public IdleWorldView View { get; }
    public IdleIslandView Island { get; }
    public Contexts Contexts => World.Contexts;
    public GameContext Game => World.Game;

    public IdleAreaView Area(int area) => Island.Areas[area];

    public IdleBuildingView BuildingView(int area, int building = 0) => Area(area).Buildings[building];

    /// <summary>
    /// The order matters: the world's frame changes components, the event systems pass those
    /// changes to the views, and the host then steps the views. In another order a view would react
    /// a frame late.
    /// </summary>
    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Frame();
            _events.Execute();
            Host.Step();
        }
    }

    /// <summary>
    /// Counts 60 frames to the second and rounds up, so 0.51 seconds is 30.6 and runs 31 frames.
    /// The cooldown clock is moved separately, through World.Advance.
    /// </summary>
    public void Seconds(float seconds) => Steps((int)MathF.Ceiling(seconds * 60f));

    /// <summary>Taps a world point where the idle camera shows it, through the pointer surface.</summary>
    public void TapWorld(Vector3 point)
    {
        // The camera measures y from the bottom while Tap expects it from the top, so on the 960
        // high screen a y of 200 becomes 760.
        var screen = Game.idleWorldCamera.Value!.WorldToScreenPoint(point);
        Tap(new Vector2(screen.X, Host.Screen.Height - screen.Y));
    }

    /// <summary>Taps a screen point (origin top-left) and runs the frames that play it.</summary>
    public void Tap(Vector2 point)
    {
        Backend.Tap(point);
        while (Backend.HasPendingInput) Steps(1);
    }

    /// <summary>
    /// Instantiates a registered screen template and links it to a new entity of its own. The key
    /// must have been registered by the constructor.
    /// </summary>
    public T Open<T>(AssetReference reference) where T : LinkedView
    {
        var view = SceneObject.Instantiate(Assets.Content.Load<Template>(reference.Key)!).GetComponent<T>()!;
        view.Link(Contexts, Game.CreateEntity());
        return view;
    }

    /// <summary>
    /// Reading Assets.Content throws when none has been set; that case is turned into null so
    /// Dispose knows there is nothing to put back.
    /// </summary>
    private static ContentAssets? ContentOrNull()
    {
        try { return Assets.Content; }
        catch (InvalidOperationException) { return null; }
    }

    public void Dispose()
    {
        // The host goes first, so views are torn down while the contexts they are linked to still
        // exist.
        Host.Dispose();
        World.Dispose();
        if (_previousContent is not null) Assets.Content = _previousContent;
    }
}
