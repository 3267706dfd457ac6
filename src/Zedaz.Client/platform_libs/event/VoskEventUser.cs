using System.Text.Json;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Who the events are about. The id and the properties survive a restart.</summary>
public sealed class VoskEventUser : IVoskEventUser
{
    const string UserIdKey = "vosk.event.user_id";
    const string UserPropertiesKey = "vosk.event.user_properties";

    readonly Dictionary<string, string> properties = LoadProperties();

    public event Action? OnIdentityChangedEvent;

    public string? UserId { get; private set; } = VoskDataCacheManager.GetString(UserIdKey, null);

    public IReadOnlyDictionary<string, string> UserProperties => properties;

    public void SetUserId(string? userId)
    {
        if (userId == UserId)
            return;
        UserId = userId;
        VoskDataCacheManager.PutString(UserIdKey, userId);
        OnIdentityChangedEvent?.Invoke();
    }

    public void SetUserProperty(string name, string? value) => SetUserProperties(new Dictionary<string, string?> { [name] = value });

    public void SetUserProperties(IReadOnlyDictionary<string, string?>? changes)
    {
        var hasChanged = false;
        foreach (var (name, value) in changes ?? new Dictionary<string, string?>())
            hasChanged |= Apply(name, value);
        if (!hasChanged)
            return;
        VoskDataCacheManager.PutString(UserPropertiesKey, properties.ToJson());
        OnIdentityChangedEvent?.Invoke();
    }

    /// <summary>The user as of now: later changes do not reach a batch that already holds the result.</summary>
    public Dictionary<string, object> GetUser()
    {
        Dictionary<string, object> user = [];
        if (!string.IsNullOrEmpty(UserId))
            user["id"] = UserId;
        if (properties.Count > 0)
            user["properties"] = new Dictionary<string, string>(properties);
        return user;
    }

    public void Reset()
    {
        UserId = null;
        properties.Clear();
        VoskDataCacheManager.Delete(UserIdKey);
        VoskDataCacheManager.Delete(UserPropertiesKey);
        OnIdentityChangedEvent?.Invoke();
    }

    static Dictionary<string, string> LoadProperties()
    {
        try
        {
            return VoskDataCacheManager.GetString(UserPropertiesKey, "{}").FromJson<Dictionary<string, string>>() ?? [];
        }
        catch (JsonException exception)
        {
            VoskLogger.Warn(exception);
            return [];
        }
    }

    bool Apply(string name, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return properties.Remove(name);
        var isNew = properties.GetValueOrDefault(name) != value;
        properties[name] = value;
        return isNew;
    }
}
