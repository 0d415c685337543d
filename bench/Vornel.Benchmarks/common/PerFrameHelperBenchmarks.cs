/*
 * Times single calls to the time, random, vector, curve and list helpers, each on small fixed
 * inputs. Every benchmark returns its result, which keeps the call from being removed as dead
 * code.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;

/// <summary>The helpers features call every frame; each should run without allocating.</summary>
[MemoryDiagnoser]
public class PerFrameHelperBenchmarks
{
    private static readonly List<int> Choices = [1, 2, 3, 4, 5];

    private readonly RandomService _random = new(1);
    private Vector2 _point = new(1, 2);

    /// <summary>
    /// Public because the public RandomEnum returns it; a less accessible type would not compile
    /// there.
    /// </summary>
    public enum Tint
    {
        Red,
        Green,
        Blue,
    }

    [Benchmark]
    public DateTime TimeServiceUtcNow() => TimeService.Instance.UtcNow;

    [Benchmark]
    public DateTime TimeServiceNow() => TimeService.Instance.Now;

    [Benchmark]
    public float TimeServiceDeltaTime() => TimeService.Instance.DeltaTime;

    [Benchmark]
    public int RandomRange() => _random.Int(3, 17);

    [Benchmark]
    public float RandomFloatRange() => _random.Float(-1f, 1f);

    [Benchmark]
    public int RandomElement() => _random.Element(Choices);

    [Benchmark]
    public Tint RandomEnum() => _random.Enum<Tint>();

    [Benchmark]
    public Vector3 RandomVector() => _random.Vector3(Vector3.Zero, Vector3.One);

    [Benchmark]
    public Vector2 RotateAndReplace() => _point.Rotate(33f).SetX(4f);

    [Benchmark]
    public Vector3 LayOnGround() => _point.XZ(1f);

    [Benchmark]
    public Vector2 CubicPoint() => Bezier.GetPoint(Vector2.Zero, Vector2.One, _point, Vector2.UnitX, 0.4f);

    /// <summary>
    /// Index -7 lies outside the five-item list on the negative side, so the call has to wrap
    /// rather than index directly.
    /// </summary>
    [Benchmark]
    public int WrappedIndex() => Choices.GetAtIndexWrapped(-7);
}
