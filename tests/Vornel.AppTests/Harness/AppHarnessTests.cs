/*
 * Checks the harness that boots the app for other tests: who owns the data folder, what a restart
 * carries over, which logged errors fail a test and when a button counts as tappable. Restart
 * returns a new harness, so tests reassign their variable and dispose the last one. Tests that
 * restart use try and finally where a failed assertion could skip the disposal, as a using
 * variable can't be reassigned. Logged errors surface as exceptions from Frames or Dispose, not
 * from the logging call.
 */
using Engine;

namespace Vornel.Tests.Harness;

public class AppHarnessTests
{
    [Fact]
    public void A_data_folder_the_caller_gives_outlives_the_harness_and_its_restarts()
    {
        // Declared before the app boots and disposed when the method ends, so the folder is still
        // there for the file check after the app is gone.
        using var folder = new TempStore();
        var app = AppHarness.Boot(folder.Folder.Path);
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        app = app.Restart();
        app.Dispose();

        Assert.True(File.Exists(folder.Store.FilePath));
    }

    [Fact]
    public void A_data_folder_the_harness_makes_goes_with_the_last_restart()
    {
        var app = AppHarness.Boot();
        app.Frames(2);
        app = app.Restart();
        // Read after the restart and before Dispose, so the path is the one the last harness works
        // in.
        var folder = app.DataFolderPath;
        app.Frames(2);
        Assert.True(Directory.Exists(folder), "the first app saved its store at quit");

        app.Dispose();

        // The folder was seen to exist just before, so its absence here is the work of Dispose and
        // not of a store that was never saved.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_restart_sets_up_the_new_host_as_the_first_was()
    {
        var configured = new List<EngineHost>();
        // The callback adds each host it is given, so the list shows how often and for which host
        // the setup ran.
        var app = AppHarness.Boot(configure: configured.Add);
        try
        {
            app = app.Restart();

            // Two entries in order, the first host and then the current one, prove one call per
            // boot. The next assertion rules out the same host being set up twice.
            Assert.Equal([configured[0], app.Host], configured);
            Assert.NotSame(configured[0], configured[1]);
        }
        finally
        {
            app.Dispose();
        }
    }

    /// <summary>
    /// Errors and fatals fail unless declared, from the app's logger and the engine's alike;
    /// warnings pass undeclared. For instance, "app error" with declared true expects no failure.
    /// </summary>
    public static TheoryData<string, bool, bool> LoggedLines => new()
    {
        // which log and level, declared by the test, fails the test
        { "app error", false, true },
        { "app error", true, false },
        { "app fatal", false, true },
        { "engine error", false, true },
        { "engine error", true, false },
        { "app warning", false, false },
        { "engine warning", false, false },
    };

    /// <summary>
    /// Sends the message through the app's or the engine's logger. A name outside these cases logs
    /// nothing, so a new row in LoggedLines needs a case here too.
    /// </summary>
    private static void Log(string which, string message)
    {
        var app = new NamedLogger("Roads");
        switch (which)
        {
            case "app error": app.Error(message); break;
            case "app fatal": app.Fatal(message); break;
            case "app warning": app.Warn(message); break;
            case "engine error": EngineLog.Shared.Error(message); break;
            case "engine warning": EngineLog.Shared.Warning(message); break;
        }
    }

    [Theory]
    [MemberData(nameof(LoggedLines))]
    public void An_error_line_fails_the_frame_after_it_unless_the_test_expects_it(string which, bool declared, bool fails)
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
        if (declared)
            app.ExpectError("The bridge is out");

        // The logged line ends in a full stop that the declared text lacks, so a declaration
        // needn't equal the whole line.
        Log(which, "The bridge is out.");
        // The logging call itself doesn't throw; the error comes out of the next frame, where it
        // is caught for the checks below.
        var failure = Record.Exception(() => app.Frames(1));

        if (fails)
            Assert.Contains("The bridge is out.", Assert.IsType<UnexpectedErrorLoggedException>(failure).Message);
        else
            Assert.Null(failure);
    }

    [Fact]
    public void A_line_declared_after_it_was_logged_but_before_the_next_frame_is_expected()
    {
        using var app = AppHarness.Boot();
        app.Frames(1);

        Log("app error", "The bridge is out.");
        // The order matters here: the check happens in the next Frames call, so a declaration made
        // before it still counts.
        app.ExpectError("The bridge is out");

        app.Frames(1);
    }

    [Fact]
    public void An_error_line_logged_while_the_app_quits_fails_the_test_at_dispose()
    {
        var app = AppHarness.Boot();
        // The component needs to be in the running scene for its quit handler to be called when
        // the app is disposed.
        new SceneObject("bridge").AddComponent<LogsAtQuit>();
        app.Frames(1);

        // Dispose is the call under test and is expected to throw, so the app isn't held by a
        // using.
        var failure = Assert.Throws<UnexpectedErrorLoggedException>(app.Dispose);

        Assert.Contains("The bridge went down with the app.", failure.Message);
    }

    [Fact]
    public void Lines_declared_at_boot_stay_expected_after_a_restart()
    {
        // Declared once, at boot; the line is logged only after the restart, so the declaration
        // must have been carried to the new harness.
        var app = AppHarness.Boot(expectedErrors: ["The bridge is out"]);
        try
        {
            app = app.Restart();
            Log("app error", "The bridge is out.");
            app.Frames(1);
        }
        finally
        {
            app.Dispose();
        }
    }

    private sealed class LogsAtQuit : Behaviour
    {
        protected override void OnApplicationQuit() => Log("app error", "The bridge went down with the app.");
    }

    [Fact]
    public void A_button_can_be_tapped_only_while_it_shows_on_the_screen_with_nothing_over_it()
    {
        using var app = AppHarness.Boot();
        // Waits for a button that responds and a screen with no show tween left, so that the first
        // CanTap isn't asked in the middle of the opening animation.
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MainMenuView>() is { PlayButton.Responds: true, UiScreen.ShowTween: null }, "the main menu shown");
        var play = app.Host.Scenes.FindObjectOfType<MainMenuView>()!.PlayButton;
        Assert.True(app.CanTap(play.SceneObject));

        // Hiding the object leaves Responds true but makes CanTap false, so CanTap has to look at
        // the scene as well as at the button.
        play.SceneObject.SetActive(false);
        Assert.True(play.Responds, "the button's own rules know nothing of its object being hidden");
        Assert.False(app.CanTap(play.SceneObject));
        play.SceneObject.SetActive(true);

        app.Contexts.game.CreateGamePopup(GenericPopupTemplate.Name, isPooled: false)
            .AddGenericPopupData(new GenericPopupData("Title", "Some words", "Okay", () => { }));
        // The play button is active again by now, so once the popup responds, only what lies over
        // the button can make CanTap false.
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<GenericPopupView>()?.ConfirmButton.Responds == true, "the popup shown");
        Assert.False(app.CanTap(play.SceneObject));
    }
}
