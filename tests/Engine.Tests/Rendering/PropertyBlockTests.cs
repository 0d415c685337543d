namespace Engine.Tests.Rendering;

public class PropertyBlockTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Renderers_sharing_a_material_keep_their_own_block()
    {
        var shared = new Material();
        var first = new SceneObject("First").AddComponent<MeshRenderer>();
        var second = new SceneObject("Second").AddComponent<MeshRenderer>();
        first.Material = second.Material = shared;
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Black);

        first.SetPropertyBlock(block);
        block.SetFloat("_Later", 2);

        Assert.Equal(Color.Black, first.GetPropertyBlock().GetColor("_Color"));
        Assert.False(first.GetPropertyBlock().HasFloat("_Later"));
        Assert.False(second.GetPropertyBlock().HasColor("_Color"));
        Assert.False(shared.HasColor("_Color"));
        Assert.True(SceneObject.Instantiate(first).GetPropertyBlock().HasColor("_Color"));
    }

    [Fact]
    public void Material_properties_are_copied_with_the_material()
    {
        var material = new Material();
        material.SetInt("_Count", 3);

        var copy = new Material(material);
        copy.SetInt("_Count", 4);

        Assert.Equal(3, material.GetInt("_Count"));
        Assert.Equal(4, copy.GetInt("_Count"));
        Assert.Equal(0f, copy.GetFloat("_Missing"));
    }
}
