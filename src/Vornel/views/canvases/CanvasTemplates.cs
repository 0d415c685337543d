using System.Numerics;
using Engine;

/// <summary>
/// The templates of the app camera and the two canvases, built in code and registered both by name and as keyed
/// assets, so the canvas systems find them through the view catalog.
/// </summary>
public static class CanvasTemplates
{
    public const string AppCamera = "AppCamera";
    public const string SafeAppCanvas = "SafeAppCanvas";
    public const string SafeGameCanvas = "SafeGameCanvas";

    // The app canvas (menus, popups) draws above the game canvas (the HUD).
    private const int AppCanvasSortOrder = 10;
    private const int GameCanvasSortOrder = 0;

    public static void Register(Templates templates, ContentAssets content, Vector2 referenceResolution)
    {
        Add(templates, content, new Template(AppCamera, BuildCamera));
        Add(templates, content, new Template(SafeAppCanvas, () => BuildCanvas(SafeAppCanvas, AppCanvasSortOrder, referenceResolution)));
        Add(templates, content, new Template(SafeGameCanvas, () =>
        {
            var canvas = BuildCanvas(SafeGameCanvas, GameCanvasSortOrder, referenceResolution);
            // On the lowest canvas the backdrop can dim beneath any popup: its own, or the app canvas's above it.
            UiBuilder.PopupBackground(canvas.GetComponent<SafeCanvasView>()!.Content.Transform);
            // The game's menus and HUD step aside while the idle world is open.
            canvas.AddComponent<DisableOnIdleView>();
            return canvas;
        }));
    }

    private static void Add(Templates templates, ContentAssets content, Template template)
    {
        templates.Register(template);
        content.Register(template.Name, template);
    }

    private static SceneObject BuildCamera()
    {
        var root = new SceneObject(AppCamera);
        var camera = root.AddComponent<Engine.Camera>();
        camera.Orthographic = true;
        camera.BackgroundColor = new Color(0.16f, 0.18f, 0.32f);
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        root.AddComponent<CameraView>().Camera = camera;
        root.AddComponent<SafeAreaCamera>();
        return root;
    }

    private static SceneObject BuildCanvas(string name, int sortOrder, Vector2 referenceResolution)
    {
        var root = SceneObject.CreateUi(name);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = referenceResolution;
        scaler.MatchWidthOrHeight = 1f;
        var view = root.AddComponent<SafeCanvasView>();
        view.UnsafeBackground = Layer(root, "UnsafeBackground");
        view.Content = Layer(root, "Content");
        view.UnsafeForeground = Layer(root, "UnsafeForeground");
        var safeArea = root.AddComponent<SafeAreaCanvas>();
        safeArea.Top = Spacer(root, "TopSpacer", Vector2.UnitY, Vector2.One);
        safeArea.Bottom = Spacer(root, "BottomSpacer", Vector2.Zero, Vector2.UnitX);
        safeArea.SafeContent = view.Content.SceneObject.RectTransform;
        return root;
    }

    // A strip along one edge, stretched along it; the safe area gives it its depth.
    private static RectTransform Spacer(SceneObject canvas, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = SceneObject.CreateUi(name, canvas.Transform).RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = anchorMin;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    private static LinkedView Layer(SceneObject canvas, string name)
    {
        var layer = SceneObject.CreateUi(name, canvas.Transform);
        var rect = layer.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return layer.AddComponent<LinkedView>();
    }
}
