using System.Collections;
using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Zedaz.Client.Foundation;

/// <summary>
/// Reads and writes the JSON of the content API. A getter never fails on a missing key or object: it warns and gives a
/// neutral value. A value that cannot be converted throws.
/// </summary>
public static partial class Json
{
    const int MaxDepth = 128;
    const string NullObject = "null error!!";

    /// <summary>The object that the text holds; null for anything else and for malformed text.</summary>
    public static JsonDictionary? Deserialize(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            DozuroLog.LogWarn("Json Empty!!");
            return null;
        }
        try
        {
            return new Parser(text).ParseValue() as JsonDictionary;
        }
        catch (FormatException error)
        {
            DozuroLog.LogWarn(error.Message);
            return null;
        }
    }

    public static string Serialize(object? value) => Serializer.Write(value);

    /// <summary>
    /// Whether an error is one of a value that cannot be read as what its reader asked for: a text that is no number, a number
    /// out of range, an object where a figure belongs. A reader of a host's answer catches these and takes that answer's own
    /// failure path; any other error is a fault of the client and is left to travel.
    /// </summary>
    public static bool IsUnreadable(Exception error) => error is FormatException or InvalidCastException or OverflowException;

    public static bool GetBool(string key, JsonDictionary? json) =>
        Convert.ToBoolean(Find(key, json, "NOT bool type error!!</color>"), InvariantCulture);

    public static long GetLong(string key, JsonDictionary? json) =>
        Convert.ToInt64(Find(key, json, "NOT long type error"), InvariantCulture);

    public static int GetInt(string key, JsonDictionary? json) => Convert.ToInt32(Find(key, json, "int type error"), InvariantCulture);

    // A text is a number in '.' notation only: a thousands separator is a format error, as it is for the integers.
    public static double GetDouble(string key, JsonDictionary? json) => Find(key, json, "NOT long type error") switch
    {
        string text => double.Parse(text, NumberStyles.Float, InvariantCulture),
        var value => Convert.ToDouble(value, InvariantCulture),
    };

    public static string GetString(string key, JsonDictionary? json) => Find(key, json, "NOT string type error!!") as string ?? "";

    public static bool GetYN(string key, JsonDictionary? json) => GetYNOrDefault(key, json, false);

    public static JsonDictionary? GetDictionary(string key, JsonDictionary? json)
    {
        if (json is not null && Peek(key, json) is not IDictionary)
            Warn(key, "NOT Dictionary type error!!");
        return GetDictionaryOrDefault(key, json, null);
    }

    public static JsonList? GetList(string key, JsonDictionary? json)
    {
        if (json is not null && !IsList(Peek(key, json)))
            Warn(key, "NOT List type error!!");
        return GetListOrDefault(key, json, null);
    }

    public static bool GetBoolOrDefault(string key, JsonDictionary? json, bool fallback) =>
        json?.HasKey(key) == true ? Convert.ToBoolean(json[key], InvariantCulture) : fallback;

    public static long GetLongOrDefault(string key, JsonDictionary? json, long fallback) =>
        Peek(key, json) is { } value ? Convert.ToInt64(value, InvariantCulture) : fallback;

    /// <summary>
    /// The code or result under the key, or else <paramref name="fallback"/>. Hosts send them as numbers or as texts such as
    /// "E01": a text that is no whole number reads as none, with a warning, rather than throw as a figure would.
    /// </summary>
    public static long GetCodeOrDefault(string key, JsonDictionary? json, long fallback) => Peek(key, json) switch
    {
        string text => WholeNumber(text) ?? NotANumber(key, text, fallback),
        _ => GetLongOrDefault(key, json, fallback),
    };

    /// <summary>
    /// The code under the key, <paramref name="fallback"/> when there is none, and <paramref name="unreadable"/>, with a
    /// warning, for any other value that is no whole number: a text such as "E01", a fraction, a flag, an object. Never throws.
    /// </summary>
    public static long GetCodeOrDefault(string key, JsonDictionary? json, long fallback, long unreadable) => Peek(key, json) switch
    {
        null => fallback,
        var value => WholeNumber(value) ?? NotANumber(key, value as string ?? Serialize(value), unreadable),
    };

    static long? WholeNumber(object value) => value switch
    {
        long number => number,
        int number => number,
        double number when double.IsInteger(number) && Math.Abs(number) < 1e18 => (long)number,
        string text when long.TryParse(text, NumberStyles.Integer, InvariantCulture, out var number) => number,
        _ => null,
    };

    /// <summary>A code as it was sent, to be shown: the digits of a number or the text itself; the fallback for anything else.</summary>
    public static string GetCodeText(string key, JsonDictionary? json, string fallback) => Peek(key, json) switch
    {
        string text => text,
        (long or int or double) and var value => Convert.ToString(value, InvariantCulture)!,
        _ => fallback,
    };

    public static string? GetStringOrDefault(string key, JsonDictionary? json, string? fallback) =>
        Peek(key, json) is { } value ? value as string : fallback;

    public static bool GetYNOrDefault(string key, JsonDictionary? json, bool fallback)
    {
        switch (Peek(key, json))
        {
            case "Y" or "y":
                return true;
            case "N" or "n":
                return false;
            case string other:
                Warn(key, $"out of range : [{other}]");
                return fallback;
            default:
                Warn(key, json is null ? NullObject : "NOT YN type error!!");
                return fallback;
        }
    }

    public static JsonDictionary? GetDictionaryOrDefault(string key, JsonDictionary? json, JsonDictionary? fallback)
    {
        if (json is null)
            Warn(key, "null error");
        return Peek(key, json) is IDictionary value ? value as JsonDictionary : fallback;
    }

    public static JsonList? GetListOrDefault(string key, JsonDictionary? json, JsonList? fallback)
    {
        if (json is null)
            Warn(key, NullObject);
        var value = Peek(key, json);
        return IsList(value) ? value as JsonList : fallback;
    }

    // An ordered dictionary is a list of its pairs as well.
    static bool IsList(object? value) => value is IList and not IDictionary;

    static object? Peek(string key, JsonDictionary? json) => json is not null && json.TryGetValue(key, out var value) ? value : null;

    static object? Find(string key, JsonDictionary? json, string whenMissing)
    {
        if (json is not null && json.TryGetValue(key, out var value))
            return value;
        Warn(key, json is null ? NullObject : whenMissing);
        return null;
    }

    static long NotANumber(string key, string text, long fallback)
    {
        Warn(key, $"no number : [{text}]");
        return fallback;
    }

    static void Warn(string key, string problem) => DozuroLog.LogWarn($"key = {key} / value is {problem}");
}
