using System.Numerics;
using Engine;

/// <summary>A segment placed in the scene, in its object's local space.</summary>
public sealed class Line : Behaviour
{
    public Vector3 P0;
    public Vector3 P1;

    public void Reset()
    {
        P0 = Vector3.Zero;
        P1 = new Vector3(1, 1, 0);
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var line = (Line)target;
        (line.P0, line.P1) = (P0, P1);
    }
}
