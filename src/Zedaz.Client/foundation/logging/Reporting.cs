namespace Zedaz.Client.Foundation;

/// <summary>The way to the crash reporter. Until <see cref="Init"/> has run on a phone, every call does nothing.</summary>
public static class Reporting
{
    static ICrashReporter? active;

    static Reporting() => ProcessState.OnReset(() => Sdk = active = null);

    /// <summary>The platform's crash reporter, which the host installs.</summary>
    public static ICrashReporter? Sdk { get; set; }

    public static bool IsAvailable => active is not null;

    public static bool IsSupprtedPlatform => BuildEnv.IsPhone;

    public static void Init()
    {
        active = IsSupprtedPlatform ? Sdk : null;
        SetEnable(true);
        SetCustomKey("env", ZKW_Environment.GetServerType().ToString().ToLowerInvariant());
    }

    public static void SetEnable(bool enabled) => active?.SetEnable(enabled);

    public static void SetCustomKey(string key, string value) => active?.SetCustomKey(key, value);

    public static void SetUserId(string id) => active?.SetUserId(id);

    public static void Log(string message) => active?.Log(message);

    public static void LogException(Exception exception) => active?.LogException(exception);
}
