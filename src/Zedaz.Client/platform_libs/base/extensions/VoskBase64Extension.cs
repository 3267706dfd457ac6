using System.Text;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Text to and from the Base64 of its UTF-8 bytes.</summary>
public static class VoskBase64Extension
{
    public static string ToBase64String(this string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string FromBase64String(this string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
