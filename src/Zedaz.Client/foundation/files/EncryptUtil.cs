/*
 * Encrypts and decrypts text and bytes with AES-256 in CBC mode, for FileUtil's encrypted files
 * among others. While IsOn is true, the methods with an optional key get theirs from KeyFor and
 * run the matching AES256_ method inside OrElse, which swaps a failure for a fallback. The AES256_
 * methods can also be called directly, and then neither the switch nor the fallback applies. Data
 * reads back only with the key that wrote it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zedaz.Client.Foundation;

/// <summary>
/// The AES of local files and friend invitations. Only the partner edition encrypts; the others pass everything through.
/// What cannot be decrypted reads as empty.
/// </summary>
public static class EncryptUtil
{
    const int KeyLength = 32;

    // Stored files and other players' clients rely on the fixed vector.
    static readonly byte[] ZeroIv = new byte[16];

    static bool IsOn => ZKW_Environment.isRinto;

    public static string EncryptString(string input, string? key = null) =>
        IsOn ? OrElse(() => AES256_EncryptString(input, KeyFor(key)), input) : input;

    public static string DecryptString(string input, string? key = null) =>
        IsOn ? OrElse(() => AES256_DecryptString(input, KeyFor(key)), "") : input;

    public static byte[] EncryptByte(byte[] input, string? key = null) =>
        IsOn ? OrElse(() => AES256_EncryptByte(input, KeyFor(key)), input) : input;

    public static byte[] DecryptByte(byte[] input, string? key = null) =>
        IsOn ? OrElse(() => AES256_DecryptByte(input, KeyFor(key)), []) : input;

    public static string DecryptUrl(string url, string gsn) => DecryptString(URLToBase64(url), gsn);

    public static string Base64ToURL(string base64) => base64.TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>
    /// Restores the padding that Base64ToURL strips, because Convert.FromBase64String needs a
    /// length divisible by four. One 16-byte block makes 24 characters ending in "=="; stripped to
    /// 22, it leaves remainder 2 and gets both back.
    /// </summary>
    public static string URLToBase64(string url) =>
        url.Replace('_', '/').Replace('-', '+') + (url.Length % 4) switch { 2 => "==", 3 => "=", _ => "" };

    public static string AES256_EncryptString(string input, string key) =>
        Convert.ToBase64String(AES256_EncryptByte(Encoding.UTF8.GetBytes(input), key));

    public static string AES256_DecryptString(string input, string key) =>
        Encoding.UTF8.GetString(AES256_DecryptByte(Convert.FromBase64String(input), key));

    public static byte[] AES256_EncryptByte(byte[] input, string key)
    {
        using var aes = CipherWith(key);
        return aes.EncryptCbc(input, ZeroIv);
    }

    public static byte[] AES256_DecryptByte(byte[] input, string key)
    {
        using var aes = CipherWith(key);
        return aes.DecryptCbc(input, ZeroIv);
    }

    /// <summary>The key of this installation; in the partner edition, of the partner account that is logged in.</summary>
    public static string GetAESKey()
    {
        // Without a RintoManager the account id is simply left out, so the key can change at
        // login.
        var text = ZKW_Environment.isRinto
            ? KeyPiece("partnerPrefix") + RintoManager.Existing?.IdpUserId + KeyPiece("partnerFiller")
            : KeyPiece("storePrefix") + ZKW_Environment.GetStoreString() + KeyPiece("storeFiller");
        return text[..KeyLength];
    }

    /// <summary>
    /// The filler brings a short key up to 32 characters: a key of 10 takes 22 from it. Of a longer
    /// key only the first 32 count.
    /// </summary>
    public static string GetCustomKey(string key) => (key + KeyPiece("callerFiller"))[..KeyLength];

    static string KeyFor(string? callerKey) => callerKey is null ? GetAESKey() : GetCustomKey(callerKey);

    static string KeyPiece(string name) => Settings.Text($"localEncryption.{name}");

    static Aes CipherWith(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    /// <summary>
    /// Takes a delegate so that building the key also happens inside the try. Malformed base-64
    /// raises FormatException, bad padding or key size CryptographicException; other exceptions
    /// reach the caller.
    /// </summary>
    static T OrElse<T>(Func<T> convert, T fallback)
    {
        try
        {
            return convert();
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return fallback;
        }
    }
}
