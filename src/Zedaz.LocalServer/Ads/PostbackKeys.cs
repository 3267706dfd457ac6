using System.Security.Cryptography;

namespace Zedaz.LocalServer.Ads;

/// <summary>
/// The key of each media id under which the mediation's network vouches that a video was watched. The server makes them at random
/// at its first start and keeps them in its records, which only their owner may read; the network, which stands beside the server
/// in its process, signs with the same. No file that ships with the game or sits in the repository holds one, so no player can.
/// </summary>
public sealed class PostbackKeys
{
    const int KeyLength = 32;

    public Dictionary<string, string> ByMedia { get; set; } = [];

    public static IReadOnlyDictionary<string, string> Of(World world) => world.Shared<PostbackKeys>().ByMedia;

    /// <summary>Gives each media id of the settings that has none a key of its own; the keys made before stay.</summary>
    internal static void MakeMissing(World world)
    {
        var keys = world.Shared<PostbackKeys>();
        foreach (var media in world.Options.AdAppKeys.Keys.Where(media => !keys.ByMedia.ContainsKey(media)))
            keys.ByMedia[media] = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);
    }
}
