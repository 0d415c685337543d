using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Vornel.Benchmarks.Engine;

/// <summary>The engine's per-frame hot paths on the headless backend: the frame loop, world matrices and UI raycasts.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    private EngineHost _host = null!;
    private HeadlessBackend _backend = null!;
    private Transform _root = null!;
    private Transform _leaf = null!;

    private sealed class Spinner : Behaviour
    {
        protected override void Update() => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f);
    }

    [GlobalSetup]
    public void Setup()
    {
        _backend = new HeadlessBackend(1080, 1920);
        _host = new EngineHost(_backend);
        for (var i = 0; i < 1000; i++) new SceneObject($"spinner {i}").AddComponent<Spinner>();

        _root = new SceneObject("root").Transform;
        _leaf = _root;
        for (var depth = 0; depth < 12; depth++)
        {
            _leaf = new SceneObject($"level {depth}", _leaf).Transform;
            _leaf.LocalPosition = new Vector3(1, 0, 0);
        }

        var canvas = SceneObject.CreateUi("Canvas").AddComponent<Canvas>();
        for (var i = 0; i < 500; i++)
        {
            var image = SceneObject.CreateUi($"tile {i}", canvas.Transform).AddComponent<Image>();
            image.RectTransform.AnchoredPosition = new Vector2(i % 20 * 40 - 400, i / 20 * 40 - 500);
            image.RectTransform.SizeDelta = new Vector2(36, 36);
        }
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A full frame with a thousand updating behaviours and a pointer over the UI.</summary>
    [Benchmark]
    public bool Frame()
    {
        _backend.PointerMove(new Vector2(540, 960));
        return _host.Step();
    }

    /// <summary>Moving a root and reading the world position of a leaf twelve levels down.</summary>
    [Benchmark]
    public Vector3 DeepWorldPositionAfterMove()
    {
        _root.LocalPosition += Vector3.UnitY;
        return _leaf.Position;
    }

    [Benchmark]
    public Vector3 CachedWorldPosition() => _leaf.Position;

    [Benchmark]
    public Graphic? RaycastOverFiveHundredImages() => _host.PointerRouter.Raycast(new Vector2(540, 960));
}
