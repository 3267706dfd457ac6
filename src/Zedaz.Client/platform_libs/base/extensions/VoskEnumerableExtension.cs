/*
 * Answers whether a collection that may be null holds anything, and tells the compiler that a
 * non-empty one is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Treats a missing collection as an empty one.</summary>
public static class VoskEnumerableExtension
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this ICollection<T>? items) => items is not { Count: > 0 };

    public static bool IsNotEmpty<T>([NotNullWhen(true)] this ICollection<T>? items) => items is { Count: > 0 };

    /// <summary>
    /// Duplicates collapse into one entry.
    /// </summary>
    public static HashSet<T> ToSet<T>(this IEnumerable<T>? items) => [.. items ?? []];
}
