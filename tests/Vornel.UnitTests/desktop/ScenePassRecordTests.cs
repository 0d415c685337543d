/*
 * Feeds a ScenePassRecord one frame after another and checks whether each matches the last one
 * drawn. Record builds a fresh Scene, lets the case alter it, then calls Begin, AddView, AddMesh
 * for every mesh and lastly MatchesLastDrawn, whose result says whether the texture can be reused.
 * After a false answer for a still frame, that frame is the one the next is compared with.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using Color = Engine.Color;
using Mesh = Engine.Mesh;

namespace Vornel.Tests.desktop;

/// <summary>A still scene's pass is laid again from its texture; any change to what it is drawn from draws it anew.</summary>
public class ScenePassRecordTests
{
    // Each test's own, as one case changes a mesh in place.
    private readonly Mesh _tile = Mesh.Cube();
    private readonly Mesh _block = Mesh.Cube();
    /// <summary>
    /// Set once the mesh contents have been changed. The meshes outlive a single Scene, so a second
    /// change would make the frame that should match differ again. xUnit builds a new instance for
    /// each case, so this starts out false.
    /// </summary>
    private bool _blockChanged;
    private static readonly PixelRect Corner = new(10, 20, 300, 400);

    public static TheoryData<string> Changes => ["screen size", "corner", "light", "fog", "view", "mesh", "mesh contents", "colour", "place", "one more mesh", "moving"];

    [Fact]
    public void The_first_pass_is_drawn_and_an_unchanged_one_after_it_is_not()
    {
        var record = new ScenePassRecord();

        Assert.False(Record(record, frame: _ => { }));
        Assert.True(Record(record, frame: _ => { }));
        Assert.True(Record(record, frame: _ => { }));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_what_the_pass_is_drawn_from_draws_it_again_and_the_next_still_frame_reuses_that(string change)
    {
        var record = new ScenePassRecord();
        Record(record, frame: _ => { });

        Assert.False(Record(record, frame: scene => Apply(scene, change)));
        // The change is applied to both frames, as each starts from a fresh Scene. The second
        // therefore equals the first and matches, except while moving, when even equal frames are
        // drawn again.
        Assert.Equal(change != "moving", Record(record, frame: scene => Apply(scene, change)));
    }

    [Fact]
    public void A_forgotten_texture_is_drawn_again()
    {
        var record = new ScenePassRecord();
        Record(record, frame: _ => { });

        // Without this call the next, unchanged frame would match.
        record.Forget();

        Assert.False(Record(record, frame: _ => { }));
        Assert.True(Record(record, frame: _ => { }));
    }

    private void Apply(Scene scene, string change)
    {
        switch (change)
        {
            case "screen size": scene.Width = 600; break;
            case "corner": scene.Corner = Corner with { X = 12 }; break;
            case "light": scene.TowardLight = Vector3.UnitX; break;
            case "fog": scene.Settings.FogEnabled = true; break;
            case "view": scene.View.Position = new Vector3(0, 5, 9); break;
            // Both meshes are cubes of the same shape, so what differs here is which mesh object
            // is used.
            case "mesh": scene.Meshes[1] = (_tile, scene.Meshes[1].Color, scene.Meshes[1].World); break;
            case "mesh contents" when !_blockChanged:
                // The same arrays are put back, so the call to Set itself counts as a change, even
                // with equal contents.
                _block.Set(_block.Vertices, _block.Normals, _block.Triangles);
                _blockChanged = true;
                break;
            case "colour": scene.Meshes[0] = (_tile, new Color(1, 0, 0), scene.Meshes[0].World); break;
            case "place": scene.Meshes[0] = (_tile, scene.Meshes[0].Color, Matrix4x4.CreateTranslation(0, 0.01f, 0)); break;
            case "one more mesh": scene.Meshes.Add((_tile, Color.White, Matrix4x4.Identity)); break;
            case "moving": scene.Moving = true; break;
        }
    }

    private bool Record(ScenePassRecord record, Action<Scene> frame)
    {
        var scene = new Scene(_tile, _block);
        frame(scene);
        record.Begin(scene.Width, 960, scene.Corner, scene.Settings, scene.TowardLight, Color.White, new Color(0.2f, 0.2f, 0.2f), scene.Moving);
        record.AddView(scene.View);
        foreach (var (mesh, color, world) in scene.Meshes) record.AddMesh(mesh, color, world);
        return record.MatchesLastDrawn();
    }

    // One frame's inputs, the same every frame unless a case changes them.
    private sealed class Scene(Mesh tile, Mesh block)
    {
        public int Width = 540;
        public PixelRect Corner = ScenePassRecordTests.Corner;
        /// <summary>
        /// Each frame makes a new settings object and still has to match, so it cannot be compared
        /// by reference.
        /// </summary>
        public RenderSettings Settings = new();
        public Vector3 TowardLight = Vector3.UnitY;
        public Camera3D View = new() { Position = new Vector3(0, 5, 10), Target = Vector3.Zero, Up = Vector3.UnitY, FovY = 40, Projection = CameraProjection.Perspective };
        public bool Moving;
        public List<(Mesh Mesh, Color Color, Matrix4x4 World)> Meshes =
            [(tile, Color.White, Matrix4x4.Identity), (block, new Color(0.4f, 0.4f, 0.5f), Matrix4x4.CreateTranslation(1, 0, 0))];
    }
}
