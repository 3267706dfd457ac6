namespace Zedaz.Client.Social;

/// <summary>A friend on the partner's messenger, as the device keeps them.</summary>
/// <param name="uuid">The messenger's id, to which game messages go.</param>
public sealed record ExternFriendInfo(long userID, string uuid, bool allowMessage, string name)
{
    public string GetUserID() => $"{userID}";

    public string GetUUID() => uuid;

    public bool AllowMessage => allowMessage;

    public string GetName() => name;

    public static ExternFriendInfo FromJson(JsonDictionary json) =>
        new(json.GetLongOrDefault("userID"), json.GetText("uuid"), json.GetBoolOrDefault("allow"), json.GetText("name"));

    public JsonDictionary ToJson() => new() { ["userID"] = userID, ["uuid"] = uuid, ["allow"] = allowMessage, ["name"] = name };
}
