/*
 * Builds the SDK's configuration afresh for each request, encrypts it, and answers it as Base64
 * text. The one thing it remembers is the logging flag, which the switch sets for the whole world
 * and the next request reads.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zedaz.LocalServer.Analytics;

/// <summary>Tells the portal SDK whether and where to upload its events, in a file encrypted under the app's secret.</summary>
sealed class EventConfiguration
{
    const int KeyLength = 32;

    bool isLogging = true;

    [Route("GET", "/config/{appId}/config.json")]
    [Route("GET", "/{environment}/config/{appId}/config.json")]
    static WebAnswer Serve(WebCall call)
    {
        var plain = new JsonObject
        {
            ["version"] = 1,
            ["app_id"] = call.Parameters.Int("appId"),
            ["vosk_event"] = new JsonObject
            {
                ["is_use"] = call.World.Get<EventConfiguration>().isLogging,
                ["url"] = call.World.HttpUrl + EventSink.Path,
                ["period"] = 60,
                ["max_count"] = 30,
                ["exclude_events"] = new JsonArray(),
            },
        }.ToUtf8();

        using var aes = Aes.Create();
        // AES-256 needs exactly 32 bytes: a 20-character secret gets 12 zeros in front, and a
        // longer one keeps its first 32 characters.
        aes.Key = Encoding.UTF8.GetBytes(call.World.Options.AppSecret.PadLeft(KeyLength, '0')[..KeyLength]);
        // The random vector goes in front, since decryption needs it.
        var file = Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc(plain, aes.IV)]);
        // The version is computed over the plain JSON, so it stays the same while the settings do,
        // though the encrypted text differs each time.
        return WebAnswer.Text(file) with { Version = Convert.ToHexStringLower(HMACSHA256.HashData(aes.Key, plain)) };
    }

    [Switch("event-logging", "turns the portal SDK's event logging on or off from the next start")]
    static void SetLogging(World world, bool isOn) => world.Get<EventConfiguration>().isLogging = isOn;
}
