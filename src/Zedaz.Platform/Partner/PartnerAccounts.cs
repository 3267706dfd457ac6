using Zedaz.Client.Startup;

namespace Zedaz.Platform.Partner;

/// <summary>The partner accounts known on this device, and which of them is signed in.</summary>
sealed class PartnerAccounts
{
    const string FileName = "partner-sdk";

    public List<PartnerAccount> Known { get; init; } = [];
    public long? SignedIn { get; set; }

    public static PartnerAccounts Load() => DeviceFile.Load<PartnerAccounts>(FileName);

    public void Save() => DeviceFile.Save(FileName, this);
}

sealed record PartnerAccount(long Number, string Nickname)
{
    public bool AllowsMessages { get; set; } = true;

    public PartnerPlayer ToPlayer() => new($"{Number}", new($"idp-{Number}", Number, Nickname, $"uuid-{Number}", AllowsMessages));
}
