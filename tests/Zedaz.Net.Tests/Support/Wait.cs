using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zedaz.Net.Tests;

/// <summary>Waits for the other threads, and fails the test instead of hanging it.</summary>
static class Wait
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}");
            Thread.Sleep(1);
        }
    }

    public static void For(Task task) => task.WaitAsync(Patience).GetAwaiter().GetResult();
}
