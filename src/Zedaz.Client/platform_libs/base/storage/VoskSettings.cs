namespace Zedaz.Client.PlatformLibs;

/// <summary>The settings of the in-house libraries, read from the app's settings. Changes last for the run only.</summary>
public sealed class VoskSettings
{
    public const string SettingsAssetName = "VoskSettings";

    static VoskSettings? loaded;
    static VoskSettings? instance;

    readonly VoskStringSerializedDictionary data = [];

    static VoskSettings() => ProcessState.OnReset(() => (loaded, instance, OnChange) = (null, null, null));

    static event Action? OnChange;

    /// <summary>Null when the app ships no such settings.</summary>
    public static VoskSettings? NullableInstance => loaded ??= Load();

    public static VoskSettings Instance => instance ??= NullableInstance ?? new();

    public static VoskStringSerializedDictionary Data => Instance.data;

    public static string? Get(string key) => Data.GetValueOrDefault(key);

    public static bool ContainsKey(string key) => Data.ContainsKey(key);

    /// <summary>A null value is ignored: a key cannot be removed.</summary>
    public static void Set(string key, string? value)
    {
        if (value is null || value == Get(key))
            return;
        Data[key] = value;
        SettingsChanged();
    }

    public static void SettingsChanged() => OnChange?.Invoke();

    public static void RegisterChangeEventCallback(Action callback) => OnChange += callback;

    public static void UnregisterChangeEventCallback(Action callback) => OnChange -= callback;

    static VoskSettings? Load()
    {
        if (!Settings.Has(SettingsAssetName))
            return null;
        var settings = new VoskSettings();
        settings.data.Load(Settings.Text(SettingsAssetName).FromJson<VoskStringSerializedDictionary.StoredForm>()!);
        return settings;
    }
}
