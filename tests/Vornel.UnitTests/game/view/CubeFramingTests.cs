using System.Numerics;
using Engine;
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.game.view;

/// <summary>
/// Every shipped level's cube, settled after its slide in, spans most of the portrait window's width, and the
/// camera sees three of its faces.
/// </summary>
public sealed class CubeFramingTests : IDisposable
{
    private readonly CubeWorld _world = new();
    private readonly Engine.Camera _camera;

    public CubeFramingTests()
    {
        _camera = new SceneObject("camera").AddComponent<Engine.Camera>();
        _world.Game.ReplaceCamera(_camera);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_shipped_cube_at_rest_spans_sixty_to_eighty_percent_of_the_width()
    {
        var outside = new List<string>();
        foreach (var name in ZelvraLevelService.LevelInfo.Shipped.LevelNames.Concat(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames))
        {
            var level = ShippedContent.Level(name);
            var cube = _world.Build(level.size, level.PlayerStart, level.data);
            var share = ScreenWidthShare(cube);
            if (share is < 0.6f or > 0.8f) outside.Add($"{name} (size {level.size}): {share:P0}");
            cube.SceneObject.Destroy();
        }

        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    [Fact]
    public void The_camera_sees_three_faces_of_the_cube_at_rest_none_of_them_edge_on()
    {
        _world.Build(5, new Vector3Int((int)Side.Top, 2, 2));

        // A face shows when the camera lies on its outer side; the less edge on it is seen, the more depth it shows.
        var seen = Enum.GetValues<Side>().Where(side =>
        {
            var outward = _world.Outward(side);
            var towardCamera = Vector3.Normalize(_camera.Transform.Position - 2.5f * outward);
            return Vector3.Dot(towardCamera, outward) > 0.25f;
        });
        Assert.Equal(3, seen.Count());
    }

    /// <summary>The share of the screen's width between the leftmost and rightmost projected vertex of the cube.</summary>
    private float ScreenWidthShare(CubeView cube)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(_camera.Transform.Rotation));
        var halfWidth = MathF.Tan(_camera.FieldOfView * MathF.PI / 360f) * _camera.Aspect;
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var renderer in cube.SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            var world = renderer.Transform.LocalToWorldMatrix;
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var view = Vector3.Transform(Vector3.Transform(vertex, world) - _camera.Transform.Position, toView);
                var x = view.X / (view.Z * halfWidth);
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
        }
        return (right - left) / 2f;
    }
}
