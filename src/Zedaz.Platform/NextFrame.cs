using Zedaz.Engine;

namespace Zedaz.Platform;

/// <summary>An SDK never answers inside the call.</summary>
static class NextFrame
{
    public static void Run(Action answer) => RunAsync(answer).Forget();

    static async Task RunAsync(Action answer)
    {
        await Wait.NextFrame;
        answer();
    }
}
