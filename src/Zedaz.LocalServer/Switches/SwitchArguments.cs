/*
 * Converts queued words into typed values, guided by reflection on the parameter that each value
 * is for. Take removes what one parameter needs from the front of the shared queue, so parameters
 * must be served in declaration order. Each word goes through Read, which picks a parser by type,
 * and a single value then passes Within for its range. Parsing failures become a SwitchException
 * whose text is meant for the person typing.
 */
using System.Globalization;
using System.Reflection;

namespace Zedaz.LocalServer.Switches;

/// <summary>Turns the words of a switch command into a method's arguments.</summary>
static class SwitchArguments
{
    public static T Read<T>(string word) => (T)Read(typeof(T), word);

    /// <summary>
    /// Consumes one word, or all that remain for an array; the queue is changed even when the word
    /// is then refused.
    /// </summary>
    public static object? Take(ParameterInfo parameter, Queue<string> words)
    {
        if (parameter.ParameterType.GetElementType() is { } element)
        {
            // The length is fixed here because the loop below shrinks words.Count as it dequeues.
            // With no words left the result is an empty array, not an error.
            var rest = Array.CreateInstance(element, words.Count);
            for (var index = 0; words.TryDequeue(out var next); index++)
            {
                rest.SetValue(Read(element, next), index);
            }

            return rest;
        }

        if (words.TryDequeue(out var word))
        {
            return Within(parameter, Read(parameter.ParameterType, word));
        }

        // Type.Missing is reflection's mark for an omitted argument, which lets the invoked
        // method's own default value apply.
        return parameter.IsOptional ? Type.Missing : throw new SwitchException($"The argument {Describe(parameter)} is missing.");
    }

    public static string Describe(ParameterInfo parameter)
    {
        var name = parameter.ParameterType == typeof(bool) ? "on|off" : parameter.Name!.ToUpperInvariant();
        if (parameter.ParameterType.IsArray)
        {
            return $"{name}...";
        }

        return parameter.IsOptional ? $"[{name}]" : name;
    }

    /// <summary>
    /// Both bounds are inclusive. Number runs only when the attribute is present, so a text
    /// parameter without one is never converted to a number.
    /// </summary>
    static object Within(ParameterInfo parameter, object value) =>
        parameter.GetCustomAttribute<WithinAttribute>() is { } range && Number(value) is var number
        && (number < range.Least || number > range.Most)
            ? throw new SwitchException($"{Describe(parameter)} must lie between {range.Least} and {range.Most}{(value is TimeSpan ? " seconds" : "")}.")
            : value;

    /// <summary>
    /// Spans are compared in seconds with the fraction cut off: 2m gives 120, and 90.5s gives 90.
    /// </summary>
    static long Number(object value) =>
        value is TimeSpan span ? (long)span.TotalSeconds : Convert.ToInt64(value, CultureInfo.InvariantCulture);

    static object Read(Type declared, string word)
    {
        // An int? parameter is read as an int; reflection accepts the boxed int for either.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        try
        {
            // Text comes first so that its underscores survive; numbers drop them, making 1_000
            // read as 1000. Enums need their own case because Convert.ChangeType does not turn
            // text into an enum.
            return type switch
            {
                _ when type == typeof(string) => word,
                _ when type == typeof(bool) => word switch { "on" => true, "off" => false, _ => bool.Parse(word) },
                _ when type == typeof(TimeSpan) => ReadSpan(word),
                { IsEnum: true } => Named(type, word),
                _ => Convert.ChangeType(word.Replace("_", ""), type, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            // For an int, 3000000000 overflows and the message gives the range. A span that
            // overflows has no such range, so it gets the general message.
            throw new SwitchException(error is OverflowException && WholeNumbers(type) is { } range
                ? $"\"{word}\" is beyond the whole numbers taken here, {range.Least} to {range.Most}."
                : $"\"{word}\" is not {Expected(type)}.");
        }
    }

    /// <summary>A value that the enum names, by its name or its number; a number that it names nothing by is refused.</summary>
    static object Named(Type type, string word) =>
        Enum.Parse(type, word, ignoreCase: true) is var value && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), false))
            ? value
            : throw new ArgumentException($"{word} names no {type.Name}.");

    /// <summary>What a word for that type must be, in the words of the one who types it.</summary>
    static string Expected(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(bool) => "on or off",
        _ when type == typeof(TimeSpan) => "a span such as 90s, 5m, 2h or 1d",
        _ when WholeNumbers(type) is not null => "a whole number",
        _ => $"a {type.Name.ToLowerInvariant()}",
    };

    static (long Least, long Most)? WholeNumbers(Type type) =>
        type == typeof(int) ? (int.MinValue, int.MaxValue) : type == typeof(long) ? (long.MinValue, long.MaxValue) : null;

    /// <summary>A count followed by one unit, s, m, h or d; a bare count is seconds. Any other ending is refused, never read as seconds.</summary>
    static TimeSpan ReadSpan(string word)
    {
        // An empty word or one ending in a digit falls to seconds, so 90 is 90 seconds. Only one
        // letter is split off: 5ms leaves "5m", which fails to parse as a number.
        var (count, unit) = word is [.. var rest, var last] && char.IsAsciiLetter(last) ? (rest, last) : (word, 's');
        var amount = double.Parse(count, NumberStyles.Float, CultureInfo.InvariantCulture);
        return unit switch
        {
            'd' => TimeSpan.FromDays(amount),
            'h' => TimeSpan.FromHours(amount),
            'm' => TimeSpan.FromMinutes(amount),
            's' => TimeSpan.FromSeconds(amount),
            _ => throw new FormatException($"{word} ends in no unit of time."),
        };
    }
}
