namespace Zedaz.Client.Events;

/// <summary>
/// The video tab: the player watches a video of the event placement, and the ad service's server credits it; the tab claims
/// nothing and shows the popup that fits the outcome at once. Then it asks the game server what the video paid, without
/// waiting on it, so that the popup can say so and the top bar shows the money that the player holds once the answer comes.
/// </summary>
public sealed partial class RewardedVideoUI : TodayEventContents
{
    public const string EventKey = "rewardedvideo";
    public const string TRACKING_WHICH_PARAM = "rewardedvideo";
    public const string API_PATH_FOR_PAID = "content/api/event/rewardedvideo/paid";

    RewardedVideoContentPopupList _popupList = null!;

    WJTHandle wjtHandle => field ??= new(this);

    public override string GetThisEventTrackingName() => TRACKING_WHICH_PARAM;

    public override bool OnClickBackKey() => PopupController.OnClickBackKey();

    public void OnShowVideo()
    {
        Track(TRACKING_WHICH_PARAM, "play");
        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.Event, "", RewardedVideoCallback);
    }

    public void OnShowInfo()
    {
        Track(TRACKING_WHICH_PARAM, "help");
        _popupList.OpenInfoPopup();
    }

    public void RewardedVideoCallback(RewardedVideoState state)
    {
        switch (state)
        {
            case RewardedVideoState.NoFill:
                _popupList.NoFillPopup();
                break;
            case RewardedVideoState.Success:
                var popup = _popupList.SuccessPopup(OnShowVideo);
                popup?.ShowPaid(0);
                // The network has told the game server before the game hears of the video, so what it paid is in. A slow line
                // only delays the amount: the video is paid whether the answer comes or not.
                wjtHandle.ReqWebAPIUnwaited(API_PATH_FOR_PAID, null, (_, json) => OnRecvPaid(popup, json));
                break;
            default:
                _popupList.FailPopup();
                break;
        }
    }

    /// <summary>
    /// A failed answer leaves the balances as they were and the popup without the amount: the video was paid all the same. A
    /// popup that was closed meanwhile is not opened again.
    /// </summary>
    static void OnRecvPaid(RewardedVideoSuccessPopup? popup, string json)
    {
        var value = Json.Deserialize(json) is { } answer && answer.GetCodeOrDefault(Global.KEY_RESULT) == 1
            ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)
            : null;
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        WJTSceneBase.Instance?.AssetUpdate();
        if (popup.IsAlive())
            popup.ShowPaid(value?.GetDictionaryOrDefault("video_reward")?.GetLongOrDefault("money") ?? 0);
    }
}

/// <summary>The tab's entry for a hub that lists it on its own.</summary>
public static class RewardedVideoContext
{
    public static TodayEventTapInfo CreateDummyTapInfo() => new()
    {
        TAP_TITLE = "동영상보고\n최대 1억냥",
        TAP_EVENT_KEY = RewardedVideoUI.EventKey,
        TAP_EVENT_TYPE = TODAY_EVENT_TYPE.NORMAL,
        TAP_REMAINED_TIME = "상시 진행",
        EVENT_ID_LIST = "",
        TAP_EVENT_NOTI_TYPE = eTODAY_EVENT_NOTI_TYPE.NONE,
    };
}

/// <summary>The video tab's popups, over the hub through its controller.</summary>
public sealed class RewardedVideoContentPopupList : Component
{
    public const string _infoPopup = "todayevent/rewardedvideo/popup/info", _successPopup = "todayevent/rewardedvideo/popup/success";
    public const string _failPopup = "todayevent/rewardedvideo/popup/fail", _noFillPopup = "todayevent/rewardedvideo/popup/nofill";

    public TodayEventContentPopupController PopupController { get; private set; } = null!;

    protected override void OnStart() => PopupController = SceneHierachyTone<TodayEventContentPopupController>.Instance;

    TodayEventContentPopupController Controller => PopupController ?? TodayEventContentPopupController.Instance;

    public void OpenInfoPopup() => Controller.OpenPopup<RewardedVideoInfoPopup>(_infoPopup);

    public RewardedVideoSuccessPopup? SuccessPopup(Action? retryEvent) =>
        Controller.OpenPopup<RewardedVideoSuccessPopup>(_successPopup)?.SetRetryButton(retryEvent);

    public void FailPopup() => Controller.OpenPopup<RewardedVideoFailPopup>(_failPopup);

    public void NoFillPopup() => Controller.OpenPopup<RewardedVideoNoFillPopup>(_noFillPopup);
}

/// <summary>A popup of the video tab; its close sounds the button first.</summary>
public abstract class RewardedVideoPopup : TodayEventContentPopupBase
{
    public override void Close()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        base.Close();
    }
}

/// <summary>A popup of one message, closed by its button.</summary>
public abstract class RewardedVideoMessagePopup : RewardedVideoPopup
{
    protected Button _button = null!;

    protected override void OnCreate() => _button.Clicked += Close;
}

public sealed class RewardedVideoInfoPopup : RewardedVideoMessagePopup
{
    [Template(RewardedVideoContentPopupList._infoPopup)]
    static Node Build(RewardedVideoInfoPopup popup) => Message(out popup._button, "동영상 이벤트 안내", "video",
        "• 동영상을 끝까지 보면 머니 선물을 드려요.\n• 선물은 한 번에 최대 1억냥까지 나와요.\n• 보상은 광고가 끝나면 바로 지급됩니다.");

    internal static Node Message(out Button button, string title, string icon, string text) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window(title, 620,
            Kit.Icon(icon, 110),
            Kit.Text(text, size: 24).Justified(Align.Left).Wide(520),
            Kit.Buttons(Kit.Button("확인").Bind(out button))));
}

public sealed class RewardedVideoFailPopup : RewardedVideoMessagePopup
{
    [Template(RewardedVideoContentPopupList._failPopup)]
    static Node Build(RewardedVideoFailPopup popup) => RewardedVideoInfoPopup.Message(out popup._button, "알림", "warning",
        "동영상을 불러오지 못했어요.\n잠시 후 다시 시도해 주세요.");
}

public sealed class RewardedVideoNoFillPopup : RewardedVideoMessagePopup
{
    [Template(RewardedVideoContentPopupList._noFillPopup)]
    static Node Build(RewardedVideoNoFillPopup popup) => RewardedVideoInfoPopup.Message(out popup._button, "알림", "hourglass",
        "지금은 볼 수 있는 동영상이 없어요.\n조금 뒤에 다시 찾아와 주세요.");
}

/// <summary>After a video: close, or watch another once five seconds have passed since the popup showed.</summary>
public sealed class RewardedVideoSuccessPopup : RewardedVideoPopup
{
    public const float RetryLockSeconds = 5;

    Button _closeButton = null!, _retryButton = null!;
    Label _paidLabel = null!, _whereLabel = null!;

    public Button RetryButton => _retryButton;

    protected override void OnCreate()
    {
        _closeButton.Clicked += Close;
        _retryButton.Interactable = false;
    }

    protected override void OnEnable()
    {
        _retryButton.Interactable = false;
        StartRoutine(Unlock());
    }

    IEnumerable<Wait> Unlock()
    {
        yield return Wait.Seconds(RetryLockSeconds);
        _retryButton.Interactable = true;
    }

    public RewardedVideoSuccessPopup SetRetryButton(Action? action)
    {
        _retryButton.Clicked += () =>
        {
            action?.Invoke();
            Close();
        };
        return this;
    }

    /// <summary>What the video paid; with nothing known it says only where the money went.</summary>
    public void ShowPaid(long money)
    {
        _paidLabel.Node.SetActive(money > 0);
        _paidLabel.Text = DivMoney.GetDivMoneyString(money, 2, false, MONEY_TYPE.GOLD);
        _whereLabel.Text = money > 0 ? "보유 머니에 바로 들어왔어요." : "머니는 보유 머니에서 확인할 수 있어요.";
    }

    [Template(RewardedVideoContentPopupList._successPopup)]
    static Node Build(RewardedVideoSuccessPopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("선물 도착!", 620,
            Kit.Group(Kit.Rays(280), Kit.Icon("coins_5", 130)).Sized(460, 180),
            Kit.Text("동영상 선물이 지급되었어요!", TextLook.Heading, 30).OneLine(),
            Kit.Text("", TextLook.Money, 40).OneLine().Bind(out popup._paidLabel).Hidden(),
            Kit.Text("머니는 보유 머니에서 확인할 수 있어요.", size: 22).Bind(out popup._whereLabel),
            Kit.Buttons(
                Kit.Button("닫기").Named("VideoClose").Bind(out popup._closeButton),
                Kit.Button("한 번 더 보기", tone: ButtonTone.Green, icon: "play").Named("VideoRetry").Bind(out popup._retryButton))));
}
