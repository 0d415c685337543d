/*
 * Checks a collider's world bounds after a move and a turn, and that cloning keeps its shape.
 */
namespace Engine.Tests.Physics;

public class BoxColliderTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void World_bounds_follow_the_transform_and_grow_to_stay_axis_aligned()
    {
        var box = new SceneObject("Box").AddComponent<BoxCollider>();
        box.Center = new Vector3(1, 0, 0);
        box.Size = new Vector3(2, 2, 4);
        box.Transform.Position = new Vector3(10, 0, 0);
        // A quarter turn about y takes x to -z, so the centre (1, 0, 0) lands at (10, 0, -1) after
        // the move. The x and z sizes swap: (2, 2, 4) becomes (4, 2, 2).
        box.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        var bounds = box.Bounds;

        Assert.True(Vector3.Distance(new Vector3(10, 0, -1), bounds.Center) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(4, 2, 2), bounds.Size) < 1e-5f);
        var clone = SceneObject.Instantiate(box);
        Assert.Equal((box.Center, box.Size), (clone.Center, clone.Size));
    }
}
