/*
 * Checks how the splash-screen service counts the reasons that block the splash while a task runs.
 * Each test passes in a task it controls, looks at the counts in the app context while the task is
 * pending, then ends it and looks again. The counts must return to empty whether the task
 * succeeds, fails or is cancelled.
 */
namespace Vornel.Tests.ui.splash;

public sealed class SplashScreenServiceTests
{
    private readonly Contexts _contexts = new();

    /// <summary>
    /// Reasons reads the blockers component from the context, so this system must have set it up
    /// before any test body runs.
    /// </summary>
    public SplashScreenServiceTests() => new InitSplashScreenBlockersSystem(_contexts).Initialize();

    /// <summary>
    /// Read from the context on every use, so an assertion sees the current dictionary even if the
    /// component has been replaced.
    /// </summary>
    private Dictionary<SplashScreenBlockerReason, int> Reasons => _contexts.app.splashScreenBlockers.Value;

    [Fact]
    public async Task A_reason_is_held_while_the_task_runs_and_let_go_when_it_ends()
    {
        // The completion source keeps the task pending until the test sets a result, which makes
        // the held state observable.
        var popup = new TaskCompletionSource<int>();
        var run = SplashScreenService.HideSplashScreenAndRunTask(_contexts, SplashScreenBlockerReason.Gdpr, popup.Task);
        Assert.Contains(SplashScreenBlockerReason.Gdpr, Reasons.Keys);

        popup.SetResult(7);

        Assert.Equal(7, await run);
        Assert.Empty(Reasons);
    }

    [Fact]
    public async Task Two_steps_with_the_same_reason_keep_it_until_both_are_done()
    {
        var first = new TaskCompletionSource<bool>();
        var second = new TaskCompletionSource<bool>();
        var runFirst = SplashScreenService.HideSplashScreenAndRunTask(_contexts, SplashScreenBlockerReason.NoInternet, first.Task);
        var runSecond = SplashScreenService.HideSplashScreenAndRunTask(_contexts, SplashScreenBlockerReason.NoInternet, second.Task);

        first.SetResult(true);
        await runFirst;
        // The count went to 2 with the second call; the first to finish takes only its own share
        // away.
        Assert.Equal(1, Reasons[SplashScreenBlockerReason.NoInternet]);

        second.SetResult(true);
        await runSecond;
        Assert.Empty(Reasons);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_failed_or_cancelled_popup_lets_its_reason_go_and_passes_the_failure_on(bool cancel)
    {
        var popup = new TaskCompletionSource<bool>();
        var run = SplashScreenService.HideSplashScreenAndRunTask(_contexts, SplashScreenBlockerReason.ForceUpdate, popup.Task);

        if (cancel) popup.SetCanceled();
        else popup.SetException(new InvalidOperationException("popup broke"));

        // Cancelling and failing raise different exception types, so any exception derived from
        // Exception is accepted.
        await Assert.ThrowsAnyAsync<Exception>(() => run);
        Assert.Empty(Reasons);
    }

    [Fact]
    public async Task A_completed_task_never_hides_the_splash_yet_announces_the_set()
    {
        var announced = 0;
        var listener = _contexts.app.CreateEntity();
        listener.AddAnySplashScreenBlockersListener(new Listener(() => announced++));
        var events = new AppEventSystems(_contexts);
        events.CommitChanges();
        events.Execute();
        // Notices from the setup have been delivered by the Execute above; resetting the counter
        // leaves only those caused by the call below.
        announced = 0;

        await SplashScreenService.HideSplashScreenAndRunTask(_contexts, SplashScreenBlockerReason.Gdpr, Task.CompletedTask);
        events.Execute();

        Assert.Empty(Reasons);
        // The set is empty before and after, yet listeners must still hear of it once, because the
        // call touches the component.
        Assert.Equal(1, announced);
    }

    private sealed class Listener(Action onNotice) : IAnySplashScreenBlockersListener
    {
        public void OnAnySplashScreenBlockers(AppEntity entity, Dictionary<SplashScreenBlockerReason, int> value) => onNotice();
    }
}
