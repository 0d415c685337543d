/*
 * Boots the app, presses F1 for one frame and checks that the debug overlay goes from hidden to
 * shown, with a scene object for each option and its category.
 */
using Engine;

namespace Vornel.Tests.app.debug;

public class DebugOverlayAppTests
{
    [Fact]
    public void F1_in_the_running_app_lists_every_registered_switch_under_its_category()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
        var overlay = app.Host.Scenes.FindObjectOfType<DebugOptionsOverlay>()!;
        Assert.False(overlay.IsShown);

        app.Backend.PressKey(Key.F1);
        app.Frames(1);

        Assert.True(overlay.IsShown);
        // The expected list comes from DebugOptions itself, so a newly added switch is covered
        // without editing this test.
        var options = new DebugOptions().GetOptions();
        Assert.NotEmpty(options);
        foreach (var option in options)
        {
            Assert.NotNull(app.Host.Scenes.Find(option.Category));
            Assert.NotNull(app.Host.Scenes.Find(option.Name)!.GetComponent<Button>());
        }
    }
}
