/*
 * Stands in xunit for a journey that runs elsewhere. RunAsync creates a Runner, which awaits
 * JourneyProcess.Run and turns the exit code into xunit's messages: started, then passed or
 * failed, then finished. What the process printed goes along as the test's output.
 */
using System.ComponentModel;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zedaz.Journeys;

/// <summary>Reports to xunit how a journey's process ended.</summary>
public sealed class JourneyTestCase : XunitTestCase
{
    [EditorBrowsable(EditorBrowsableState.Never)]
    [Obsolete("For xunit's deserializer.")]
    public JourneyTestCase()
    {
    }

    public JourneyTestCase(IMessageSink diagnostics, ITestMethod method)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] arguments, ExceptionAggregator errors, CancellationTokenSource cancellation) =>
        new Runner(this, bus, errors, cancellation).RunAsync();

    sealed class Runner(JourneyTestCase journey, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancellation)
        : TestCaseRunner<JourneyTestCase>(journey, bus, errors, cancellation)
    {
        protected override async Task<RunSummary> RunTestAsync()
        {
            var test = new XunitTest(TestCase, TestCase.DisplayName);
            var timer = new ExecutionTimer();
            var (exitCode, output) = (0, "");

            MessageBus.QueueMessage(new TestStarting(test));
            // The timer spans the whole of Run, so the reported time includes the wait for a free
            // turn before the process starts.
            await timer.AggregateAsync(async () =>
                (exitCode, output) = await JourneyProcess.Run(TestCase.TestMethod.TestClass.Class.Name, TestCase.Method.Name));
            // Only 0 passes. A journey that runs out of time comes back as -1 and fails, with the
            // printed text as the failure's message.
            MessageBus.QueueMessage(exitCode == 0
                ? new TestPassed(test, timer.Total, output)
                : new TestFailed(test, timer.Total, "", new XunitException(output)));
            MessageBus.QueueMessage(new TestFinished(test, timer.Total, output));

            return new RunSummary { Total = 1, Failed = exitCode == 0 ? 0 : 1, Time = timer.Total };
        }
    }
}
