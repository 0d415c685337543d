using Zelvra;

namespace Vornel.Benchmarks.meta;

/// <summary>The puzzle screen over every shipped pack: its rows and tiles.</summary>
public class PuzzleScreenBenchmarks : PopupScreenBenchmarks<PuzzleScreenView>
{
    protected override AssetReference ScreenRef(AssetsCatalogCollection catalog) => catalog.Zelvra.ZelvraPuzzle.PuzzlesScreenRef;

    protected override int SettleFrames => 120;
}
