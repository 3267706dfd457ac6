using System.Globalization;

namespace Zedaz.Client.Foundation;

/// <summary>Reads an enumeration member out of a text that a server or a portal sent: its name, or its number.</summary>
public static class EnumText
{
    // Enum.TryParse also takes a list such as "KR,VM", which it adds up into another member that the text never named.
    public static bool TryRead<T>(string? text, out T member) where T : struct, Enum
    {
        text = text?.Trim();
        if (text is not null && Enum.GetNames<T>().Contains(text, StringComparer.Ordinal))
        {
            member = Enum.Parse<T>(text);
            return true;
        }
        member = default;
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return false;
        member = (T)Enum.ToObject(typeof(T), number);
        return Enum.IsDefined(member);
    }

    public static T ReadOr<T>(string? text, T fallback) where T : struct, Enum => TryRead<T>(text, out var member) ? member : fallback;
}
