using Engine;

/// <summary>
/// The attribution SDK's scene object. The stand-in SDK needs no behaviour on it; the object is made at start-up
/// and kept across scene loads, as the SDK's own would be.
/// </summary>
public static class AdjustTemplate
{
    public const string Name = "Adjust";

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(Name, () => new SceneObject(Name)));
}
