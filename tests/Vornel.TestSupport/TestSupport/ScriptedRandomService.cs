/*
 * Makes random choices predictable: both bounded integer draws add their upper bound to IntBounds,
 * in call order, and return the lowest value allowed. The remaining draws throw, so code under
 * test that starts to use one fails at once instead of running on an unscripted value.
 */
using System.Numerics;

namespace Vornel.Tests.TestSupport;

/// <summary>A random service whose bounded integer draws always give the lower bound, recording each bound asked.</summary>
public sealed class ScriptedRandomService : IRandomService
{
    public List<int> IntBounds { get; } = [];

    public int Int(int maxValue)
    {
        IntBounds.Add(maxValue);
        return 0;
    }

    public int Int(int minValue, int maxValue)
    {
        // Only the upper bound is kept: Int(3, 7) records 7 and returns 3.
        IntBounds.Add(maxValue);
        return minValue;
    }

    public bool Bool(float chance) => throw new NotSupportedException();

    public int Int() => throw new NotSupportedException();

    public int Sign() => throw new NotSupportedException();

    public float Float() => throw new NotSupportedException();

    public float Float(float minValue, float maxValue) => throw new NotSupportedException();

    public T Element<T>(IList<T> elements) => throw new NotSupportedException();

    public Vector2 Vector2(Vector2 min, Vector2 max) => throw new NotSupportedException();

    public Vector3 Vector3(Vector3 min, Vector3 max) => throw new NotSupportedException();

    public T Enum<T>() where T : struct, System.Enum => throw new NotSupportedException();

    public string String(int length) => throw new NotSupportedException();
}
