using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zedaz.LocalServer.Startup;

/// <summary>
/// Signs the address of a web page for a player, so that the page can trust the account number in it. A signature holds the
/// moment that it ends, which it signs too: an address that was copied or kept is heard no longer than a page is read.
/// </summary>
public static class PageSignature
{
    /// <summary>How long a signed address is heard, long enough to read a page and choose on it.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    /// <summary>A signature of the page for the account, heard for <see cref="Lifetime"/> from now.</summary>
    /// <param name="code">The page's hash name.</param>
    public static string Of(Account account, string code) => Of(account, code, account.World.Now + Lifetime);

    static string Of(Account account, string code, DateTimeOffset end)
    {
        var secret = account.World.Shared<PageSigningKey>();
        secret.Bytes ??= RandomNumberGenerator.GetBytes(32);
        var ends = end.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        var mac = HMACSHA256.HashData(secret.Bytes, Encoding.UTF8.GetBytes($"{account.Gsn}/{code}/{ends}"));
        return $"{ends}.{Convert.ToHexStringLower(mac)}";
    }

    /// <summary>Whether the hash is one that the page's address was signed with for that account, and its time has not run out.</summary>
    public static bool Signs(Account? account, string code, string hash)
    {
        if (account is null || hash.Split('.') is not [var ends, _]
            || !long.TryParse(ends, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            || seconds > DateTimeOffset.MaxValue.ToUnixTimeSeconds())
            return false;

        var end = DateTimeOffset.FromUnixTimeSeconds(seconds);
        return account.World.Now < end
            && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Of(account, code, end)), Encoding.UTF8.GetBytes(hash));
    }

    /// <summary>The account that a page's address names by "gsn", if its "hash" is one the server signed the page with for it.</summary>
    /// <param name="path">The page's path, which is its hash name once its leading slash is dropped.</param>
    public static Account? SignedFor(WebCall call, string path)
    {
        var account = call.World.Accounts.Find(call.Parameters.Long("gsn"));
        return Signs(account, path.TrimStart('/'), call.Parameters.Text("hash")) ? account : null;
    }

    /// <summary>The fields by which a page's form carries on the signature that the page was opened with.</summary>
    public static (string Name, string Value)[] Fields(WebCall call, Account account) =>
        [("gsn", $"{account.Gsn}"), ("hash", call.Parameters.Text("hash"))];

    [Api("content/api/user/hash")]
    static JsonObject Sign(ApiCall call) =>
        new() { ["gen_hash"] = new JsonObject { ["hash"] = Of(call.Account, call.Parameters.Text("code")) } };

    sealed class PageSigningKey
    {
        public byte[]? Bytes { get; set; }
    }
}
