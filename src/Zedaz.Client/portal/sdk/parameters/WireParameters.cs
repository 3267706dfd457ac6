using System.Globalization;

namespace Zedaz.Client.Portal;

/// <summary>How request parameters are written: all as texts, and only those that are set.</summary>
static class WireParameters
{
    public static string? YesNo(bool? flag) => flag is null ? null : flag.Value ? "Y" : "N";

    public static string? OneZero(bool? flag) => flag is null ? null : flag.Value ? "1" : "0";

    /// <summary>A plain flag reads "True" or "False", and a member of an enumeration by its name.</summary>
    public static OrderedDictionary<string, string> Collect(params (string Key, object? Value)[] parameters) => new(
        from parameter in parameters
        let text = Convert.ToString(parameter.Value, CultureInfo.InvariantCulture)
        where !string.IsNullOrEmpty(text)
        select KeyValuePair.Create(parameter.Key, text));
}
