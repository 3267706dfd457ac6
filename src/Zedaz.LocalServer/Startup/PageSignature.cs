using System.Security.Cryptography;
using System.Text;

namespace Zedaz.LocalServer.Startup;

/// <summary>Signs the address of a web page for a player, so that the page can trust the account number in it.</summary>
public static class PageSignature
{
    /// <param name="code">The page's hash name.</param>
    public static string Of(Account account, string code)
    {
        var secret = account.World.Shared<PageSigningKey>();
        secret.Bytes ??= RandomNumberGenerator.GetBytes(32);
        return Convert.ToHexStringLower(HMACSHA256.HashData(secret.Bytes, Encoding.UTF8.GetBytes($"{account.Gsn}/{code}")));
    }

    /// <summary>Whether the hash is the one that the page's address was signed with for that account.</summary>
    public static bool Signs(Account? account, string code, string hash) =>
        account is not null && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Of(account, code)), Encoding.UTF8.GetBytes(hash));

    /// <summary>The account that a page's address names by "gsn", if its "hash" is the one the server signed the page with for it.</summary>
    /// <param name="path">The page's path, which is its hash name once its leading slash is dropped.</param>
    public static Account? SignedFor(WebCall call, string path)
    {
        var account = call.World.Accounts.Find(call.Parameters.Long("gsn"));
        return Signs(account, path.TrimStart('/'), call.Parameters.Text("hash")) ? account : null;
    }

    [Api("content/api/user/hash")]
    static JsonObject Sign(ApiCall call) =>
        new() { ["gen_hash"] = new JsonObject { ["hash"] = Of(call.Account, call.Parameters.Text("code")) } };

    sealed class PageSigningKey
    {
        public byte[]? Bytes { get; set; }
    }
}
