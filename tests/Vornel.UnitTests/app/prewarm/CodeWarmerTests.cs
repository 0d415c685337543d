/*
 * Checks which method bodies CodeWarmer.Compile prepares ahead of time, and that preparing a type
 * does not run its static initialiser. Each test passes some of the small private types below to
 * Compile, then looks at the returned count, at a flag, or at the runtime's count of compiled
 * methods. If that last count is the same before and after a call, the call had nothing left to
 * compile.
 */
namespace Vornel.Tests.app.prewarm;

public class CodeWarmerTests
{
    [Fact]
    public void Compiling_runs_no_static_constructor()
    {
        Assert.True(CodeWarmer.Compile([typeof(Initialised)]) > 0);

        Assert.False(Witness.Ran);
    }

    /// <summary>
    /// The expected counts depend on which bodies exist without further type arguments.
    /// Open&lt;&gt; lacks its own argument and Same&lt;T&gt; lacks the method's, while Abstract
    /// still has the constructor the language gives it, hence 1.
    /// </summary>
    [Theory]
    [InlineData(typeof(Open<>), 0)]
    [InlineData(typeof(Abstract), 1)]
    [InlineData(typeof(GenericMethodOnly), 0)]
    public void What_has_no_closed_body_of_its_own_is_skipped(Type type, int compiled) =>
        Assert.Equal(compiled, CodeWarmer.Compile([type]));

    [Fact]
    public void A_compiled_method_compiles_nothing_when_first_run()
    {
        CodeWarmer.Compile([typeof(FirstRun)]);

        // Counting the current thread alone keeps compilation on other threads out of the
        // comparison.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        FirstRun.Sum(3);

        Assert.Equal(before, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    [Fact]
    public void The_generic_collections_of_value_types_a_type_keeps_are_compiled_with_it()
    {
        // The warmer is given every type of its assemblies: the kept value type is one of them.
        CodeWarmer.Compile([typeof(KeepsSpots), typeof(Spot)]);

        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var kept = KeepsSpots.Fill(3);

        Assert.Equal(before, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(4, kept);
    }

    /// <summary>
    /// The flag lives outside Initialised because reading a static field of Initialised could
    /// itself run the initialiser under test.
    /// </summary>
    private static class Witness
    {
        public static bool Ran;
    }

    private static class Initialised
    {
        public static readonly int Value = Mark();

        private static int Mark()
        {
            Witness.Ran = true;
            return 1;
        }
    }

    private abstract class Abstract
    {
        public abstract void Nothing();
    }

    private sealed class Open<T>
    {
        public T? Value { get; set; }
    }

    private static class GenericMethodOnly
    {
        public static T Same<T>(T value) => value;
    }

    private static class FirstRun
    {
        public static int Sum(int count)
        {
            var sum = 0;
            for (var i = 0; i < count; i++) sum += i * 7 % 5;
            return sum;
        }
    }

    private readonly record struct Spot(int X, float Weight);

    private sealed class KeepsSpots
    {
        private readonly List<Spot> _spots = [];
        private readonly List<(float Time, Spot Spot)> _timed = [];

        public static int Fill(int count)
        {
            var keeper = new KeepsSpots();
            for (var i = 0; i < count; i++)
            {
                keeper._spots.Add(new Spot(i, i / 2f));
                keeper._timed.Insert(0, (i / 2f, new Spot(-i, 1f)));
            }
            var sum = 0;
            foreach (var spot in keeper._spots)
                sum += spot.X;
            keeper._spots.Clear();
            // For a count of 3 the sum is 0 + 1 + 2 = 3, _timed holds 3 entries, and its front
            // entry was inserted last with X = -2, so the result is 4.
            return sum + keeper._timed.Count + keeper._timed[0].Spot.X;
        }
    }
}
