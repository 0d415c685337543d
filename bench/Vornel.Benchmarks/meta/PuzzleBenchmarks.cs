using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Benchmarks.Game;
using Zelvra;

namespace Vornel.Benchmarks.Meta;

/// <summary>Choosing the pickup's cell on the largest shipped level, as every offer level does at its start. Goal: under 50 µs.</summary>
[MemoryDiagnoser]
public class PuzzlePickupCellBenchmark
{
    private readonly List<Vector3Int> _candidates = [];
    private LevelDataComponent _level = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (name, json) = LargestLevel.File();
        var file = LevelDataJson.Parse(name, json);
        _level = new LevelDataComponent { Data = file.data, PlayerPosition = file.PlayerStart, Size = file.size };
    }

    [Benchmark]
    public Vector3Int? ChooseCellOnTheLargestLevel() => PlacePuzzlePieceSystem.ChooseCell(_level, 17, _candidates);
}
