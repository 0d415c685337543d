namespace Engine;

/// <summary>Draws its object's <see cref="MeshFilter"/> mesh with the object's world matrix.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>This renderer's own material unless one is assigned to share; clones get their own copy.</summary>
    public Material Material { get; set; } = new();

    private MaterialPropertyBlock _propertyBlock = new();

    public Mesh? Mesh => SceneObject.GetComponent<MeshFilter>()?.Mesh;

    /// <summary>The axis-aligned world box around the mesh; empty at the object's position without one.</summary>
    public Bounds Bounds => Mesh is { } mesh
        ? mesh.Bounds.Transformed(Transform.LocalToWorldMatrix)
        : new Bounds(Transform.Position, Vector3.Zero);

    /// <summary>The colour drawn: this renderer's override of the main colour when it has one, else its material's.</summary>
    public Color DrawColor => _propertyBlock.HasColor(Material.MainColorName)
        ? _propertyBlock.GetColor(Material.MainColorName)
        : Material.Color;

    /// <summary>Overrides for this renderer alone, even when its material is shared; the block is copied in.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock block) => _propertyBlock = new MaterialPropertyBlock(block);

    /// <summary>A copy of this renderer's overrides, to change and set back.</summary>
    public MaterialPropertyBlock GetPropertyBlock() => new(_propertyBlock);

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var renderer = (MeshRenderer)target;
        renderer.Material = new Material(Material);
        renderer._propertyBlock = new MaterialPropertyBlock(_propertyBlock);
    }
}
