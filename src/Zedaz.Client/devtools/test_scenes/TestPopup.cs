/*
 * Shows a column of buttons, each of which raises one kind of toast, notice or message box with
 * fixed sample text. Trials pairs each label with its action, and Build turns the pairs into
 * buttons when the scene is made, so a new trial needs only a new entry there. Some actions go
 * through the game's shared loading, toast and message helpers, while others open a popup on this
 * list itself.
 */
namespace Zedaz.Client.DevTools;

/// <summary>A developer's scene with a button for each toast and message box.</summary>
public sealed partial class TestPopup : PopupList
{
    const long SampleRoom = 1;
    const long SampleMoney = 1_000_000;

    /// <summary>
    /// Kept as one template, so each press of the centre notice button opens from the same one,
    /// where the other popups get a new template per press.
    /// </summary>
    readonly PopupTemplate centerAlert = new(CenterNotify.Key, ePOPUP_TYPE.LOCAL_NOTIFY);

    /// <summary>
    /// Read inside the button's action, so a toast carries the time of its press and repeated
    /// toasts can be told apart.
    /// </summary>
    static string Stamp => Time.Now.ToString(FunctionUtil.MomentPattern);

    protected override void OnStart()
    {
        WJTManager.Instance.Initialize();
        Loading.CheckRoot();
    }

    [Scene(nameof(TestPopup))]
    static Node Build(TestPopup test) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        Kit.Column(test.Trials().Select(trial => Kit.SmallButton(trial.Label, trial.Run, ButtonTone.Blue).Sized(150, 50)))
            .Gap(0).Dock(Align.TopLeft),
        Kit.PopupLayer());

    (string Label, Action Run)[] Trials() =>
    [
        ("큰 토스트", () => Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C333, $"큰 토스트 {Stamp}", true)),
        ("작은 토스트", () => Loading.SetQMRCommand(Loading.WJT_QMR_COMMAND.C111, $"작은 토스트 {Stamp}", true)),
        ("친구 초대", () => SmallToastItemFriend.Push(
            "맞고", SampleRoom, GameData.userProfileInfo.ProfileImageURL, "동네타짜", "친구대전", null)),
        ("챌린지 종료", () => SmallToastItemChallenge.PushFinish()),
        ("가운데 알림", ShowCenterAlert),
        ("금고 출금", () => OpenPopup<SafeNotify>(new(SafeNotify.Key))?.ShowNotify(SampleMoney, SAFENOTIFY_TYPE.WITHDRAW, null)),
        ("복권", () => LotteryPopupList.Instance.OpenPopup(UnlimitLotteryType.UnlimitLotteryPopup, "100만냥", "30만냥")),
        ("방 만들기", () => OpenPopup(new(RoomEnterPopup.Key))),
        ("방 입장", () => OpenPopup(new(RoomEnterPopup.Key))),
        ("메시지", () => GlobalPopup.MessageBox("테스트 메시지입니다.", (_, _) => true)),
        ("제목 메시지", () => GlobalPopup.MessageBoxTitle("테스트", "제목이 있는 메시지입니다.", (_, _) => true)),
        ("대회 신청 실패", () => GlobalPopup.MessageBoxTitle(
            "참가 신청 실패", "맞고대회 참가 신청에 실패했습니다.\n<color=#B81F1F>잠시 후 다시 시도해 주세요.</color>", (_, _) => true)),
    ];

    void ShowCenterAlert()
    {
        // The texts are set before the notice is shown; if no popup opens, both steps are skipped.
        var notice = OpenPopup<CenterNotify>(centerAlert);
        notice?.SetPopup(null, "가운데 알림 테스트입니다.\n둘째 줄입니다.");
        notice?.Show(CenterNotifyIconType.Check, 2);
    }
}
