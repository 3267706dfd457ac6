using System.Globalization;

namespace Zedaz.Synth;

/// <summary>A line of a recipe file, cut into <c>word name option=value ... : score</c>.</summary>
internal sealed class RecipeLine
{
    readonly string[] words;
    readonly Dictionary<string, string> unreadOptions;

    public RecipeLine(string text)
    {
        var halves = text.Split(':', 2);
        var head = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        words = [.. head.Where(word => !word.Contains('='))];
        unreadOptions = head.Except(words).Select(option => option.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        Score = halves.ElementAtOrDefault(1) ?? "";
    }

    /// <summary>The first word; empty on a line that only continues the score above it.</summary>
    public string Word => words.ElementAtOrDefault(0) ?? "";

    public string Name => words.ElementAtOrDefault(1) ?? throw new FormatException($"\"{Word}\" needs a name");

    public string Score { get; }

    public double Option(string name, double fallback) =>
        unreadOptions.Remove(name, out var value) ? double.Parse(value, CultureInfo.InvariantCulture) : fallback;

    public void RejectUnreadOptions()
    {
        if (unreadOptions.Count > 0)
            throw new FormatException($"\"{Word}\" has no option \"{unreadOptions.Keys.First()}\"");
    }
}
