using System.Runtime.CompilerServices;

// Each test runs in a scope of its own, so tests that boot the app or replace a static service may run side by side.
[assembly: TestFramework(TestScopes.ScopedTestFramework.TypeName, TestScopes.ScopedTestFramework.AssemblyName)]

namespace Vornel.Tests.TestSupport;

internal static class TestScope
{
    // The root contexts' type names the engine's scope as the library's shared one; until then a shared value set
    // by a test would land in the process's.
    [ModuleInitializer]
    internal static void ShareContextsPerTest() => RuntimeHelpers.RunClassConstructor(typeof(Contexts).TypeHandle);

    // Apps booting side by side each keep a thread busy with frames while their content loads on pool threads;
    // the pool would otherwise add threads for those loads only one at a time.
    [ModuleInitializer]
    internal static void LeaveRoomForLoads()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), completions);
    }
}
