/*
 * Builds the nodes for the connection popups whose content is fixed text and buttons. Each builder
 * is tied to a key constant, and KeyOf picks that key from the popup type when OpenWJTPopup runs.
 * The take-over questions share AskToTakeOver and the two account restriction windows share
 * Restriction, so a change of wording there reaches all their variants.
 */
namespace Zedaz.Client.UI;

public sealed partial class WJTPopupList
{
    /// <summary>
    /// The list shows nothing itself; WJTPopup instantiates this empty node only to have the
    /// component.
    /// </summary>
    [Template(Key)]
    static Node Build(WJTPopupList list) => new();

    [Template(popDisconnect)]
    static Node Disconnect() => Kit.MessageForm("접속 종료", "서버와의 연결이 끊어졌습니다.\n다시 접속해 주세요.");

    [Template(popDisconnectNetwork)]
    static Node DisconnectNetwork() => Kit.MessageForm("접속 종료", "네트워크가 불안정하여 연결이 끊어졌습니다.\n확인을 누르면 다시 접속합니다.");

    [Template(popDisconnectTimeOut)]
    static Node DisconnectTimeOut() => Kit.MessageForm("접속 종료", "오랫동안 응답이 없어 접속이 종료되었습니다.\n확인을 누르면 다시 접속합니다.");

    [Template(popDisconnectDropout)]
    static Node DisconnectDropout() => Kit.MessageForm("접속 종료", "회원 탈퇴가 처리되어 접속이 종료되었습니다.\n그동안 이용해 주셔서 감사합니다.");

    [Template(popPatchNotice)]
    static Node PatchNotice() => Kit.MessageForm("점검 안내", "더 나은 서비스를 위해 점검하고 있습니다.\n점검이 끝난 후 다시 접속해 주세요.");

    [Template(popMinorUpdate)]
    static Node MinorUpdate() => Kit.QuestionForm("업데이트 안내", "새로운 버전이 나왔습니다.\n지금 업데이트하시겠습니까?", ok: "업데이트", cancel: "나중에");

    [Template(popDuplcationDisconnect)]
    static Node DuplicationDisconnect() => Kit.MessageForm("중복 접속", "다른 기기에서 같은 계정으로 접속하여\n이 기기의 접속이 종료되었습니다.");

    [Template(popDuplcationAsk)]
    static Node DuplicationAsk() => AskToTakeOver("이미 다른 기기에서 접속 중인 계정입니다.", "이 기기");

    [Template(popDuplcationAskForPC)]
    static Node DuplicationAskForPC() => AskToTakeOver("이미 모바일이나 다른 PC에서 접속 중인 계정입니다.", "이 PC");

    /// <summary>
    /// Here the session in the way belongs to another account in the same person's name, not to
    /// this account, hence the separate wording.
    /// </summary>
    [Template(popDuplcationAskCI)]
    static Node DuplicationAskCI() => AskToTakeOver("같은 명의의 다른 계정이 접속 중입니다.", "이 기기");

    [Template(popDuplcationAskCIForPC)]
    static Node DuplicationAskCIForPC() => AskToTakeOver("같은 명의의 다른 계정이 접속 중입니다.", "이 PC");

    [Template(popDuplcationWaitPC)]
    static Node DuplicationWait() => Kit.MessageForm("중복 접속", "기존 접속을 종료하고 있습니다.\n잠시만 기다려 주세요.");

    [Template(popPoiceNotice)]
    static Node PoliceNotice(SimpleBasePopup popup) =>
        Restriction("자세한 내용은 고객센터로 문의해 주세요.", Kit.OkButton());

    /// <summary>
    /// Only labels OK as the customer centre; no handler is attached here.
    /// </summary>
    [Template(popPoiceNoticeChoice)]
    static Node PoliceNoticeChoice(SimpleBasePopup popup) =>
        Restriction("고객센터에 문의하시겠습니까?", Kit.CancelButton("닫기"), Kit.OkButton("고객센터"));

    /// <summary>
    /// The particle after {1} is plain text, not a mark that formatString adapts, so the word
    /// passed must end in a vowel, as 인증번호 does.
    /// </summary>
    [Template(popSNomatch)]
    static Node SecuNomatch() => Kit.MessageForm("{0} 확인", "입력하신 {1}가 일치하지 않습니다.\n다시 확인하고 입력해 주세요.");

    [Template(popSOver)]
    static Node SecuOverLimit() => Kit.MessageForm("입력 횟수 초과", "{0} 입력 횟수를 초과하여 게임을 종료합니다.\n고객센터로 문의해 주세요.");

    [Template(popSResend)]
    static Node SecuResend() => Kit.MessageForm("SMS보안", "인증번호를 다시 발송했습니다.");

    /// <summary>
    /// The place goes directly before 에서, so it must be a bare noun: "이 PC" gives "이 PC에서
    /// 접속하시겠습니까?".
    /// </summary>
    static Node AskToTakeOver(string situation, string here) =>
        Kit.QuestionForm("중복 접속", $"{situation}\n기존 접속을 끊고 {here}에서 접속하시겠습니까?", ok: "접속하기");

    /// <summary>The account is barred: the seal says so at a glance, the lines say why and where to turn.</summary>
    static Node Restriction(string advice, params Node[] buttons) => Kit.Window("이용 제한", 740,
        Kit.Icon("block", 96),
        Kit.Text("운영정책에 따라 게임 이용이 제한되었습니다.", size: 30),
        Kit.Text(advice, TextLook.Note, 24),
        Kit.Buttons(buttons));
}
