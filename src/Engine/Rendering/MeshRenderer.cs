namespace Engine;

/// <summary>Draws its object's <see cref="MeshFilter"/> mesh with the object's world matrix.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>This renderer's own material unless one is assigned to share; clones get their own copy.</summary>
    public Material Material { get; set; } = new();

    public Mesh? Mesh => SceneObject.GetComponent<MeshFilter>()?.Mesh;

    /// <summary>The axis-aligned world box around the mesh; empty at the object's position without one.</summary>
    public Bounds Bounds => Mesh is { } mesh
        ? mesh.Bounds.Transformed(Transform.LocalToWorldMatrix)
        : new Bounds(Transform.Position, Vector3.Zero);

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        ((MeshRenderer)target).Material = new Material(Material);
    }
}
