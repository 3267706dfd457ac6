using System.Diagnostics;

namespace Zedaz.Bench;

/// <summary>Runs frames in real time at the game's own rate and takes the process's processor time over them.</summary>
static class CpuShare
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>The process's processor time as a share of one core, in percent, over that many seconds of frames.</summary>
    public static double Over(double seconds, Action frame)
    {
        using var process = Process.GetCurrentProcess();
        var frameNanoseconds = NanosecondsPerSecond / (ulong)App.TargetFrameRate;
        var started = Stopwatch.GetTimestamp();
        var processorBefore = process.TotalProcessorTime;
        var end = SDL.SDL3.SDL_GetTicksNS() + (ulong)(seconds * NanosecondsPerSecond);
        for (var due = SDL.SDL3.SDL_GetTicksNS(); due < end; due += frameNanoseconds)
        {
            frame();
            var now = SDL.SDL3.SDL_GetTicksNS();
            if (now < due + frameNanoseconds)
                SDL.SDL3.SDL_DelayNS(due + frameNanoseconds - now);
            else
                due = now - frameNanoseconds;
        }
        process.Refresh();
        var processor = process.TotalProcessorTime - processorBefore;
        return Math.Round(100 * processor.TotalSeconds / Stopwatch.GetElapsedTime(started).TotalSeconds, 1);
    }
}
