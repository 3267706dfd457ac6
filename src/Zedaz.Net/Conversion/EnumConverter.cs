namespace WJT;

/// <summary>Maps between the public and the wire enumerations by name: their numbers differ, and wire names start with "k".</summary>
static class EnumConverter
{
    /// <exception cref="ArgumentException">The value has no name, or <typeparamref name="T"/> no member of that name.</exception>
    public static T GetEnum<T>(Enum value) where T : struct, Enum => Enum.Parse<T>(ConvertedEnumString(value, typeof(T)));

    public static short ConvertToInt16(Enum value) => Convert.ToInt16(value);

    static string ConvertedEnumString(Enum value, Type targetType)
    {
        // The one member that the two sides spell differently.
        if (value is Wire.RemoveUserReason.kReconnectTimeout)
            return nameof(RemoveUserReason.ReconnectTimeOut);

        var name = Enum.GetName(value.GetType(), value) ?? throw new ArgumentException($"{value} is no {value.GetType().Name}.");
        return (IsThriftType(value.GetType()), IsThriftType(targetType)) switch
        {
            (true, false) => ToWJTName(name),
            (false, true) => ToThriftName(name),
            _ => name,
        };
    }

    static bool IsThriftType(Type type) => type.FullName!.StartsWith("qzt", StringComparison.Ordinal);

    static string ToThriftName(string name) => "k" + name;

    static string ToWJTName(string name) => name[1..];
}
