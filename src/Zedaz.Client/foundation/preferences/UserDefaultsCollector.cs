namespace Zedaz.Client.Foundation;

/// <summary>One preference in the diagnostic listing.</summary>
public sealed record UserDefaultsStore(string key, string uniqueKey, bool doesExist, Type keyType, string value)
{
    /// <summary>Whether it belongs to the device and not to an account.</summary>
    public bool isUnique => key == uniqueKey;
}

/// <summary>Lists every preference with its current value.</summary>
public sealed class UserDefaultsCollector
{
    public IReadOnlyList<UserDefaultsStore> storeS { get; private set; } = [];

    public IReadOnlyList<UserDefaultsStore> Run() => storeS =
    [
        .. Rows<eKEY_BOOL, bool>(UserDefault.GetBool),
        .. Rows<eKEY_INT, int>(UserDefault.GetInt),
        .. Rows<eKEY_LONG, long>(UserDefault.GetLong),
        .. Rows<eKEY_STRING, string>(UserDefault.GetString),
        .. Rows<eKEY_DATE, int>(UserDefault.GetDate),
    ];

    static IEnumerable<UserDefaultsStore> Rows<K, V>(Func<K, V> read) where K : struct, Enum =>
        from key in Enum.GetValues<K>()
        select new UserDefaultsStore($"{key}", UserDefault.GetUniqueKey(key), UserDefault.HasKey(key), typeof(K), $"{read(key)}");
}
