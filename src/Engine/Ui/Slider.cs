namespace Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a filled image, its fill amount the
/// value's fraction of the range. A value that is not a number is ignored.
/// </summary>
public sealed class Slider : Behaviour
{
    private float _value;

    public Image? Fill { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => _value;
        set
        {
            if (float.IsNaN(value)) return;
            _value = System.Math.Clamp(value, System.Math.Min(MinValue, MaxValue), System.Math.Max(MinValue, MaxValue));
            Fill?.FillAmount = NormalizedValue;
        }
    }

    /// <summary>0 at <see cref="MinValue"/>, 1 at <see cref="MaxValue"/>; 0 for an empty range.</summary>
    public float NormalizedValue => MaxValue == MinValue ? 0f : (_value - MinValue) / (MaxValue - MinValue);

    internal override bool RequiresRectTransform => true;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (Slider)target;
        other.MinValue = MinValue;
        other.MaxValue = MaxValue;
        other._value = _value;
    }
}
