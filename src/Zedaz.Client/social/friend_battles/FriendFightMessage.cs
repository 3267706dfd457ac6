namespace Zedaz.Client.Social;

public enum FriendFightMessageType
{
    Invite = 100,
    InviteCancel = 200,
    Reject = 300,
    MinMoney = 400,
    MaxMoney = 450,
    AutoBusy = 500,
    AutoNoway = 550,
    Reflash = 600,
}

/// <summary>An invitation to a friend's table, or the answer to one.</summary>
/// <param name="key">Chosen by the inviter, and echoed in every answer.</param>
public sealed record FriendFightMessage(FriendFightMessageType command, long sender, int key, long roomID = 0)
{
    /// <summary>A message that names no sender, such as one read from something else.</summary>
    public bool IsEmpty => sender == 0;

    public string nickName { get; init; } = "";
    public long minMoney { get; init; }
    public long maxMoney { get; init; }
    public bool useMarble { get; init; }
    public eGAME_TYPE gameType { get; init; }
    public string profileURL { get; init; } = "";
    public string channelName { get; init; } = "";
    public long targetGSN { get; init; }

    /// <summary>
    /// An invitation whose terms cannot be read (a stake written as "abc"): it names whom to answer, and nothing that could
    /// be accepted.
    /// </summary>
    public bool IsUnreadable { get; init; }

    /// <summary>Null for anything that names no sender, or whose sender, key or room cannot be read.</summary>
    public static FriendFightMessage? Parse(JsonDictionary? json)
    {
        if (json is null || ReadHeader(json) is not { } header)
            return null;
        if (header.command != FriendFightMessageType.Invite)
            return header;
        try
        {
            return header with
            {
                nickName = json.GetText("nickname"),
                minMoney = json.GetLongOrDefault("minMoney"),
                maxMoney = json.GetLongOrDefault("maxMoney"),
                useMarble = json.GetBoolOrDefault("useMarble"),
                gameType = (eGAME_TYPE)json.GetLongOrDefault("gameType"),
                profileURL = json.GetText("url"),
                channelName = json.GetText("mpp"),
                targetGSN = json.GetLongOrDefault("targetGSN"),
            };
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            DozuroLog.LogWarn($"An invitation whose terms cannot be read: {failure.Message}");
            return header with { IsUnreadable = true };
        }
    }

    static FriendFightMessage? ReadHeader(JsonDictionary json)
    {
        try
        {
            return json.GetLongOrDefault("sender") is not (var sender and not 0)
                ? null
                : new(
                    (FriendFightMessageType)json.GetLongOrDefault("command"),
                    sender,
                    (int)json.GetLongOrDefault("key"),
                    json.GetLongOrDefault("room_id"));
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            DozuroLog.LogWarn($"A friend battle message that cannot be read is dropped: {failure.Message}");
            return null;
        }
    }

    public JsonDictionary MakeJson()
    {
        var json = new JsonDictionary { ["command"] = (int)command, ["sender"] = $"{sender}", ["key"] = key, ["room_id"] = roomID };
        return command != FriendFightMessageType.Invite ? json : new(json)
        {
            ["nickname"] = nickName,
            ["minMoney"] = minMoney,
            ["maxMoney"] = maxMoney,
            ["useMarble"] = useMarble,
            ["gameType"] = (int)gameType,
            ["url"] = profileURL,
            ["mpp"] = channelName,
            ["targetGSN"] = $"{targetGSN}",
        };
    }
}
