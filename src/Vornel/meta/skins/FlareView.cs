using System.Numerics;
using Engine;

/// <summary>A decoration that turns about the z axis at <see cref="DegreesPerSecond"/>, one full turn every four seconds.</summary>
public sealed class FlareView : Behaviour
{
    public const float DegreesPerSecond = 90f;

    private float _angle;

    protected override void Update()
    {
        // Kept within one turn, so a long-lived flare keeps its float precision.
        _angle = (_angle + DegreesPerSecond * (EngineHost.Current?.Clock.DeltaTime ?? 0f)) % 360f;
        Transform.EulerAngles = new Vector3(0f, 0f, _angle);
    }
}
