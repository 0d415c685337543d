/*
 * Checks that CodeWarmer.Compile compiles the methods of the given types before their first call,
 * returns how many it compiled, and runs no static constructor on the way. The nested types are
 * its subjects, each shaped for one case.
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
    /// Open&lt;&gt; and Same&lt;T&gt; lack type arguments, so there is nothing to compile. Abstract
    /// still counts 1 for its implicit constructor, though its only declared method has no body.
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

        // Counting this thread alone keeps compilation on other threads from changing the result.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        FirstRun.Sum(3);

        Assert.Equal(before, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    /// <summary>
    /// The flag lives outside Initialised, because reading a static field there could itself
    /// trigger the initialiser under test.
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
}
