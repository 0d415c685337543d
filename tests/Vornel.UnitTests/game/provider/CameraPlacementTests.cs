/*
 * Checks camera framing by projecting a box back onto the screen with the test's own arithmetic.
 * Frame gives a position for a fixed turn, Seen turns the box's corners into a pixel rectangle,
 * and the test compares that with the room: inside it, equal in the tight direction, smaller and
 * centred in the other. Tolerances are in pixels.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.provider;

public class CameraPlacementTests
{
    private static readonly Quaternion Turn = Mathf.Euler(45, 35, 0);

    /// <summary>
    /// Bits 0, 1 and 2 of i pick x, y and z: i = 3 gives (2, 3, -2). Since y runs from -2 to 3, the
    /// box is not centred on the origin.
    /// </summary>
    private static readonly Vector3[] Cube =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3((i & 1) == 0 ? -2 : 2, (i & 2) == 0 ? -2 : 3, (i & 4) == 0 ? -2 : 2))];

    // Screen, then the room (x, y from the bottom-left, width, height), then which way the room is tight.
    [Theory]
    [InlineData(540, 960, 0, 185, 540, 625, true)]
    [InlineData(900, 600, 0, 200, 900, 300, false)]
    [InlineData(1280, 720, 300, 100, 400, 500, true)]
    [InlineData(700, 700, 0, 0, 700, 700, true)]
    public void The_points_fill_the_room_the_tight_way_and_sit_in_the_middle_the_other(int width, int height,
        float x, float y, float roomWidth, float roomHeight, bool acrossIsTight)
    {
        var room = new Rect(x, y, roomWidth, roomHeight);
        var screen = new Vector2(width, height);

        var position = CameraPlacement.Frame(Cube, Turn, room, screen, 60f);

        var seen = Seen(position, screen);
        Assert.True(seen.XMin >= room.XMin - 0.5f && seen.XMax <= room.XMax + 0.5f && seen.YMin >= room.YMin - 0.5f && seen.YMax <= room.YMax + 0.5f,
            $"{seen} outside {room}");
        var (tight, loose) = acrossIsTight ? (seen.Width - room.Width, seen.Height - room.Height) : (seen.Height - room.Height, seen.Width - room.Width);
        Assert.Equal(0f, tight, 0.5f);
        Assert.True(loose < 0f);
        Assert.Equal(acrossIsTight ? room.Center.Y : room.Center.X, acrossIsTight ? seen.Center.Y : seen.Center.X, 1f);
    }

    private static Rect Seen(Vector3 position, Vector2 screen)
    {
        // Tangent of 30 degrees, half the 60 passed to Frame, so the two must change together.
        var tangent = MathF.Tan(MathF.PI / 6f);
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var point in Cube)
        {
            var view = Vector3.Transform(point - position, Quaternion.Inverse(Turn));
            // Dividing by depth and tangent gives -1 to 1 across the view, and (v + 1) / 2 scales
            // that to pixels: 0 on a 540 wide screen becomes 270.
            var onScreen = new Vector2((view.X / (view.Z * tangent * screen.X / screen.Y) + 1f) / 2f * screen.X, (view.Y / (view.Z * tangent) + 1f) / 2f * screen.Y);
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        return Rect.FromMinMax(low, high);
    }
}
