using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zedaz.LocalServer.Portal;

/// <summary>
/// What proves to be an account's holder: login keys, which a device keeps, and access tokens, which a login with a key hands out.
/// Besides, device tokens, which a device keeps once its holder has logged in there with the password, and which mark it as theirs
/// without letting anyone in. All are the account's number, a dot and a random part, and only their hashes are stored.
/// </summary>
public sealed class Credentials
{
    const int MostKept = 8;

    public List<string> LoginKeys { get; init; } = [];

    public List<string> AccessTokens { get; init; } = [];

    public List<string> DeviceTokens { get; init; } = [];

    public static string IssueLoginKey(Account account) => Issue(account, account.Record<Credentials>().LoginKeys);

    public static string IssueToken(Account account) => Issue(account, account.Record<Credentials>().AccessTokens);

    public static string IssueDeviceToken(Account account) => Issue(account, account.Record<Credentials>().DeviceTokens);

    public static Account? HolderOfDeviceToken(World world, string token) => Holder(world, token, held => held.DeviceTokens);

    public static Account? HolderOfLoginKey(World world, string key) => Holder(world, key, held => held.LoginKeys);

    /// <summary>
    /// The member whose access token it is. A partner user who has withdrawn still logs in with the key they kept, but the token
    /// that gives them is good for nothing but taking the withdrawal back (<see cref="WithdrawnHolderOfToken"/>).
    /// </summary>
    public static Account? HolderOfToken(World world, string token) =>
        Holder(world, token, held => held.AccessTokens) is { } holder && !Membership.Of(holder).HasWithdrawn ? holder : null;

    /// <summary>The member whose access token it is, who has withdrawn and may take it back; null for anyone else.</summary>
    public static Account? WithdrawnHolderOfToken(World world, string token) =>
        Holder(world, token, held => held.AccessTokens) is { } holder && Membership.Of(holder).HasWithdrawn ? holder : null;

    public static void RevokeToken(Account account, string token) => account.Record<Credentials>().AccessTokens.Remove(Hash(token));

    [Switch("revoke-tokens", "makes every access token of the player invalid")]
    static void RevokeTokens(Account account) => account.Record<Credentials>().AccessTokens.Clear();

    static string Issue(Account account, List<string> hashes)
    {
        var secret = $"{account.Gsn}.{RandomNumberGenerator.GetHexString(48, lowercase: true)}";
        hashes.Add(Hash(secret));
        hashes.RemoveRange(0, Math.Max(0, hashes.Count - MostKept));
        return secret;
    }

    static Account? Holder(World world, string secret, Func<Credentials, List<string>> hashes)
    {
        var account = long.TryParse(secret.Split('.')[0], CultureInfo.InvariantCulture, out var gsn) ? world.Accounts.Find(gsn) : null;
        return account is not null && hashes(account.Record<Credentials>()).Contains(Hash(secret)) ? account : null;
    }

    static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
