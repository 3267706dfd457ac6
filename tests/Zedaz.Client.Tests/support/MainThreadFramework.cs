/*
 * Replaces xunit's runner at each stage of a run in order to wrap the call of the test method
 * itself. The executor adopts the discovered cases, an adopted case starts a CaseRunner, that
 * makes a TestRunner, and that makes an Invoker. Only the Invoker acts differently, and only for
 * ClientTest instances. Names, skip reasons, arguments, hooks and error aggregators are passed
 * along unchanged in meaning, so each stage must hand on all that it was given.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zedaz.Client.Tests;

/// <summary>
/// Runs the body of each <see cref="ClientTest"/> as the engine's main thread. Left to itself, xunit puts a context of its own
/// around the body and afterwards waits for everything begun under it, which never ends once the frames have stopped.
/// The classes here only pass that one change down xunit's chain of runners.
/// </summary>
public sealed class MainThreadFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(assemblyName, sources, sink)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionSink, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. testCases.Select(Adopt)], executionSink, options);

        /// <summary>
        /// Plain facts are matched by exact type because a subclass of XunitTestCase may run in its
        /// own way, as xunit's case for reporting a discovery error does. Such cases go through
        /// untouched.
        /// </summary>
        IXunitTestCase Adopt(IXunitTestCase testCase) =>
            testCase.GetType() == typeof(XunitTestCase) || testCase is XunitTheoryTestCase
                ? new TestCase(DiagnosticMessageSink, testCase)
                : testCase;
    }

    [SuppressMessage("Usage", "xUnit3001", Justification = "Made only as a run starts, and never serialised.")]
    sealed class TestCase(IMessageSink sink, IXunitTestCase original)
        : XunitTestCase(sink, TestMethodDisplay.ClassAndMethod, default, original.TestMethod, original.TestMethodArguments)
    {
        /// <summary>
        /// The runner gets the original case rather than this wrapper, so results are reported
        /// against the case that xunit discovered.
        /// </summary>
        public override Task<RunSummary> RunAsync(
            IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
            CancellationTokenSource cancellation) =>
            new CaseRunner(original, constructorArguments, diagnostics, bus, errors, cancellation).RunAsync();
    }

    /// <summary>Runs a fact, one row of a theory, or a whole theory whose rows could not be listed beforehand.</summary>
    sealed class CaseRunner(
        IXunitTestCase testCase, object[] constructorArguments, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource cancellation)
        : XunitTheoryTestCaseRunner(
            testCase, testCase.DisplayName, testCase.SkipReason, constructorArguments, diagnostics, bus, errors, cancellation)
    {
        /// <summary>
        /// The base class runs the rows that it has gathered from the theory's data. A fact or a
        /// single listed row has none to gather: it is one test, run with the arguments that its
        /// case already carries, which for a fact are none.
        /// </summary>
        protected override Task<RunSummary> RunTestAsync() =>
            TestCase is XunitTheoryTestCase
                ? base.RunTestAsync()
                : CreateTestRunner(
                    CreateTest(TestCase, DisplayName), MessageBus, TestClass, ConstructorArguments, TestMethod,
                    TestCase.TestMethodArguments, SkipReason, BeforeAfterAttributes, Aggregator, CancellationTokenSource).RunAsync();

        /// <summary>
        /// The base step gathers rows from the method's data attributes. For a listed row that
        /// would bring in the whole theory again, so it is done only for a theory case.
        /// </summary>
        protected override Task AfterTestCaseStartingAsync() =>
            TestCase is XunitTheoryTestCase ? base.AfterTestCaseStartingAsync() : Task.CompletedTask;

        /// <summary>
        /// Both paths make their runners here, the theory's once per row. The new aggregator starts
        /// from the errors so far but keeps later ones to this test, so that one row's failure does
        /// not spread to the next.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method, object[] arguments,
            string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors,
            CancellationTokenSource cancellation) =>
            new TestRunner(test, bus, testClass, constructorArguments, method, arguments, skipReason, hooks, new(errors), cancellation);
    }

    sealed class TestRunner(
        ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method, object[] arguments,
        string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation)
        : XunitTestRunner(test, bus, testClass, constructorArguments, method, arguments, skipReason, hooks, errors, cancellation)
    {
        protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator errors) =>
            new Invoker(
                Test, MessageBus, TestClass, ConstructorArguments, TestMethod, TestMethodArguments, BeforeAfterAttributes, errors,
                CancellationTokenSource).RunAsync();
    }

    sealed class Invoker(
        ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method, object[] arguments,
        IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation)
        : XunitTestInvoker(test, bus, testClass, constructorArguments, method, arguments, hooks, errors, cancellation)
    {
        /// <summary>
        /// By now xunit has built the test instance and set its own context, so this is the last
        /// point at which the body's context can be changed.
        /// </summary>
        protected override object CallTestMethod(object testClassInstance)
        {
            if (testClassInstance is not ClientTest)
                return base.CallTestMethod(testClassInstance);
            // Nothing would run frames while xunit awaited a returned task, so any return type but
            // void is refused before the body starts, and the exception fails that test.
            if (TestMethod.ReturnType != typeof(void))
                throw new InvalidOperationException("A client test is a plain method that runs frames itself: use Await.");

            // The main thread's context covers just the body and is given back when the body ends,
            // also when it throws.
            using var _ = MainThread.Enter();
            return base.CallTestMethod(testClassInstance);
        }
    }
}
