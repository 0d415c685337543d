using BenchmarkDotNet.Attributes;
using Engine;

namespace Vornel.Benchmarks.Engine;

/// <summary>
/// What a save costs the frame that asks for it, with a store as full as a played game's: the whole write, or the
/// snapshot handed to the background writer.
/// </summary>
[MemoryDiagnoser]
public class DeviceStoreBenchmarks
{
    private string _folder = null!;
    private DeviceStore _store = null!;
    private int _second;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "zelvra-bench-store-" + Guid.NewGuid().ToString("N"));
        _store = new DeviceStore(new DataFolder(_folder));
        for (var i = 0; i < 60; i++)
        {
            _store.SetInt($"Game.Counter.{i}", i);
            _store.SetString($"Game.Text.{i}", "a stored text of a few words");
        }
        _store.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Save();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void Save()
    {
        _store.SetFloat("Vornel.Session.TotalLength", ++_second);
        _store.Save();
    }

    [Benchmark]
    public void SaveInBackground()
    {
        _store.SetFloat("Vornel.Session.TotalLength", ++_second);
        _store.SaveInBackground();
    }
}
