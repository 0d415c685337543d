/*
 * Checks that SingleInstanceTask drops an Execute call while its previous run is pending, and that
 * a failure thrown by the factory itself reaches the caller.
 */
namespace Vornel.Tests.common.async;

public class SingleInstanceTaskTests
{
    [Fact]
    public void A_pending_run_ignores_further_starts_and_a_finished_one_allows_the_next()
    {
        var runs = new List<TaskCompletionSource>();
        var task = new SingleInstanceTask(() =>
        {
            var run = new TaskCompletionSource();
            runs.Add(run);
            return run.Task;
        });

        task.Execute();
        task.Execute();
        Assert.Single(runs);

        // A run that fails, or is cancelled as below, frees the slot just as a finished one would,
        // and its error does not escape from the next Execute.
        runs[0].SetException(new InvalidOperationException());
        task.Execute();
        Assert.Equal(2, runs.Count);

        runs[1].SetCanceled();
        task.Execute();
        Assert.Equal(3, runs.Count);
    }

    [Fact]
    public void An_error_thrown_while_starting_reaches_the_caller()
    {
        var task = new SingleInstanceTask(() => throw new InvalidOperationException("start"));

        Assert.Throws<InvalidOperationException>(task.Execute);
    }
}
