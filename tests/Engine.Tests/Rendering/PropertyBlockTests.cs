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

    [Fact]
    public void The_main_colour_property_is_the_drawn_colour_and_a_renderer_s_own_override_of_it_wins()
    {
        var shared = new Material();
        var first = new SceneObject("First").AddComponent<MeshRenderer>();
        var second = new SceneObject("Second").AddComponent<MeshRenderer>();
        first.Material = second.Material = shared;

        shared.SetColor(Material.MainColorName, Color.Clear);
        var block = first.GetPropertyBlock();
        block.SetColor(Material.MainColorName, Color.Black);
        first.SetPropertyBlock(block);

        Assert.Equal(Color.Clear, shared.Color);
        Assert.Equal(Color.Clear, shared.GetColor(Material.MainColorName));
        Assert.Equal(Color.Black, first.DrawColor);
        Assert.Equal(Color.Clear, second.DrawColor);
    }
}
