namespace Zedaz.LocalServer.Portal;

/// <summary>What the portal knows of an account beyond what the game does.</summary>
public sealed class Membership
{
    /// <summary>
    /// The partner platform's user ids are 64-bit numbers written out, some twenty digits; this leaves room for any other form
    /// a partner may give, and is all that is kept of one.
    /// </summary>
    public const int LongestPartnerId = 64;

    /// <summary>The partner platform's user, for an account that logs in through it.</summary>
    public string PartnerId { get; set; } = "";

    public DateTimeOffset? LastLogin { get; set; }

    /// <summary>
    /// The network the account was opened from, for what counts one party's accounts as one; empty for an account opened
    /// before it was kept.
    /// </summary>
    public string SignedUpFrom { get; set; } = "";

    public bool HasWithdrawn { get; set; }

    public bool ChoseNickname { get; set; }

    public bool ChosePicture { get; set; }

    /// <summary>"M", "F" or empty.</summary>
    public string Gender { get; set; } = "";

    public int District { get; set; }

    public int County { get; set; }

    public bool AllowsPush { get; set; } = true;

    public static Membership Of(Account account) => account.Record<Membership>();

    /// <summary>The accounts of those partner users, by their numbers, whether or not they have left; an empty id names no one.</summary>
    public static IEnumerable<Account> OfPartnerUsers(World world, IEnumerable<string> partnerIds) =>
        new SortedSet<long>(partnerIds.Where(id => id != "").SelectMany(id =>
                world.Store.OwnersWhere<Membership>(nameof(PartnerId), id, membership => membership.PartnerId)))
            .Select(world.Accounts.Find).OfType<Account>();
}
