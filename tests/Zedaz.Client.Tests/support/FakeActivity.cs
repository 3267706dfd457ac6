/*
 * Once installed as Activity.Current, it lets a test read, in order, what the game asks of the
 * phone. Requests become lines of text in Log, and messages in the other direction go out through
 * Send, which raises MessageSent for whoever listens.
 */
namespace Zedaz.Client.Tests;

/// <summary>An activity that writes down what it is asked to do.</summary>
public sealed class FakeActivity : IActivity
{
    public event Action<string, string>? MessageSent;

    public List<string> Log { get; } = [];
    public string PackageName => "example.zedaz.test";
    public int SdkVersion { get; set; } = 34;
    public string? Line1Number { get; set; }

    /// <summary>What a call of the method answers; nothing unless set.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public static FakeActivity Install() => (FakeActivity)(Activity.Current = new FakeActivity());

    public void Send(string method, string text) => MessageSent?.Invoke(method, text);

    /// <summary>
    /// Arguments are joined by bars, so a method m called with a and b is logged as m(a|b). A
    /// method with no entry in Answers gives null.
    /// </summary>
    public object? Call(string method, params string[] arguments)
    {
        Log.Add($"{method}({string.Join('|', arguments)})");
        return Answers.GetValueOrDefault(method);
    }

    public bool OpenUrl(Uri url)
    {
        Log.Add($"open {url}");
        return true;
    }

    public void SetClipboardText(string text) => Log.Add($"copy {text}");

    public void Share(ShareRequest request) => Log.Add($"share {request.Text ?? request.FilePath}");

    public void Vibrate(VibrationEffect effect) => Log.Add($"{effect}");

    public void Vibrate(long[] pattern, int repeat) => Log.Add($"pattern {string.Join(',', pattern)}");
}
