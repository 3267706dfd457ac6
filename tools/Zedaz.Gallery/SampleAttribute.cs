using System.Runtime.CompilerServices;

namespace Zedaz.Gallery;

/// <summary>
/// Marks a static method that takes a <see cref="Stage"/> and shows a template or scene on it, filled with sample data.
/// It may return a task. Each sample gets a freshly started game without a server.
/// </summary>
/// <param name="key">The template or scene that it shows, or else any name for its pictures.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class SampleAttribute(string key, [CallerFilePath] string file = "") : Attribute
{
    public string Key { get; } = key;

    /// <summary>The folder under Samples that it is declared in.</summary>
    public string Area { get; } = file.Split('/', '\\').SkipWhile(step => step != "Samples").ElementAtOrDefault(1) ?? "";

    public Edition Edition { get; init; }

    /// <summary>Behave as the non-release build does.</summary>
    public bool Dev { get; init; }
}
