using System.Security.Cryptography;

namespace Zedaz.LocalServer.Login;

/// <summary>The second question that an account is asked at login, if any, and how often it has been answered wrongly.</summary>
sealed class SecuritySettings
{
    const int HashRounds = 20_000;

    public byte[] PasswordSalt { get; set; } = [];

    /// <summary>Empty when there is no personal password.</summary>
    public byte[] PasswordHash { get; set; } = [];

    /// <summary>Empty when no code is sent by SMS.</summary>
    public string Phone { get; set; } = "";

    public int Misses { get; set; }

    public DateTimeOffset LastMiss { get; set; }

    public bool IsPassword(string typed) => CryptographicOperations.FixedTimeEquals(Hash(typed), PasswordHash);

    [Switch("password", "makes logins ask for a personal password of four characters; none ends that")]
    static void SetPassword(Account account, string password = "")
    {
        var settings = account.Record<SecuritySettings>();
        settings.PasswordSalt = RandomNumberGenerator.GetBytes(16);
        settings.PasswordHash = password == "" ? [] : settings.Hash(password);
        settings.Misses = 0;
    }

    [Switch("sms", "makes logins ask for a code sent to a phone number; none ends that")]
    static void SetPhone(Account account, string phone = "")
    {
        var settings = account.Record<SecuritySettings>();
        (settings.Phone, settings.Misses) = (phone, 0);
    }

    byte[] Hash(string password) => Rfc2898DeriveBytes.Pbkdf2(password, PasswordSalt, HashRounds, HashAlgorithmName.SHA256, 32);
}
