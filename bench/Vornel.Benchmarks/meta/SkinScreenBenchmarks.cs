namespace Vornel.Benchmarks.meta;

/// <summary>The skin screen over every shipped skin: both pages and their cells.</summary>
public class SkinScreenBenchmarks : PopupScreenBenchmarks<SkinScreenView>
{
    protected override AssetReference ScreenRef(AssetsCatalogCollection catalog) => catalog.Skin.SkinScreenRef;

    // Past the slide in, the first layouts and the first second of the countdown.
    protected override int SettleFrames => 180;
}
