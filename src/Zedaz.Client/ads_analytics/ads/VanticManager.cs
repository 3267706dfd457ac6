namespace Zedaz.Client.AdsAnalytics;

/// <summary>The game's way to the ad mediation's SDK.</summary>
public sealed partial class VanticManager : SingletonMono<VanticManager>
{
    static VanticManager() => ProcessState.OnReset(() => core = null);

    /// <summary>The host installs it.</summary>
    public static IAdSdk? core { get; set; }

    public string UserId { get; private set; } = "";
    public bool IsInitialize { get; private set; }

    public bool IsAlreadyInitialize(string userId) => IsInitialize && UserId != "" && UserId == userId;

    /// <summary>Does nothing, and does not call back, when the SDK runs for that player already.</summary>
    public void Initialize(string userId, Action<bool>? callback)
    {
        if (IsAlreadyInitialize(userId))
            return;

        UserId = userId;
        core?.Initialize(ZKW_Environment.VanticMediaId, ZKW_Environment.VanticSecretKey, ZKW_Environment.VanticCallbackTag, success =>
        {
            IsInitialize = success;
            if (success)
                core.SetUserId(userId);
            callback?.Invoke(success);
        });
    }
}
