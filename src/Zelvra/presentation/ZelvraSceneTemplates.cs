using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>The scene's directional light and background plane, built in code.</summary>
public static class ZelvraSceneTemplates
{
    public const string DirectionalLight = "Zelvra" + ApplyLightingConfigSystem.DirectionalLightSuffix;
    public const string Background = "Zelvra/Background";

    // Far behind the cube and wide enough to fill a portrait view at the camera's field of view.
    private const float BackgroundDistance = 80f;
    private const float BackgroundSize = 240f;

    public static IEnumerable<Template> All() => [new(DirectionalLight, BuildLight), new(Background, BuildBackground)];

    // From high up on the right, across the camera's view: of the three faces in sight the top is brightest,
    // the front half lit and the left in shade.
    private static SceneObject BuildLight()
    {
        var root = new SceneObject(DirectionalLight);
        root.Transform.LocalEulerAngles = new Vector3(60f, -40f, 0f);
        var light = root.AddComponent<Engine.DirectionalLight>();
        light.Intensity = 0.55f;
        root.AddComponent<LinkedView>();
        return root;
    }

    private static SceneObject BuildBackground()
    {
        var root = new SceneObject(Background);
        root.Transform.LocalPosition = new Vector3(0, 0, BackgroundDistance);
        root.Transform.LocalScale = new Vector3(BackgroundSize, BackgroundSize, 1f);
        root.AddComponent<MeshFilter>().Mesh = Mesh.Quad();
        var view = root.AddComponent<global::Zelvra.Background>();
        view.Renderer = root.AddComponent<MeshRenderer>();
        return root;
    }
}
