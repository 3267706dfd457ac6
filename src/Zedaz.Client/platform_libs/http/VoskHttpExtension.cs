using System.Globalization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Form values as text.</summary>
public static class VoskHttpExtension
{
    public static string ToParamValue(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static string ToQueryString(this IEnumerable<KeyValuePair<string, object?>> formData) =>
        string.Join('&', formData.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(ToParamValue(field.Value))}"));
}
