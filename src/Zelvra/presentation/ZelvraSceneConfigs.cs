using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>The game's packaged scene settings, built in code and loadable by name like the other packaged assets.</summary>
public static class ZelvraSceneConfigs
{
    public const string Lighting = "Zelvra Lighting Config";
    public const string Physics = "Zelvra Physics Config";

    // A bright ambient keeps the faces turned away from the light readable; the light tells the faces apart.
    // Fog stays off: it would wash the background plane and the far faces into one colour.
    public static readonly TemplateLightingConfig LightingConfig = new(
        useDirectionalLight: true,
        ambientColor: new Color(0.6f, 0.6f, 0.65f),
        fog: false,
        fogColor: new Color(0.2f, 0.22f, 0.3f),
        fogMode: FogMode.Linear,
        density: 0.02f,
        fogStart: 20f,
        fogEnd: 60f);

    public static readonly TemplatePhysicsConfig PhysicsConfig = new(new Vector3(0f, -9.81f, 0f), new Vector2(0f, -9.81f));

    public static void Register(ContentAssets content)
    {
        content.Register(Lighting, LightingConfig);
        content.Register(Physics, PhysicsConfig);
    }

    /// <summary>The packaged object of that name, through the cache.</summary>
    /// <exception cref="InvalidOperationException">It was never registered.</exception>
    public static T Load<T>(string name) where T : class =>
        Assets.Load<T>(true, name) ?? throw new InvalidOperationException($"The packaged object '{name}' is missing.");
}
