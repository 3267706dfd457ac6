using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Channels;

/// <summary>
/// Every channel, read from the channel data: each "channels.json" in the server's folders, so a feature keeps its channels
/// beside its code. A client tells a channel's game, and a tournament or betting channel, from the range that its id lies in.
/// </summary>
public static class ChannelList
{
    const string DataName = ".channels.json";

    internal static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter() },
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public static readonly IReadOnlyList<GameChannel> All = Read(typeof(ChannelList).Assembly
        .GetManifestResourceNames()
        .Where(name => name.EndsWith(DataName, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(ReadResource));

    /// <summary>The channels that the ordinary lobby lists; the other modes list theirs in their own lobbies.</summary>
    public static IEnumerable<GameChannel> Listed => All.Where(channel => channel.Table == OrdinaryTables.Name);

    /// <summary>Clients keep the list for as long as this stays the same, so it changes with the listed data.</summary>
    public static readonly int Version = VersionOf(Listed);

    public static GameChannel? Find(int id) => All.FirstOrDefault(channel => channel.Id == id);

    /// <summary>The lobby's "channel_info" block: only the version for a client that holds the list already.</summary>
    public static JsonObject ToJson(int clientVersion)
    {
        var block = new JsonObject { ["server_channel_version"] = Version };
        foreach (var channels in Listed.GroupBy(channel => channel.Game).Where(_ => clientVersion != Version))
        {
            block[((int)channels.Key).ToString(CultureInfo.InvariantCulture)] = Json.List(channels, channel => channel.ToJson());
        }

        return block;
    }

    /// <summary>Reads channel data, each text a JSON array of channels; an id given twice is a fault of the data.</summary>
    internal static IReadOnlyList<GameChannel> Read(IEnumerable<string> texts)
    {
        List<GameChannel> channels = [.. texts.SelectMany(text => JsonSerializer.Deserialize<GameChannel[]>(text, Format) ?? [])];
        if (channels.GroupBy(channel => channel.Id).FirstOrDefault(same => same.Count() > 1) is { } twice)
        {
            throw new InvalidDataException($"The channel data give channel {twice.Key} more than once.");
        }

        return channels;
    }

    static string ReadResource(string name)
    {
        using var reader = new StreamReader(typeof(ChannelList).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    // A client starts with version 0, which must never match.
    static int VersionOf(IEnumerable<GameChannel> channels)
    {
        var digest = SHA256.HashData(Json.List(channels, channel => channel.ToJson()).ToUtf8());
        return Math.Max(1, BitConverter.ToInt32(digest) & int.MaxValue);
    }
}
