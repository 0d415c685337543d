using System.Numerics;

public interface IRandomService
{
    /// <summary>True when <see cref="Float()"/> is strictly below chance.</summary>
    bool Bool(float chance);

    /// <summary>An integer in [0, 2^31 - 1).</summary>
    int Int();

    int Int(int maxValue);

    /// <summary>An integer in [minValue, maxValue); minValue when the two are equal.</summary>
    int Int(int minValue, int maxValue);

    /// <summary>1 or -1, from one draw.</summary>
    int Sign();

    /// <summary>A draw in [0, 1) rounded to single precision, so 1 itself can come out.</summary>
    float Float();

    /// <summary>(maxValue - minValue) * Float() + minValue, also for reversed bounds.</summary>
    float Float(float minValue, float maxValue);

    T Element<T>(IList<T> elements);

    Vector2 Vector2(Vector2 min, Vector2 max);

    Vector3 Vector3(Vector3 min, Vector3 max);

    T Enum<T>() where T : struct, System.Enum;

    string String(int length);
}
