/*
 * Runs the safe-area canvas and camera components inside a headless engine host with a 1080x2400
 * screen. A test first puts a safe area into the app context, then builds the scene objects and
 * calls Step, after which the components have applied their sizes. Changes made later reach the
 * canvas through event systems that the test executes itself.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.ui.safearea;

using Contexts = global::Contexts;

public sealed class SafeAreaBehaviourTests : IDisposable
{
    private readonly Contexts _contexts = new();
    private readonly HeadlessBackend _backend = new(1080, 2400);
    private readonly EngineHost _host;

    public SafeAreaBehaviourTests() => _host = new EngineHost(_backend);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Turns insets into the edges the utility expects, both measured from the bottom of the
    /// screen: a top inset of 100 becomes the edge 2300.
    /// </summary>
    private void SetSafeArea(int top, int bottom) =>
        SafeAreaUtil.SetSafeArea(_contexts.app, bottom, 2400 - top, 1080, 2400, new Vector2(1080, 1920));

    private (SafeAreaCanvas Canvas, RectTransform Top, RectTransform Bottom) NewCanvas()
    {
        var root = SceneObject.CreateUi("canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        var canvas = root.AddComponent<SafeAreaCanvas>();
        // The contexts and both spacers are assigned before the first Step, when the component
        // starts and needs them.
        canvas.Contexts = _contexts;
        canvas.Top = SceneObject.CreateUi("top", root.Transform).RectTransform!;
        canvas.Bottom = SceneObject.CreateUi("bottom", root.Transform).RectTransform!;
        return (canvas, canvas.Top, canvas.Bottom);
    }

    /// <summary>
    /// Insets of 150 on 2400 pixels add 150 * 1920 / 2400 = 120 to the reference, giving 2040. The
    /// spacers are then 100 * 2040 / 2400 = 85 and 50 * 2040 / 2400 = 42.5, which becomes 42.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 0, 0)]
    [InlineData(100, 50, 2040, 85, 42)]
    public void A_canvas_takes_the_enlarged_reference_and_sizes_its_spacers_in_canvas_units(int top, int bottom,
        float referenceHeight, float topSpacer, float bottomSpacer)
    {
        SetSafeArea(top, bottom);
        var (canvas, topRect, bottomRect) = NewCanvas();

        _host.Step();

        Assert.Equal(new Vector2(1080, referenceHeight), canvas.SceneObject.GetComponent<CanvasScaler>()!.ReferenceResolution);
        Assert.Equal(topSpacer, topRect.SizeDelta.Y);
        Assert.Equal(bottomSpacer, bottomRect.SizeDelta.Y);
    }

    [Fact]
    public void A_canvas_follows_a_replaced_safe_area_and_drops_its_listener_when_destroyed()
    {
        SetSafeArea(0, 0);
        var (canvas, topRect, _) = NewCanvas();
        var events = new Feature();
        events.Add(new AppEventSystems(_contexts));
        // The added systems are committed before the first Execute.
        events.CommitChanges();
        _host.Step();

        // Both components are replaced before the events run, so the canvas sees the new factor
        // together with the new insets.
        _contexts.app.ReplaceSafeAreaFactor(new Vector2(0, 150), new Vector2(0, 127.5f), new Vector2(1080, 2040));
        _contexts.app.ReplaceSafeArea(100, 50, 0, 0);
        events.Execute();
        Assert.Equal(85f, topRect.SizeDelta.Y);

        canvas.SceneObject.Destroy();
        // The listener is checked only after a step has followed the destruction.
        _host.Step();
        Assert.Equal(0, _contexts.app.GetGroup(AppMatcher.AnySafeAreaListener).Count);
    }

    /// <summary>
    /// At 1080 wide, a 9:16 picture is 1920 high and fits in the 2250 safe pixels, so the factor is
    /// 2400 / 1920 = 1.25. At 1440x1920 the height limits: a top inset of 60 leaves 1860 and gives
    /// 1920 / 1860.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 100, 50, 1.25f)]
    [InlineData(1080, 1920, 0, 0, 1f)]
    [InlineData(1440, 1920, 0, 0, 1f)]
    [InlineData(1440, 1920, 60, 0, 1920f / 1860f)]
    public void A_camera_fits_the_target_aspect_inside_the_safe_area_and_centres_it(int width, int height, int top,
        int bottom, float sizeFactor)
    {
        _backend.Resize(width, height);
        _contexts.app.SetSafeArea(top, bottom, 0, 0);
        var cameraObject = new SceneObject("camera");
        cameraObject.Transform.Position = new Vector3(1, 2, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 8;
        cameraObject.AddComponent<SafeAreaCamera>().Contexts = _contexts;

        _host.Step();

        Assert.Equal(8 * sizeFactor, camera.OrthographicSize, 4);
        // One pixel is 2 * size / height world units and the safe area's centre moves by half the
        // inset difference, so the two cancel. In the first row that is 2 + 10 / 2400 * 50.
        Assert.Equal(2 + 8 * sizeFactor / height * (top - bottom), cameraObject.Transform.Position.Y, 4);
        Assert.Equal(1f, cameraObject.Transform.Position.X);
    }

    [Fact]
    public void A_safe_area_component_fails_to_start_before_there_is_a_safe_area()
    {
        Exception? failure = null;
        // The host hands a component's exception to this event, so Step returns normally and the
        // test has to catch the failure here.
        _host.UnhandledException += error => failure = error;
        NewCanvas();

        _host.Step();

        Assert.NotNull(failure);
    }
}
