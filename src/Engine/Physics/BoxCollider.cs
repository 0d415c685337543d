namespace Engine;

/// <summary>A box in its object's local space; only its extent is used, for picking, there is no physics simulation.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The axis-aligned world box around the transformed box.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.LocalToWorldMatrix);

    internal override void OnAttached() => SceneObject.Host.Picking.Track(this);

    internal override void OnDetached() => SceneObject.Host.Picking.Untrack(this);

    protected override void CopyTo(Component target)
    {
        var box = (BoxCollider)target;
        (box.Center, box.Size) = (Center, Size);
    }
}
