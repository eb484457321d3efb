using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Vorad.Tests.SideBySide", "Vorad.Tests")]

namespace Vorad.Tests;

/// <summary>
/// Runs every test case on its own, side by side with the others: a theory's rows and a class's facts no longer wait for each
/// other, as they would in a class's one collection. A collection that is defined as serial (<see cref="Alone"/>) still runs
/// after the others, one case at a time. The long cases start first, so that the run does not end on one of them alone. Each
/// case runs on a thread of its own, and as many at once as the runner's most parallel threads (by default, one a core).
/// </summary>
public sealed class SideBySide(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, source, sink)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(ITestAssembly assembly, IEnumerable<IXunitTestCase> cases, IMessageSink sink, IMessageSink execution,
        ITestFrameworkExecutionOptions options) : XunitTestAssemblyRunner(assembly, cases, sink, execution, options)
    {
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancel)
        {
            Threads.Prepare();
            var runs = TestCases.OrderByDescending(Weight).Select(testCase => (Collection: Alone(testCase), Cases: new List<IXunitTestCase> { testCase }))
                .ToList();
            var serial = runs.Where(run => IsSerial(run.Collection)).ToList();
            var summary = new RunSummary();
            // Each case starts on a thread of its own, with no context to come back to, so that what it awaits goes on on the pool
            // while it waits; a case that blocks takes no thread from the pool, where sockets and servers answer.
            using var turns = new SemaphoreSlim(Math.Max(1, ExecutionOptions.MaxParallelThreadsOrDefault() is var most and > 0 ? most : Environment.ProcessorCount));
            var running = runs.Except(serial).Select(run => OnThread(turns, () => RunTestCollectionAsync(messageBus, run.Collection, run.Cases, cancel))).ToList();
            foreach (var done in await Task.WhenAll(running))
                summary.Aggregate(done);
            foreach (var run in serial)
                summary.Aggregate(await OnThread(null, () => RunTestCollectionAsync(messageBus, run.Collection, run.Cases, cancel)));
            return summary;
        }

        private static async Task<RunSummary> OnThread(SemaphoreSlim? turns, Func<Task<RunSummary>> run)
        {
            if (turns is not null)
                await turns.WaitAsync();
            try
            {
                var done = new TaskCompletionSource<RunSummary>(TaskCreationOptions.RunContinuationsAsynchronously);
                var thread = new Thread(() =>
                {
                    try
                    {
                        done.SetResult(run().GetAwaiter().GetResult());
                    }
                    catch (Exception fault)
                    {
                        done.SetException(fault);
                    }
                }, maxStackSize: 16 * 1024 * 1024) { IsBackground = true };
                thread.Start();
                return await done.Task;
            }
            finally
            {
                turns?.Release();
            }
        }

        private static bool IsSerial(ITestCollection collection) =>
            collection.CollectionDefinition?.GetCustomAttributes(typeof(CollectionDefinitionAttribute)).SingleOrDefault()
                ?.GetNamedArgument<bool>(nameof(CollectionDefinitionAttribute.DisableParallelization)) == true;

        /// <summary>A collection of the case's own that keeps the definition, and with it whether it runs serially.</summary>
        private static ITestCollection Alone(IXunitTestCase testCase)
        {
            var shared = testCase.TestMethod.TestClass.TestCollection;
            return new TestCollection(shared.TestAssembly, shared.CollectionDefinition, $"{shared.DisplayName} / {testCase.DisplayName}");
        }

        /// <summary>
        /// Which cases start first: those that play games in processes of their own, on the network or against a server, take
        /// the longest.
        /// </summary>
        private static int Weight(IXunitTestCase testCase)
        {
            var name = testCase.TestMethod.TestClass.Class.Name;
            return name.Contains(".Desktop.") ? 3
                : name.Contains(".Online") || name.Contains(".Trials.") || name.Contains(".Server.") ? 2
                : name.Contains(".Screens.") || name.Contains(".Net.") ? 1
                : 0;
        }
    }
}

