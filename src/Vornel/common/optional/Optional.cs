/// <summary>A value or nothing, copied on assignment.</summary>
public readonly record struct Optional<T>
{
    public Optional(T value, bool hasValue)
    {
        HasValue = hasValue;
        Value = value;
    }

    public bool HasValue { get; }

    /// <summary>The stored value, kept even when <see cref="HasValue"/> is false.</summary>
    public T Value { get; }

    public T? Get() => HasValue ? Value : default;

    public T Get(T defaultValue) => HasValue ? Value : defaultValue;

    public bool TryGet(out T? val)
    {
        val = Get();
        return HasValue;
    }

    public bool TryGet(T defaultValue, out T val)
    {
        val = Get(defaultValue);
        return HasValue;
    }

    /// <summary>The stored value as it is, without looking at <see cref="HasValue"/>.</summary>
    public static implicit operator T(Optional<T> optional) => optional.Value;
}
