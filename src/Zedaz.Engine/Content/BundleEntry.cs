using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Zedaz.Engine;

/// <summary>What a catalog says of one bundle.</summary>
/// <param name="Hash">SHA-256 of the whole file, in lower-case hex.</param>
/// <param name="Remote">Whether it is downloaded; otherwise it ships with the app.</param>
public sealed record BundleEntry(string Name, string Hash, long Size, bool Remote, string[] Labels, string[] Keys)
{
    public const string Extension = ".bundle";

    /// <summary>The hash is part of the name, so a changed bundle is never mistaken for the cached one.</summary>
    [JsonIgnore]
    public string FileName => $"{Name}_{Hash[..16]}{Extension}";

    /// <summary>A catalog comes from the network: its names must not be able to point outside a folder.</summary>
    internal bool IsWellFormed =>
        Name.Length > 0
        && Name.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-')
        && Hash.Length == SHA256.HashSizeInBytes * 2
        && Hash.All(char.IsAsciiHexDigitLower)
        && Size > 0;

    public static string HashOf(Stream content) => Convert.ToHexStringLower(SHA256.HashData(content));
}
