using System.Text;

namespace Zedaz.Client.Portal;

/// <summary>The portal SDK's log, gated by its own level, and its small helpers.</summary>
public static class QXUtils
{
    const int IndentWidth = 3;

    static QXUtils() => ProcessState.OnReset(() => AppendLog = null);

    /// <summary>Gets every line, whatever the level.</summary>
    public static Action<string>? AppendLog { get; set; }

    public static void Log(string msg) => Write(Constants.LogLevel.DEBUG, LogKind.Info, msg);

    public static void Log(string msg, string? json) => Log($"{msg}\n{ArrangeJSON(json)}");

    public static void LogWarning(string msg) => Write(Constants.LogLevel.WARNING, LogKind.Warning, msg);

    public static void LogError(string msg) => Write(Constants.LogLevel.ERROR, LogKind.Error, msg);

    public static void LogError(Exception exception) => LogError(exception.ToString());

    /// <summary>Indents for the eye only: brackets and commas inside strings break lines too.</summary>
    public static string ArrangeJSON(string? text)
    {
        var arranged = new StringBuilder();
        var level = 0;
        foreach (var character in text ?? "")
        {
            if (character is '}' or ']')
                BreakLine(--level);
            arranged.Append(character);
            if (character is '{' or '[')
                BreakLine(++level);
            else if (character == ',')
                BreakLine(level);
        }
        return arranged.ToString();

        void BreakLine(int indent) => arranged.Append('\n').Append(' ', Math.Max(0, indent) * IndentWidth);
    }

    /// <exception cref="UriFormatException">The text is no absolute URL.</exception>
    public static Dictionary<string, string> ParseQuery(string url)
    {
        var entries = new Dictionary<string, string>();
        foreach (var piece in new Uri(url).Query.TrimStart('?').Split('&'))
        {
            if (piece.Split('=', 2) is [var key, var value])
                entries[key] = Uri.UnescapeDataString(value);
        }
        return entries;
    }

    public static TValue GetOrDefault<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Marks an expectation; the SDK checks none at run time.</summary>
    public static void Assert(bool condition, string message) { }

    /// <inheritdoc cref="Assert(bool, string)"/>
    public static void Assert(object? value) { }

    static void Write(Constants.LogLevel level, LogKind kind, string msg)
    {
        AppendLog?.Invoke(msg);
        if (TambloPlusSettings.LogLevel <= level)
            Diagnostics.Log(kind, msg);
    }
}
