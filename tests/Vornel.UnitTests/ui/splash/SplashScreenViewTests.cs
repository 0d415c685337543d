/*
 * Checks what the splash bar displays, both when progress is pushed in directly and when it is
 * averaged from the progress entities in the shared contexts. Each test builds a slider with a
 * fill image and adds the view with its Slider set in the configuring callback. The shared
 * contexts are replaced for every test and cleared on disposal.
 */
using Engine;

namespace Vornel.Tests.ui.splash;

public sealed class SplashScreenViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    /// <summary>
    /// The view is given no contexts of its own, so the shared instance has to exist before one is
    /// created.
    /// </summary>
    public SplashScreenViewTests() => Contexts.sharedInstance = new Contexts();

    public void Dispose()
    {
        // The engine goes first, while the shared contexts are still there for anything it tears
        // down.
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>
    /// NaN is skipped and leaves 0.4 standing, but infinity counts as a value and is clamped to 1,
    /// as -2 is clamped to 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.4f }, 0.4f)]
    [InlineData(new[] { 0.4f, float.NaN }, 0.4f)]
    [InlineData(new[] { 0.4f, float.PositiveInfinity }, 1f)]
    [InlineData(new[] { 0.7f, -2f }, 0f)]
    public void The_bar_shows_the_progress_and_ignores_what_is_not_a_number(float[] updates, float fill)
    {
        var bar = SceneObject.CreateUi("Bar");
        var slider = bar.AddComponent<Slider>();
        slider.Fill = bar.AddComponent<Image>();
        var view = bar.AddComponent<SplashScreenView>(splash => splash.Slider = slider);

        foreach (var progress in updates) view.UpdateProgress(progress);

        Assert.Equal(fill, slider.Fill.FillAmount, 4);
    }

    [Fact]
    public void Once_driven_by_notices_the_bar_shows_the_mean_of_every_progress()
    {
        var bar = SceneObject.CreateUi("Bar");
        var slider = bar.AddComponent<Slider>();
        slider.Fill = bar.AddComponent<Image>();
        var view = bar.AddComponent<SplashScreenView>(splash => splash.Slider = slider);
        var app = Contexts.sharedInstance.app;
        app.CreateEntity().AddProgress(1f);
        var loading = app.CreateEntity();
        loading.AddProgress(0.5f);

        // The notice carries 0.5, but the bar must show (1 + 0.5) / 2 = 0.75, so the argument
        // alone does not decide the value.
        view.OnAnyProgress(loading, 0.5f);

        Assert.Equal(0.75f, slider.Value, 4);
    }

    [Fact]
    public void When_it_starts_the_bar_shows_the_mean_of_the_progress_there_is_already()
    {
        var app = Contexts.sharedInstance.app;
        app.CreateEntity().AddProgress(0.2f);
        app.CreateEntity().AddProgress(0.6f);
        var bar = SceneObject.CreateUi("Bar");
        var slider = bar.AddComponent<Slider>();
        slider.Fill = bar.AddComponent<Image>();

        // Nothing steps the engine here: the mean (0.2 + 0.6) / 2 must be in place as soon as the
        // component has been added.
        var view = bar.AddComponent<SplashScreenView>(splash => splash.Slider = slider);

        Assert.Equal(0.4f, slider.Value, 4);
        Assert.Equal(0.4f, view.Progress, 4);
    }
}
