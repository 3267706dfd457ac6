using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Zedaz.Journeys;

/// <summary>A program that a test started. It is ended with the test, and what it printed is kept for the failure message.</summary>
sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly string program;
    readonly StringBuilder output = new();

    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        this.program = program;
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = new Process { StartInfo = start };
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Waits until the program has printed something that matches, and returns the match.</summary>
    /// <param name="beside">A program that this one works with, whose output the failure shows too.</param>
    public async Task<string> Prints(string pattern, TimeSpan patience, ChildProcess? beside = null)
    {
        for (var waited = Stopwatch.StartNew(); !Regex.IsMatch(Output, pattern); await Task.Delay(20))
        {
            Assert.True(
                waited.Elapsed < patience && !process.HasExited,
                $"Expected {pattern} but got:\n{Output}{(beside is null ? "" : $"while {beside.program} printed:\n{beside.Output}")}");
        }

        return Regex.Match(Output, pattern).Value;
    }

    /// <summary>Asks the program to end, as the system does at shutdown.</summary>
    public void Terminate() => Signal("TERM");

    /// <summary>Stops the program where it is, as a machine too busy to run it would.</summary>
    public void Freeze() => Signal("STOP");

    /// <returns>The exit code, or -1 when the program did not end in time.</returns>
    public async Task<int> Exit(TimeSpan patience)
    {
        try
        {
            await process.WaitForExitAsync().WaitAsync(patience);
            return process.ExitCode;
        }
        catch (TimeoutException)
        {
            Keep($"Still running after {patience}.");
            return -1;
        }
    }

    /// <summary>Ends the program and all that it started at once, giving it no say.</summary>
    public void Kill() => process.Kill(entireProcessTree: true);

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    void Signal(string name)
    {
        using var signal = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        signal.WaitForExit();
    }

    void Keep(object sender, DataReceivedEventArgs line) => Keep(line.Data);

    void Keep(string? line)
    {
        lock (output)
            output.Append(line is null ? "" : line + "\n");
    }
}
