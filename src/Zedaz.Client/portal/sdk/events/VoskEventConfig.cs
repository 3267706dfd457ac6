/*
 * Starts the event library in a fixed order: the library itself, then the fetch of the app's
 * configuration, then the collectors that are set up from it. The downloaded file is Base64 text
 * that is decrypted with the app secret and parsed, and its JSON is kept in the preferences for
 * when the network fails. Having no configuration, or one without upload settings, ends the start
 * with an exception, which VoskEventWrapper turns into its failed state.
 */
using System.Security.Cryptography;
using System.Text;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Client.Portal;

/// <summary>Fetches and decrypts the event configuration, and starts the event library with it.</summary>
public static class VoskEventConfig
{
    const int KeyLength = 32;
    const int VectorLength = 16;
    const string FetchFailed = "QX::VoskEvent FetchConfigAsync failed: ";

    static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(5);

    public static async Task<VoskEventConfigResponse> VoskEventInitAsync(string environment)
    {
        try
        {
            await VoskEvent.InitializeAsync(environment);
            if (await FetchConfigAsync() is not { } config)
            {
                QXUtils.Log(FetchFailed + "config is null");
                throw new VoskException(FetchFailed + "config is null");
            }
            // Throws when Log is null, so a configuration that is returned has its Log;
            // VoskEventWrapper depends on that.
            await StartCollectors(config.Log);
            return config;
        }
        catch (Exception failure)
        {
            QXUtils.Log($"QX::VoskEvent InitializeAsync failed: {failure.Message}");
            throw;
        }
    }

    /// <summary>Without a network, gives the last good configuration, or null if there never was one.</summary>
    public static async Task<VoskEventConfigResponse?> FetchConfigAsync()
    {
        try
        {
            await VoskHttpCache.InitializeAsync();
            var url = GetEventConfigUri(TambloPlusSettings.TargetServer, TambloPlusSettings.TambloAppId);
            var file = await VoskHttpCache.GetAsync(url, VoskHttpCache.Policy.Http).WithTimeout(FetchTimeout);
            // A file that cannot be decrypted throws on from here: only a network failure falls
            // back to the stored copy.
            return Accept(file.GetTextData());
        }
        catch (VoskNetworkException failure)
        {
            QXUtils.Log(FetchFailed + failure.Message);
            // The stored copy is already decrypted, so it is parsed directly.
            return Data.QXEventConfig is { Length: > 0 } lastGood ? lastGood.FromJson<VoskEventConfigResponse>() : null;
        }
    }

    /// <summary>
    /// For DEV and app 7 this takes the host from the setting portalHosts.eventConfig.qa and
    /// appends /config/7/config.json.
    /// </summary>
    public static string GetEventConfigUri(TargetServer targetServer, int appId)
    {
        var environment = targetServer switch
        {
            TargetServer.DEV or TargetServer.QA => "qa",
            TargetServer.REAL => "prod",
            TargetServer.TQ or TargetServer.REVIEW => "tq",
            _ => throw new ArgumentOutOfRangeException(nameof(targetServer)),
        };
        return $"{Settings.Text($"portalHosts.eventConfig.{environment}")}/config/{appId}/config.json";
    }

    /// <param name="encrypted">The initialisation vector, then the text under AES-CBC.</param>
    public static string Decrypt(byte[] encrypted, string key)
    {
        try
        {
            using var aes = Aes.Create();
            // Brings the key to 32 characters: a shorter one is filled with '0' on the left, so
            // "abc" becomes 29 zeros and "abc", and a longer one keeps its first 32.
            aes.Key = Encoding.UTF8.GetBytes(key.PadLeft(KeyLength, '0')[..KeyLength]);
            // Of 48 bytes, the first 16 are the vector and the other 32 the text. Fewer than 16
            // make AsSpan throw an ArgumentException, which is reported below as an invalid
            // configuration.
            var plain = aes.DecryptCbc(encrypted.AsSpan(VectorLength), encrypted.AsSpan(0, VectorLength));
            using var reader = new StreamReader(new MemoryStream(plain));
            return reader.ReadToEnd();
        }
        catch (Exception cause) when (cause is CryptographicException or ArgumentException)
        {
            throw new VoskException("Invalid app config, please check your app config", cause);
        }
    }

    /// <summary>Reads a downloaded file. Only one that proves usable replaces the stored copy.</summary>
    internal static VoskEventConfigResponse? Accept(string file)
    {
        var json = Decrypt(Convert.FromBase64String(file), TambloPlusSettings.TambloAppSecret);
        var config = json.FromJson<VoskEventConfigResponse>();
        // A configuration without Log is still returned, for StartCollectors to reject, but leaves
        // the stored copy as it was.
        if (config?.Log is not null)
            Data.QXEventConfig = json;
        return config;
    }

    static async Task StartCollectors(LogConfig? log)
    {
        await VoskEvent.AddEventLoggerCollectorAsync();
        if (log is null)
            throw new VoskException("The configuration has no upload settings.");

        var upload = new VoskEventHttpConfig
        {
            Url = log.Url,
            Period = log.Period,
            MaxCount = log.MaxCount,
            ExcludeEvents = [.. log.ExcludeEvents ?? []],
        };
        await VoskEvent.AddEventHttpCollectorAsync(QXVersion.NAME, TambloPlusSettings.TambloAppId, upload);
        // With is_use false the collectors are in place but the library is switched off.
        VoskEvent.SetEnabled(log.IsUse);
    }

    /// <summary>What is kept in the preferences.</summary>
    public static class Data
    {
        const string Key = "qx_config";

        /// <summary>The last good configuration, as plain JSON.</summary>
        public static string? QXEventConfig
        {
            get => VoskDataCacheManager.GetString(Key, null);
            set => VoskDataCacheManager.PutString(Key, value);
        }
    }
}
