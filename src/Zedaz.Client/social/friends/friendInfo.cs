namespace Zedaz.Client.Social;

/// <summary>One friend.</summary>
/// <param name="realName">The friend's status line.</param>
/// <param name="email">
/// The portal's "email" of the friend; in the partner edition, the friend's id on the partner platform. Null when the portal sent
/// none, which the device's copy keeps apart from an empty one.
/// </param>
public sealed record friendInfo(long gsn, string nickName, string profileURL, string realName = "", string? email = null)
{
    /// <summary>The portal's last-login value, kept as it came.</summary>
    public long login_dt { get; init; }

    /// <summary>The portal's acceptance code, kept as it came.</summary>
    public string accept_cd { get; init; } = "";

    public int key { get; init; }
}
