namespace Engine;

/// <summary>
/// How a tween reads and writes its value: through a pair of closures, or through static accessors handed the
/// tween's target, which costs no allocation when the tween is made.
/// </summary>
internal readonly struct ValueAccess<T>
{
    private readonly Func<T>? _getter;
    private readonly Action<T>? _setter;
    private readonly object? _target;
    private readonly Func<object, T>? _read;
    private readonly Action<object, T>? _write;

    public ValueAccess(Func<T> getter, Action<T> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        (_getter, _setter) = (getter, setter);
    }

    public ValueAccess(object target, Func<object, T> read, Action<object, T> write) => (_target, _read, _write) = (target, read, write);

    public T Get() => _getter is not null ? _getter() : _read!(_target!);

    public void Set(T value)
    {
        if (_setter is not null) _setter(value);
        else _write!(_target!, value);
    }
}
