namespace Engine;

/// <summary>Light from far away shining along its transform's forward direction.</summary>
public sealed class DirectionalLight : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public Vector3 Direction => Transform.Forward;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (DirectionalLight)target;
        other.Color = Color;
        other.Intensity = Intensity;
    }
}
