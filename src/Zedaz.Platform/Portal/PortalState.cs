using System.Security.Cryptography;
using System.Text.Json;
using Zedaz.Client.Foundation;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>What the stand-in remembers on this device. The file holds login keys, so it is encrypted.</summary>
sealed class PortalState
{
    /// <summary>Those that have logged in here, the latest first. They have no password, so this is the only way back to them.</summary>
    public List<KnownAccount> Accounts { get; init; } = [];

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

    static string FilePath => Path.Combine(Paths.Data, "portal-sdk.dat");

    public static PortalState Load()
    {
        if (FileUtil.ReadBytes(FilePath) is not { } stored)
            return new();
        try
        {
            return JsonSerializer.Deserialize<PortalState>(EncryptUtil.DecryptByte(stored, DeviceInfo.Identifier)) ?? new();
        }
        catch (Exception unreadable) when (unreadable is CryptographicException or JsonException)
        {
            Diagnostics.Log(LogKind.Warning, "The portal SDK's state could not be read and has been set aside.");
            FileUtil.TryWriteBytes($"{FilePath}.unreadable", stored);
            return new();
        }
    }

    public void Change(Action<PortalState> change)
    {
        change(this);
        FileUtil.TryWriteBytes(FilePath, EncryptUtil.EncryptByte(JsonSerializer.SerializeToUtf8Bytes(this), DeviceInfo.Identifier));
    }

    /// <param name="PartnerId">The partner platform's user, for an account that logs in through it.</param>
    public sealed record KnownAccount(long MemberId, string Nickname, bool IsGuest, string LoginKey, string? PartnerId);

    public sealed record Alarm(DateTime Due, string Message);
}
