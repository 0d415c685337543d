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
}
