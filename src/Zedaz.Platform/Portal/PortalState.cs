namespace Zedaz.Platform.Portal;

/// <summary>What the stand-in remembers on this device.</summary>
sealed class PortalState
{
    const string FileName = "portal-sdk";

    /// <summary>Those that have logged in here, the latest first. They have no password, so this is the only way back to them.</summary>
    public List<KnownAccount> Accounts { get; init; } = [];

    /// <summary>
    /// For each id that has logged in here with its password, the latest first, the token that tells the portal so: with it, no one
    /// else's wrong passwords hold this device back. It lets no one in, and outlives logging out.
    /// </summary>
    public List<DeviceToken> DeviceTokens { get; init; } = [];

    /// <summary>Whom a start logs in without asking.</summary>
    public long? RememberedMember { get; set; }

    public bool AgreesToPolicy { get; set; } = true;
    public bool AllowsAdverts { get; set; }
    public bool AllowsAdvertsAtNight { get; set; }
    public bool AllowsPush { get; set; } = true;
    public bool AllowsLocalPush { get; set; } = true;
    public bool ShowsNotifications { get; set; } = true;
    public HashSet<string> DeniedPermissions { get; init; } = [];

    public Dictionary<int, Alarm> Alarms { get; init; } = [];
    public SortedSet<string> Topics { get; init; } = [];
    public string PushToken { get; set; } = Guid.NewGuid().ToString("N");
    public int BadgeCount { get; set; }
    public DateTime BadgeShownFrom { get; set; }

    public string Language { get; set; } = "ko";
    public string StoreCountry { get; set; } = "KR";
    public string StoreCurrency { get; set; } = "KRW";

    const int MostDeviceTokens = 8;

    public static PortalState Load() => DeviceFile.Load<PortalState>(FileName);

    /// <summary>The device token kept for that id, or the empty text.</summary>
    public string DeviceTokenOf(string loginId) =>
        DeviceTokens.Find(kept => string.Equals(kept.LoginId, loginId, StringComparison.OrdinalIgnoreCase))?.Token ?? "";

    /// <summary>Keeps the device token of that id, the newest first, and lets go of the oldest past a few.</summary>
    public void KeepDeviceToken(string loginId, string token)
    {
        if (token == "")
            return;
        DeviceTokens.RemoveAll(kept => string.Equals(kept.LoginId, loginId, StringComparison.OrdinalIgnoreCase));
        DeviceTokens.Insert(0, new(loginId.ToLowerInvariant(), token));
        if (DeviceTokens.Count > MostDeviceTokens)
            DeviceTokens.RemoveRange(MostDeviceTokens, DeviceTokens.Count - MostDeviceTokens);
    }

    public void Change(Action<PortalState> change)
    {
        change(this);
        Store();
    }

    /// <param name="callerTells">The caller tells the player of a refusal in its own words.</param>
    /// <returns>Whether it is on the disk now; if not, it is written once there is room.</returns>
    public bool Store(bool callerTells = false) => DeviceFile.Save(FileName, this, callerTells);

    /// <param name="PartnerId">The partner platform's user, for an account that logs in through it.</param>
    public sealed record KnownAccount(long MemberId, string Nickname, bool IsGuest, string LoginKey, string? PartnerId);

    public sealed record DeviceToken(string LoginId, string Token);

    public sealed record Alarm(DateTime Due, string Message);
}
