namespace Engine;

/// <summary>A set of the 32 layers of <see cref="SceneObject.Layer"/>, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);
}
