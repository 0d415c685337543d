/*
 * Replaces each level of xunit's runner chain so that every test case starts under a fresh
 * AmbientScope. The framework creates an Executor, which starts an AssemblyRunner; from there
 * collections, classes and methods each get their own runner in turn. The levels above
 * MethodRunner only pass their arguments down, because a stock xunit runner would create the stock
 * runner below it and the chain would break there. The scope itself is entered in
 * MethodRunner.RunTestCaseAsync.
 */
using System.Reflection;
using Engine;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace TestScopes;

/// <summary>
/// Runs every test case in an <see cref="AmbientScope"/> of its own, entered before its class is made, so what its
/// constructor, fixture methods, body and disposal put behind the static accessors (a host, a clock, a service)
/// is theirs alone and tests of different classes may run side by side. Class and collection fixtures are made
/// outside any test and share the process's scope.
/// </summary>
public sealed class ScopedTestFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    /// <summary>
    /// Xunit's TestFramework attribute finds a framework by two strings, a full type name and an
    /// assembly name. The compiler doesn't check them against the class, so a rename or move of the
    /// class must be repeated here.
    /// </summary>
    public const string TypeName = "TestScopes.ScopedTestFramework";
    public const string AssemblyName = "TestScopes";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformation, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformation, diagnostics)
    {
        /// <summary>
        /// The base method returns void, so awaiting inside it takes async void. The caller can't
        /// await the run; its progress and end are told through executionMessageSink.
        /// </summary>
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            // The await keeps the runner alive until the whole run has finished; only then does
            // the using dispose it.
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, executionMessageSink, executionOptions)
    {
        /// <summary>
        /// The new aggregator starts from the exceptions already gathered above, and what this
        /// collection adds stays out of its siblings. The runners below do the same at their own
        /// level.
        /// </summary>
        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellation) =>
            new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer,
                new ExceptionAggregator(Aggregator), cancellation).RunAsync();
    }

    private sealed class CollectionRunner(ITestCollection collection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageBus messageBus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
        : XunitTestCollectionRunner(collection, testCases, diagnostics, messageBus, orderer, aggregator, cancellation)
    {
        /// <summary>
        /// CollectionFixtureMappings carries the fixtures already made for the collection; without
        /// it a class that asks for one in its constructor could not be built.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class,
            IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer,
                new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
    }

    private sealed class ClassRunner(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics, IMessageBus messageBus, ITestCaseOrderer orderer, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation, IDictionary<Type, object> collectionFixtures)
        : XunitTestClassRunner(testClass, @class, testCases, diagnostics, messageBus, orderer, aggregator, cancellation, collectionFixtures)
    {
        /// <summary>
        /// The constructor arguments arrive resolved, so the fixtures among them were made before
        /// any case's scope was entered.
        /// </summary>
        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method,
            IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus,
                new ExceptionAggregator(Aggregator), CancellationTokenSource, constructorArguments).RunAsync();
    }

    private sealed class MethodRunner(ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus messageBus, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation, object[] constructorArguments)
        : XunitTestMethodRunner(testMethod, @class, method, testCases, diagnostics, messageBus, aggregator, cancellation, constructorArguments)
    {
        // The case's flow keeps the scope it started in; ours goes back to the runner's at once.
        protected override Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase)
        {
            // The scope must be entered before the base call, since that call starts the flow that
            // constructs the test class. The unit is the case: theory rows that xunit can't list
            // at discovery run as one case and share one scope.
            using (AmbientScope.EnterNew())
                return base.RunTestCaseAsync(testCase);
        }
    }
}
