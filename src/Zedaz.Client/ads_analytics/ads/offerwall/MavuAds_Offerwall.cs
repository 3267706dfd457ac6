namespace Zedaz.Client.AdsAnalytics;

/// <summary>
/// Opens the offerwall, the free charging station, with the kinds of offer that the server names, and when the player closes it
/// moves to the scene chosen beforehand: <c>MavuAds_Offerwall.Instance.SetCloseMoveType(Move.Channel).Show()</c>.
/// </summary>
public sealed class MavuAds_Offerwall : Singleton<MavuAds_Offerwall>
{
    public const string InfoPath = "content/api/ad/vantic_info";
    const string InfoKey = "RES_VANTIC_INFO";

    readonly WJTHandle wjtHandle = new();
    Move closeMoveType = Move.Channel;

    public MavuAds_Offerwall SetCloseMoveType(Move moveType)
    {
        closeMoveType = moveType;
        return this;
    }

    /// <summary>Returns before the offerwall opens. The PC edition has none.</summary>
    public void Show()
    {
        if (!ZKW_Environment.isTambloStorePC)
            ShowAsync().Forget();
    }

    async Task ShowAsync()
    {
        var filters = ReadFilters((await wjtHandle.ReqWebAPI(InfoPath)).jsonString);
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_WEBVIEW);
        VanticManager.Instance.ShowOfferwallAd(filters);
    }

    /// <summary>The kinds of offer that the answer names, in its order; an answer that is not the server's ends in the lobby.</summary>
    public static List<string> ReadFilters(string answerText)
    {
        var answer = Json.Deserialize(answerText);
        GlobalPopup.AssertToChannel(answer is not null, "UOW003", "");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "UOW001", $"vantic_info result is {result}");
        var key = answer.GetText("key");
        GlobalPopup.AssertToChannel(key == InfoKey, "UOW002", "vantic_info key is " + key);
        var filters = answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetValueOrDefault("filter_offerwall");
        GlobalPopup.AssertToChannel(filters is null or JsonList, "UOW003", "");
        return [.. (filters as JsonList ?? []).OfType<string>()];
    }

    /// <summary>Called by the ad manager once it has started.</summary>
    public void SetClientCallbacks()
    {
        var manager = VanticManager.Instance;
        manager.OAClosedCallback = () =>
        {
            WJTHandle.Resume();
            MavuSceneManager.Instance.MoveTo(closeMoveType, forced: true);
        };
        manager.OAFailedToShowCallback = error =>
        {
            WJTHandle.Resume();
            GlobalPopup.MessageBox(
                $"무료충전소 입장에 실패했습니다.\n지속적으로 발생 시, 고객센터로 문의해 주세요.\nCode: {(int)error.Code}", eZKW_POPUP_GOTO.CHANNEL);
        };
        manager.OAFailedToShowNotSupportPlatformCallback = () =>
        {
            WJTHandle.Resume();
            GlobalPopup.MessageBox("추후 지원 예정인 기능입니다.");
        };
        manager.OAOpenedCallback = null;
    }
}
