namespace Engine;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>Clones share the mesh.</summary>
    protected override void CopyTo(Component target) => ((MeshFilter)target).Mesh = Mesh;
}
