using Engine;

/// <summary>What the app scene hands to the loading sequence.</summary>
public sealed record AppData
{
    /// <summary>The per-feature asset catalogs; without them the configuration step builds its own on the pool.</summary>
    public AssetsCatalogCollection? AssetsCatalogCollection { get; init; }

    /// <summary>Shown from launch until the root system tree is initialised.</summary>
    public SceneObject? FirstLoadingScreenSceneObject { get; init; }

    public SplashScreenView? SplashScreenView { get; init; }

    /// <summary>The folder of the packaged content; null for the one beside the program.</summary>
    public string? ContentRoot { get; init; }
}
