using System.Security.Cryptography;
using System.Text;

namespace Zedaz.LocalServer.Portal;

/// <summary>
/// A member's own login, an id and a password. Unlike a device's login key it works from any device, so it is what keeps an
/// account once the device's files are gone. Only a salted, slow hash of the password is kept.
/// </summary>
public sealed class PortalLogin
{
    public const int ShortestId = 4, LongestId = 20, ShortestPassword = 8, LongestPassword = 64;

    const int Iterations = 100_000, SaltBytes = 16, HashBytes = 32;

    /// <summary>In lower case, as it is compared.</summary>
    public string LoginId { get; set; } = "";

    public string Salt { get; set; } = "";

    public string Hash { get; set; } = "";

    public bool Exists => LoginId != "";

    public static PortalLogin Of(Account account) => account.Record<PortalLogin>();

    /// <summary>Letters, digits and ". _ @ -", so that an e-mail address serves; case does not count.</summary>
    public static bool IsLoginId(string text) =>
        text.Length is >= ShortestId and <= LongestId && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '@' or '-');

    public static bool IsPassword(string text) => text.Length is >= ShortestPassword and <= LongestPassword;

    public static bool IsTaken(World world, string loginId) => Owner(world, loginId) is not null;

    /// <summary>
    /// What a password for that id is checked against, read under the lock so that the slow hash can be done without it. An id that
    /// no member has gets a stand-in that no password matches and that takes as long, so that the time of an answer does not tell
    /// which ids are taken.
    /// </summary>
    public static PasswordCheck CheckFor(World world, string loginId) =>
        Owner(world, loginId) is { } account && Of(account) is var login
            ? new(account.Gsn, login.Salt, login.Hash)
            : world.Get<StandInLogin>().Check;

    /// <summary>The member whose password the check found right, unless the account has left the portal or its password changed since.</summary>
    public static Account? Holder(World world, PasswordCheck check, bool matched) =>
        matched && world.Accounts.Find(check.Gsn) is { } account && Of(account).Hash == check.Hash && !Membership.Of(account).HasWithdrawn
            ? account
            : null;

    public void Set(string loginId, string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        (LoginId, Salt, Hash) = (loginId.ToLowerInvariant(), Convert.ToBase64String(salt), Convert.ToBase64String(Derive(password, salt)));
    }

    static Account? Owner(World world, string loginId) =>
        world.Store.OwnersWhere<PortalLogin>(nameof(LoginId), loginId.ToLowerInvariant(), login => login.LoginId)
            .Select(world.Accounts.Find).FirstOrDefault();

    static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);

    /// <summary>A member's salt and hash, as stored, for the member of that number; -1 for the stand-in.</summary>
    public sealed record PasswordCheck(long Gsn, string Salt, string Hash)
    {
        /// <summary>The slow part, which touches no record and so may run without the lock.</summary>
        public bool Matches(string password) =>
            CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromBase64String(Salt)), Convert.FromBase64String(Hash));
    }

    // A random salt and a hash of nothing: no password derives to it.
    sealed class StandInLogin
    {
        public PasswordCheck Check { get; } = new(
            -1, Convert.ToBase64String(RandomNumberGenerator.GetBytes(SaltBytes)), Convert.ToBase64String(RandomNumberGenerator.GetBytes(HashBytes)));
    }
}
