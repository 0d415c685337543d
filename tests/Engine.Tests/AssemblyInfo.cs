// Each test runs in a scope of its own, so tests that make an engine host may run side by side.
[assembly: TestFramework(TestScopes.ScopedTestFramework.TypeName, TestScopes.ScopedTestFramework.AssemblyName)]
