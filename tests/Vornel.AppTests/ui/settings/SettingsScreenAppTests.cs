/*
 * Opens the settings screen from the main menu and checks how it is swiped away, how it follows a
 * held finger and how its rows slide in. Gestures are aimed at the height of the sound row and
 * sent either as a whole flick or as single pointer events. The sound button's Responds serves
 * throughout as the sign that the screen is shown and usable.
 */
using Engine;

namespace Vornel.Tests.ui.settings;

public sealed class SettingsScreenAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public SettingsScreenAppTests() =>
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");

    public void Dispose() => _app.Dispose();

    private T? Find<T>() where T : Component => _app.Host.Scenes.FindObjectOfType<T>();

    /// <summary>
    /// Returns only once the sound button responds, so a gesture that follows does not land during
    /// the show animation.
    /// </summary>
    private SettingsScreenView OpenSettings()
    {
        _app.Tap("SettingsButton");
        _app.RunUntil(() => Find<SettingsScreenView>()?.SoundButton.Responds == true, "the settings shown");
        return Find<SettingsScreenView>()!;
    }

    /// <summary>
    /// The cases travel +300, +100 and -300 pixels; the second shows that a short flick to the
    /// right is enough.
    /// </summary>
    [Theory]
    [InlineData(100f, 400f, true)]
    [InlineData(100f, 200f, true)]
    [InlineData(400f, 100f, false)]
    public void Flicking_right_from_anywhere_on_the_screen_closes_it_and_a_flick_left_does_not(float fromX, float toX, bool closes)
    {
        OpenSettings();
        // Across the sound row: the row's button lets the drag through to the swipe area.
        var y = Find<SettingsScreenView>()!.SoundButton.SceneObject.RectTransform!.GetScreenRect().Center.Y;

        _app.Flick(new System.Numerics.Vector2(fromX, y), new System.Numerics.Vector2(toX, y), frames: 6);
        // Leaves time for either outcome to finish: the screen leaving or sliding back.
        _app.Frames(60);

        Assert.Equal(closes, Find<SettingsScreenView>() is null);
        if (!closes) Assert.True(Find<SettingsScreenView>()!.SoundButton.Responds);
    }

    // The drag is measured against the configured reference width (1080), not the window's 540 pixels.
    [Theory]
    [InlineData(270f, 0.25f)]
    [InlineData(540f, 0.5f)]
    public void A_held_drag_moves_the_screen_by_its_share_of_the_configured_reference_width(float distance, float share)
    {
        // The expected shares rest on this width: 270 / 1080 = 0.25 and 540 / 1080 = 0.5.
        Assert.Equal(1080f, _app.Contexts.config.app.ReferenceResolution.X);
        var settings = OpenSettings();
        var screen = settings.SceneObject.RectTransform!;
        var y = settings.SoundButton.SceneObject.RectTransform!.GetScreenRect().Center.Y;
        // The drag starts where it passes the threshold; the distance counts from there.
        var from = new System.Numerics.Vector2(80f, y);
        var start = from + new System.Numerics.Vector2(20f, 0f);

        _app.Backend.PointerDown(from);
        _app.Backend.PointerMove(start);
        _app.Backend.PointerMove(start + new System.Numerics.Vector2(distance, 0f));
        _app.Frames(4);

        // Both anchors shift by the same share, so the screen moves without changing its width:
        // 0.25 and 1.25 in the first case.
        Assert.Equal(share, screen.AnchorMin.X, 3);
        Assert.Equal(1f + share, screen.AnchorMax.X, 3);
        _app.Backend.PointerUp(start + new System.Numerics.Vector2(distance, 0f));
        _app.Frames(1);
    }
    [Fact]
    public void The_rows_slide_in_one_after_another_and_end_stacked_in_the_column_with_its_layout_let_go()
    {
        _app.Tap("SettingsButton");
        // Waits for the view to be active first, so that the frames counted next cover the slide
        // and not the opening before it.
        _app.RunUntil(() => Find<SettingsScreenView>() is { } view && view.SceneObject.ActiveInHierarchy, "the settings linked");
        var frames = _app.RunUntil(() => Find<SettingsScreenView>()!.SoundButton.Responds, "the settings shown");
        var view = Find<SettingsScreenView>()!;
        var rows = view.SectionContent.Children.OfType<RectTransform>().ToArray();

        // Four rows: the last starts 0.09 s in and slides for 0.5 s, so the show ends no earlier than 35 frames.
        Assert.InRange(frames, 35, 60);
        Assert.False(view.SectionContent.SceneObject.GetComponent<VerticalLayoutGroup>()!.Enabled);
        var column = view.SectionContent.GetScreenRect();
        var tops = rows.Select(row => row.GetScreenRect()).ToArray();
        foreach (var row in tops) Assert.Equal(column.X, row.X, 1);
        // The gap is checked in proportion to the drawn row height, 24 to 128, which holds at any
        // canvas scale: rows drawn 64 pixels high lie 12 apart.
        for (var i = 1; i < tops.Length; i++)
            Assert.Equal(tops[i - 1].YMax + tops[0].Height * 24f / 128f, tops[i].Y, 1);
        Assert.Equal(column.Y, tops[0].Y, 1);
    }
}
