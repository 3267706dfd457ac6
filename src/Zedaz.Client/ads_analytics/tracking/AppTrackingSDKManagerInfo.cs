using static Zedaz.Client.AdsAnalytics.AppTrackingSDKManager.Const;
using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_EVENT_NAME;

namespace Zedaz.Client.AdsAnalytics;

/// <summary>How far the player has come towards each milestone, and which once-only events are still to be sent.</summary>
sealed class AppTrackingSDKManagerInfo
{
    int playCount;
    int inviteCount;
    int missionCount;
    bool isLobbyCheck = true;
    bool isCreateGSNCheck = true;
    bool isRewardVideoCheck = true;
    bool isAssetDownloadCheck = true;

    /// <summary>Takes note of the event. Gives what to report it with, or null when it is not to be reported this time.</summary>
    public (string SceneName, int Count)? Count(eAPP_TRACKING_EVENT_NAME trackingEvent) => trackingEvent switch
    {
        LOBBY => Once(ref isLobbyCheck, "LOBBY"),
        CREATE_GSN => Once(ref isCreateGSNCheck, "Create GSN"),
        REWARD_VIDEO => Once(ref isRewardVideoCheck, "reward_video"),
        ASSET_DOWNLOAD => Once(ref isAssetDownloadCheck, "asset_download"),
        PLAY => Advance(ref playCount, "INGAME", [PLAYCOUNT_1, PLAYCOUNT_10, PLAYCOUNT_30, PLAYCOUNT_100]),
        INVITE => Advance(ref inviteCount, "FRIEND", [INVITECOUNT_1, INVITECOUNT_3]),
        FAIL_PURCHASE => ("fail_purchase", 0),
        _ => ("", 0),
    };

    /// <summary>The content download belongs to the device and is saved apart from the rest, which belongs to the player.</summary>
    public string Serialize(eAPP_TRACKING_EVENT_NAME trackingEvent) => Json.Serialize(trackingEvent == ASSET_DOWNLOAD
        ? new JsonDictionary { ["isAssetDownloadCheck"] = isAssetDownloadCheck }
        : new JsonDictionary
        {
            ["playCount"] = playCount,
            ["inviteCount"] = inviteCount,
            ["missionCount"] = missionCount,
            ["isLobbyCheck"] = isLobbyCheck,
            ["isCreateGSNCheck"] = isCreateGSNCheck,
            ["isRewardVideoCheck"] = isRewardVideoCheck,
        });

    /// <summary>What the text lacks stays as it is.</summary>
    public void Deserialize(string text)
    {
        if (text.Length == 0 || Json.Deserialize(text) is not { } json)
            return;
        playCount = (int)json.GetLongOrDefault("playCount", playCount);
        inviteCount = (int)json.GetLongOrDefault("inviteCount", inviteCount);
        missionCount = (int)json.GetLongOrDefault("missionCount", missionCount);
        isLobbyCheck = json.GetBoolOrDefault("isLobbyCheck", isLobbyCheck);
        isCreateGSNCheck = json.GetBoolOrDefault("isCreateGSNCheck", isCreateGSNCheck);
        isRewardVideoCheck = json.GetBoolOrDefault("isRewardVideoCheck", isRewardVideoCheck);
        isAssetDownloadCheck = json.GetBoolOrDefault("isAssetDownloadCheck", isAssetDownloadCheck);
    }

    static (string, int)? Once(ref bool isDue, string sceneName)
    {
        if (!isDue)
            return null;
        isDue = false;
        return (sceneName, 0);
    }

    static (string, int)? Advance(ref int count, string sceneName, int[] milestones)
    {
        if (count >= milestones[^1])
            return null;
        count++;
        return milestones.Contains(count) ? (sceneName, count) : null;
    }
}
