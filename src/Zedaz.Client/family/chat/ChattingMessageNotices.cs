namespace Zedaz.Client.Families.Chat;

/// <summary>
/// The notices over the chat list: the first-use guide, one bottom notice that the lost connection and the input lock share, and
/// a centre notice that says for three seconds why something failed. The guide is the one that must be answered, so it dims and
/// holds the whole window, its tabs and its input too, not the list alone.
/// </summary>
public sealed class ChattingMessageNotices : Component
{
    public const float CENTER_NOTICE_OPEN_TIME = 3.0f;
    public const string HELP_FAIL_NOTICE_TEXT = "도와주기에 실패했습니다.";
    public const string ASK_HELP_FAIL_NOTICE_TEXT = "도움 요청에 실패했습니다.";
    public const string ASK_HELP_COOLTIME_NOTICE_TEXT = "아직 하트 요청을 할 수 없습니다.";
    public const string DISCONNECT_NOTICE_TEXT = "현재 채팅 서버 연결이 끊어졌습니다.\n네트워크 상태를 확인해 주세요.\n연결을 재시도하려면 채팅창을 껐다가 다시 켜주세요.";
    public const string LIMIT_CHATTING_NOTICE_TEXT = "과도한 채팅 입력으로 인해 입력이 제한되었습니다.\n잠시 후 다시 시도해 주세요.";

    Node chattingGuideObj = null!, bottomWarningObj = null!, centerNoticeObj = null!;
    Label bottomWarningText = null!, centerNoticeText = null!;
    Routine? centerNoticeTimer;

    public bool IsGuideShown => chattingGuideObj.IsActive;
    public string BottomNotice => bottomWarningObj.IsActive ? bottomWarningText.Text : "";
    public string CenterNotice => centerNoticeObj.IsActive ? centerNoticeText.Text : "";

    public static Node Build(ChattingMessageNotices notices, float width, float height) =>
        new Node("ChattingMessageNotices").Sized(width, height).With(notices).With(
            Kit.Box(Theme.Night.WithAlpha(0.9f), 14).Named("BottomNotice").Dock(Align.Bottom, 0, 8).Sized(width - 40, 92)
                .Bind(out notices.bottomWarningObj).Hidden()
                .With(Kit.Text("", TextLook.Light, 19).Stretch((12, 4)).Bind(out notices.bottomWarningText)),
            Kit.Box(Theme.Night.WithAlpha(0.85f), 24).Named("CenterNotice").Dock(Align.Center).Sized(420, 64)
                .Bind(out notices.centerNoticeObj).Hidden()
                .With(Kit.Text("", TextLook.Light, 22).OneLine().Stretch().Bind(out notices.centerNoticeText)));

    /// <summary>
    /// The first-use guide, to be laid over the whole window as its last child. Its card, as wide as the list, lies over the list,
    /// whose middle is <paramref name="listY"/> above the window's.
    /// </summary>
    public static Node BuildGuide(ChattingMessageNotices notices, float width, float listY) =>
        new Node("ChattingGuide").Dock(Align.Center).Stretch().Bind(out notices.chattingGuideObj).Hidden()
            .ClosesOnBack(notices.OnClickChattingGuideCloseButton).With(
            Kit.Box(Theme.Dim, Theme.Radius).Stretch().Blocking(),
            Kit.Column(
                    Kit.Text("패밀리 채팅 안내", TextLook.Heading, Theme.Large).OneLine(),
                    Kit.Text("패밀리원끼리 자유롭게 이야기를 나눠 보세요!", TextLook.Body).OneLine(),
                    Kit.Column(
                            GuideLine("chat", "전체·채팅·도움·히스토리 탭으로 메시지를 모아 볼 수 있어요."),
                            GuideLine("heart", "도움 요청은 6시간마다 한 번, 패밀리원 5명이 도와줄 수 있어요."),
                            GuideLine("clover", "다른 패밀리원을 도와주면 클로버와 활동 점수를 받아요."),
                            GuideLine("alert", "1분에 10개가 넘는 메시지를 보내면 3분 동안 입력이 제한돼요."))
                        .Gap(8).Packed(Align.Left),
                    Kit.Button("확인", notices.OnClickChattingGuideCloseButton).Named("GuideClose"))
                .Gap(16).Pad((28, 22)).On("popup").Wide(width - 40).Dock(Align.Center, 0, listY));

    static Node GuideLine(string icon, string text) =>
        Kit.Row(Kit.Icon(icon, 34), Kit.Text(text, TextLook.Body, 20).OneLine().Justified(Align.Left)).Gap(10);

    public void SetChattingGuideNotice(bool isActive) => chattingGuideObj.SetActive(isActive);

    public void OnClickChattingGuideCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        chattingGuideObj.SetActive(false);
    }

    public void SetBottomNotice(bool isActive, string message)
    {
        bottomWarningObj.SetActive(isActive);
        bottomWarningText.Text = isActive ? message : "";
    }

    public void SetDisconnectionNotice(bool isActive) => SetBottomNotice(isActive, DISCONNECT_NOTICE_TEXT);

    public void SetLimitChattingNotice(bool isActive) => SetBottomNotice(isActive, LIMIT_CHATTING_NOTICE_TEXT);

    public void OpenCenterNotice(string message)
    {
        centerNoticeText.Text = message;
        centerNoticeObj.SetActive(true);
        centerNoticeTimer?.Stop();
        centerNoticeTimer = After(CENTER_NOTICE_OPEN_TIME, CloseCenterNotice);
    }

    public void CloseCenterNotice()
    {
        centerNoticeObj.SetActive(false);
        centerNoticeText.Text = "";
        centerNoticeTimer = null;
    }

    public void OpenHelpFailNotice() => OpenCenterNotice(HELP_FAIL_NOTICE_TEXT);

    public void OpenAskHelpFailNotice() => OpenCenterNotice(ASK_HELP_FAIL_NOTICE_TEXT);

    public void OpenAskHelpCoolTimeNotice() => OpenCenterNotice(ASK_HELP_COOLTIME_NOTICE_TEXT);

    protected override void OnEnable()
    {
        if (!IsAttached || centerNoticeObj is null)
            return;
        centerNoticeTimer?.Stop();
        CloseCenterNotice();
    }
}
