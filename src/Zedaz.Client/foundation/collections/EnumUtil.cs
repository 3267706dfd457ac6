namespace Zedaz.Client.Foundation;

/// <summary>Reads enumeration members from text.</summary>
public static class EnumUtil
{
    /// <summary>The member of that name in any letter case. Numbers and lists of names do not count.</summary>
    public static T ParseEnum<T>(string? value, T defaultValue) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(
            member => member.ToString().Equals(value?.Trim(), StringComparison.OrdinalIgnoreCase),
            defaultValue);
}
