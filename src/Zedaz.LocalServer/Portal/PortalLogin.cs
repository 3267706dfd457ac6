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

    /// <summary>The member whose id and password these are, unless the account has left the portal.</summary>
    public static Account? Holder(World world, string loginId, string password)
    {
        var account = Owner(world, loginId);
        return account is not null && Of(account).Proves(password) && !Membership.Of(account).HasWithdrawn ? account : null;
    }

    public void Set(string loginId, string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        (LoginId, Salt, Hash) = (loginId.ToLowerInvariant(), Convert.ToBase64String(salt), Convert.ToBase64String(Derive(password, salt)));
    }

    bool Proves(string password) =>
        Exists && CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromBase64String(Salt)), Convert.FromBase64String(Hash));

    static Account? Owner(World world, string loginId) =>
        world.Store.OwnersWhere<PortalLogin>(nameof(LoginId), loginId.ToLowerInvariant(), login => login.LoginId)
            .Select(world.Accounts.Find).FirstOrDefault();

    static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
}
