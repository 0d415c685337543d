/*
 * Exercises NetworkingExtensions.RetryOnException and its constant-delay variant: how often an
 * operation is run, what is logged, how long is waited and which errors come out. Every test puts
 * the manual clock in force through an EngineClockScope before it starts a run, so delays move
 * that clock instead of taking real time. Each operation counts or records its own calls, and the
 * tests that expect warnings read them from a ConsoleCapture. The retry limit counts runs after
 * the first, so a limit of 5 allows 6 attempts.
 */
namespace Vornel.Tests.device.retry;

public class RetryOnExceptionTests
{
    private static readonly DateTimeOffset Start = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// xUnit builds a new instance of the class per test, so each test starts with this clock at
    /// Start and with no waits recorded from another test.
    /// </summary>
    private readonly ManualTimeProvider _wall = new(Start) { JumpOverWaits = true };

    [Fact]
    public async Task A_run_that_never_succeeds_fails_with_every_error_and_a_closing_one()
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var thrown = new List<Exception>();

        var run = NetworkingExtensions.RetryOnException<int>(() =>
        {
            var error = new InvalidOperationException($"attempt {thrown.Count}");
            thrown.Add(error);
            // The error arrives here as a faulted task, while other tests throw straight from the
            // delegate. Both ways of failing have to be caught and retried.
            return Task.FromException<int>(error);
        }, 5, null);
        var failure = await Assert.ThrowsAsync<AggregateException>(() => run);

        // With a limit of 5 there are 6 attempts, numbered 0 to 5. The final exception holds those
        // 6 errors in the order they were thrown, plus a closing RetryException at index 6, which
        // makes 7.
        Assert.Equal(6, thrown.Count);
        Assert.Equal(7, failure.InnerExceptions.Count);
        Assert.Equal(thrown, failure.InnerExceptions.Take(6));
        Assert.Equal("Error after 6 tries.", Assert.IsType<RetryException>(failure.InnerExceptions[6]).Message);
        // A warning is written for the last failure too, although no attempt follows it, so the
        // tries run from 0 to 5 against a limit of 5.
        Assert.Equal(
            Enumerable.Range(0, 6).Select(i => ("Warning",
                $"Exception of type System.InvalidOperationException caught while running the method. Current try: {i}. Will retry until: 5")),
            console.Lines);
        // A null delay function means that no wait is requested at all, not even one of zero
        // length.
        Assert.Empty(_wall.RequestedWaits);
    }

    /// <summary>
    /// A negative limit acts as 0: the operation still runs once, and the warning prints the limit
    /// as 0 even when -3 was passed.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    public void No_retries_make_one_attempt(int maxRetries)
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var attempts = 0;

        // GetAwaiter().GetResult() rethrows the run's own AggregateException, where Task.Wait()
        // would wrap it in a second one and spoil the count of inner exceptions below.
        var failure = Assert.Throws<AggregateException>(() => NetworkingExtensions.RetryOnException<int>(() =>
        {
            attempts++;
            throw new TimeoutException();
        }, maxRetries).GetAwaiter().GetResult());

        Assert.Equal(1, attempts);
        Assert.Equal(2, failure.InnerExceptions.Count);
        Assert.Equal("Error after 1 tries.", failure.InnerExceptions[1].Message);
        Assert.EndsWith("Current try: 0. Will retry until: 0", Assert.Single(console.Lines).Line);
    }

    [Fact]
    public async Task A_success_ends_the_run_at_once_with_its_result()
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var attempts = 0;

        var result = await NetworkingExtensions.RetryOnException(() =>
        {
            attempts++;
            // Attempts 1 and 2 fail and the third returns the body. Two warnings and three calls
            // show that the rest of the 5 allowed retries go unused.
            return attempts < 3 ? Task.FromException<string>(new HttpRequestException()) : Task.FromResult("body");
        }, 5);

        Assert.Equal("body", result);
        Assert.Equal(3, attempts);
        Assert.Equal(2, console.Lines.Count);
    }

    [Fact]
    public async Task Cancelled_attempts_are_retried_like_failures()
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var attempts = 0;

        // The first task is already cancelled, so awaiting it raises TaskCanceledException. The
        // single retry allowed then returns 42, which shows that cancellation of an attempt does
        // not stop the run.
        var result = await NetworkingExtensions.RetryOnException(
            () => ++attempts == 1 ? Task.FromCanceled<int>(new CancellationToken(true)) : Task.FromResult(42), 1);

        Assert.Equal(42, result);
        Assert.StartsWith("Exception of type System.Threading.Tasks.TaskCanceledException", Assert.Single(console.Lines).Line);
    }

    [Fact]
    public async Task The_wait_before_each_attempt_comes_from_its_number()
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var attemptTimes = new List<TimeSpan>();

        await Assert.ThrowsAsync<AggregateException>(() => NetworkingExtensions.RetryOnException<int>(() =>
        {
            // The clock is read inside the operation, so each entry is the sum of the waits made
            // up to that attempt.
            attemptTimes.Add(_wall.GetUtcNow() - Start);
            throw new InvalidOperationException();
        }, 2, n => 2f * n));

        // The delay function gets the zero-based attempt number: 0, 1 and 2 give 0, 2 and 4
        // seconds, so the attempts start at 0, 2 and 6. The zero wait leaves no entry among the
        // requested waits.
        Assert.Equal([TimeSpan.Zero, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(6)], attemptTimes);
        Assert.Equal([TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(4)], _wall.RequestedWaits);
    }

    [Fact]
    public async Task A_constant_delay_comes_before_even_a_first_success()
    {
        using var clocks = new EngineClockScope(_wall);

        // The operation returns the clock's own reading, so a result of 3 seconds proves that the
        // wait came before the first attempt and not just between attempts.
        var result = await NetworkingExtensions.RetryOnExceptionWithConstantDelay(() => Task.FromResult(_wall.GetUtcNow() - Start), 5, 3f);

        Assert.Equal(TimeSpan.FromSeconds(3), result);
    }

    [Fact]
    public async Task Errors_of_the_delay_are_not_retried()
    {
        using var clocks = new EngineClockScope(_wall);
        using var console = new ConsoleCapture();
        var attempts = 0;

        // Attempt 0 gets a delay of 0 and fails. Working out the delay for attempt 1 then throws,
        // and that exception leaves the run as it is, not gathered into an AggregateException,
        // because ThrowsAsync accepts the exact type only.
        await Assert.ThrowsAsync<DivideByZeroException>(() => NetworkingExtensions.RetryOnException<int>(() =>
        {
            attempts++;
            throw new InvalidOperationException();
        }, 5, n => n == 1 ? throw new DivideByZeroException() : 0f));

        Assert.Equal(1, attempts);
    }

    [Theory]
    [InlineData(-0.001f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public async Task A_wait_that_is_not_a_finite_non_negative_time_fails_the_run(float seconds)
    {
        using var clocks = new EngineClockScope(_wall);
        var attempts = 0;

        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() =>
            NetworkingExtensions.RetryOnExceptionWithConstantDelay(() => Task.FromResult(++attempts), 3, seconds));

        // The counter would rise on the first call of the operation, so 0 shows that the bad delay
        // is rejected before anything is attempted.
        Assert.Equal(0, attempts);
    }
}
