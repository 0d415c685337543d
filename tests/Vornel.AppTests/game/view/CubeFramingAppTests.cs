using Engine;
using Vornel.Tests.game.levels;
using Zelvra;
using Vornel.Tests.ui.layout;

namespace Vornel.Tests.game.view;

/// <summary>
/// The level's cube in windows of every shape: framed in the free rectangle between the HUD's top controls and the
/// bottom row, filling most of it.
/// </summary>
public sealed class CubeFramingAppTests
{
    // The level the returning player stands on, and the cube's width in the default window before it was framed by height.
    private const int ReachedLevel = 15;
    private const float PortraitSpan = 380f;
    private const float Slack = 1f;

    private static readonly string[] TopControls = ["LevelLabel", "ProgressBar", "Front", "PauseButton", "PuzzleButton"];
    private static readonly string[] BottomControls = ["RestartButton", "HintButton", "SkipButton"];

    public static TheoryData<int, int, int> Windows => new()
    {
        { 540, 960, 0 }, { 540, 960, 60 },
        { 600, 800, 0 }, { 600, 800, 60 },
        { 700, 700, 0 }, { 700, 700, 60 },
        { 900, 600, 0 }, { 900, 600, 60 },
        { 1280, 720, 0 }, { 1280, 720, 60 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_cube_fills_the_room_between_the_top_controls_and_the_bottom_row(int width, int height, int bottomInset) =>
        AssertFramed(width, height, bottomInset, ReachedLevel);

    // The smallest and the largest cube, where the room left round the cube's cut corners differs most.
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(900, 600, true)]
    [InlineData(540, 960, false)]
    [InlineData(900, 600, false)]
    public void The_smallest_and_the_largest_cube_fill_the_room_as_well(int width, int height, bool smallest)
    {
        var sizes = ZelvraLevelService.LevelInfo.Shipped.LevelNames.Select(name => ShippedContent.Level(name).size).ToList();
        AssertFramed(width, height, 0, sizes.IndexOf(smallest ? sizes.Min() : sizes.Max()));
    }

    private static void AssertFramed(int width, int height, int bottomInset, int level)
    {
        using var app = BannerRoomAppTests.BootReturning(width, height, bottomInset);
        var player = new CubePlayer(app);
        player.TapPlay();
        player.AwaitLevel(ReachedLevel);
        if (level == ReachedLevel)
        {
            // A restarted level brings the bottom bar: the full bottom row.
            app.Tap("RestartButton");
            app.RunUntil(() => app.Host.Scenes.FindObjectOfType<BottomUiView>() is { _canvasGroup.Alpha: 1f }, "the bottom bar shown");
        }
        else LevelService.StartLevel(level);
        var cube = player.AwaitLevel(level);
        // The cube slides in and the camera moves to its place.
        app.Frames(90);

        var room = FreeRoom(app);
        var seen = SeenBounds(app, cube);
        Assert.True(seen.XMin >= room.XMin - Slack && seen.XMax <= room.XMax + Slack && seen.YMin >= room.YMin - Slack && seen.YMax <= room.YMax + Slack,
            $"the cube shows at {seen}, outside the free room {room}");
        var smaller = MathF.Min(room.Width, room.Height);
        var span = MathF.Max(seen.Width, seen.Height);
        Assert.True(span >= 0.7f * smaller, $"the cube spans {span:F0} px of the room's {smaller:F0}");
        if ((width, height, level) == (540, 960, ReachedLevel)) Assert.True(seen.Width >= PortraitSpan, $"the cube is {seen.Width:F0} px wide, smaller than it was");
    }

    /// <summary>The screen rectangle (origin top-left) below the HUD's top controls and above its bottom row and the banner.</summary>
    private static Rect FreeRoom(AppHarness app)
    {
        var screen = app.Host.Screen;
        var top = TopControls.Select(name => ScreenRect(app, name)).Max(rect => rect.YMax);
        var strip = app.Host.Scenes.FindObjectOfType<UiBanner>()!.SceneObject.RectTransform!.GetScreenRect();
        // The bar shows from a level's second play on; the restart button stands in its row.
        var bottom = BottomControls.Where(name => app.Host.Scenes.Find(name) is not null).Select(name => ScreenRect(app, name).YMin)
            .Append(ScreenRect(app, "RestartButton").YMin).Append(strip.YMin).Min();
        return new Rect(0, top, screen.Width, bottom - top);
    }

    private static Rect ScreenRect(AppHarness app, string name) =>
        (app.Host.Scenes.Find(name) ?? throw new InvalidOperationException($"no {name} shown")).RectTransform!.GetScreenRect();

    /// <summary>Where the cube's pieces and the player piece show on screen (origin top-left).</summary>
    private static Rect SeenBounds(AppHarness app, CubeView cube)
    {
        var camera = app.Contexts.game.camera.Value;
        var height = app.Host.Screen.Height;
        var (low, high) = (new System.Numerics.Vector2(float.PositiveInfinity), new System.Numerics.Vector2(float.NegativeInfinity));
        foreach (var renderer in cube.SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            var box = camera.ScreenBoxOf(renderer.Bounds, camera.WorldToViewMatrix)!.Value.Rect;
            low = System.Numerics.Vector2.Min(low, new System.Numerics.Vector2(box.XMin, height - box.YMax));
            high = System.Numerics.Vector2.Max(high, new System.Numerics.Vector2(box.XMax, height - box.YMin));
        }
        return Rect.FromMinMax(low, high);
    }
}
