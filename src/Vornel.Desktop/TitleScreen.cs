/*
 * Builds a small scene from code: a camera, a light, a tilted cube and a canvas with the title on
 * it. Build hands nothing back and keeps no reference to the objects it makes.
 */
using System.Numerics;
using Engine;

namespace Vornel.Desktop;

/// <summary>What the window shows until the app boots: a lit cube and the game's name.</summary>
internal static class TitleScreen
{
    public static void Build()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.16f, 0.18f, 0.32f);
        // The cube stays at the origin, so the camera is moved back along z to have it in view.
        camera.Transform.Position = new Vector3(0, 0, -5);

        var light = new SceneObject("Light").AddComponent<DirectionalLight>();
        light.Transform.LocalEulerAngles = new Vector3(50, -30, 0);

        var cube = new SceneObject("Cube");
        cube.AddComponent<MeshFilter>().Mesh = Mesh.Cube();
        cube.AddComponent<MeshRenderer>().Material.Color = new Color(0.95f, 0.55f, 0.2f);
        cube.Transform.LocalEulerAngles = new Vector3(25, 40, 0);

        // Made before the title, which takes this object's transform as its parent.
        var canvasObject = SceneObject.CreateUi("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);

        var title = SceneObject.CreateUi("Title", canvasObject.Transform).AddComponent<Text>();
        title.Value = "Zelvra";
        title.FontSize = 120;
        title.Color = Color.White;
        title.Alignment = TextAlignment.Center;
        var rect = title.RectTransform;
        // The anchors are shares of the parent: full width, and from 75% to 90% of the height.
        // With no size added, the text's box is just that band, 288 units high on a canvas of
        // 1920.
        rect.AnchorMin = new Vector2(0, 0.75f);
        rect.AnchorMax = new Vector2(1, 0.9f);
        rect.SizeDelta = Vector2.Zero;
    }
}
