using static Zedaz.Client.Portal.pConst.TPlus;

namespace Zedaz.Client.Portal;

// How a portal error is shown.
public sealed partial class QXHandle
{
    static readonly Dictionary<long, string> ErrorMessages = new()
    {
        [0] = "The request timed out",
        [100] = "앱 인증에 실패했습니다.",
        [110] = "사용자 인증에 실패했습니다.",
        [111] = "성인 인증을 해야함",
        [112] = "비밀번호입력 필요 (앱 최초 자동로그인시)",
        [113] = "성인인증 실패",
        [114] = "회원 전환 요구",
        [115] = "주민등록번호 사용횟수 초과",
        [120] = "Access Token 인증 실패",
        [121] = "fingerprint 검증 실패",
        [130] = "외부 서버와의 연결 타임아웃",
        [131] = "외부 서버와의 인증 실패",
        [132] = "외부 서버와의 요청 실패",
        [200] = "잘못된 요청입니다.",
        [201] = "이메일 중복",
        [202] = "닉네임 중복",
        [203] = "SNS 연동이 안되어 있음",
        [204] = "SNS 친구 매핑 진행중",
        [205] = "이미 친구임",
        [250] = "파트너 인증 실패",
        [251] = "파트너 권한 없음",
        [261] = "중복된 구매 영수증(Receipt)",
        [300] = "실행에 실패했습니다.",
        [400] = "잘못된 경로입니다.",
        [500] = "점검중입니다.",
    };

    /// <summary>Outside the intro this fails an assertion, and so does not return.</summary>
    /// <param name="gotoInstro">Whether closing the popup leads to the intro rather than the lobby.</param>
    public static void ShowErrorMessage(string json, bool gotoInstro, bool isIntro)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToIntro(answer is not null, "QXnull01", "");

        var (responseCode, resultCode) = CodesOf(answer);
        var code = $"QX{answer.GetCodeText(QX_RES_RESPONSE_CODE, "0")}.{resultCode}";
        var message = ErrorMessages.GetValueOrDefault(responseCode, "알 수 없는 에러 코드 입니다.");
        if (isIntro)
        {
            var popup = WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.CONNECTION_ERROR, WJTPopup.eWJT_POPUP_PROC.TO_INTRO);
            popup.SetPopup(Popup.DontUpdate, code);
            if (Explanation(answer, responseCode) is { } explanation)
                (popup as WJTConnectionErrorPopup)?.Explain(explanation);
        }
        else if (gotoInstro)
            GlobalPopup.AssertToIntro(false, code, message);
        else
            GlobalPopup.AssertToChannel(false, code, message);
    }

    /// <summary>
    /// What a host that turned the request away said of why, such as a server whose disk is full, or the SDK of a failure on the
    /// device itself, such as a disk too full to keep a new account's key.
    /// </summary>
    static string? Explanation(JsonDictionary answer, long responseCode) =>
        responseCode is (long)Constants.ResponseCode.HTTP_STATUS_FAIL or (long)Constants.ResponseCode.UNKNOWN
            && answer.GetValueOrDefault(QX_RES_VALUE) is JsonDictionary value
            && value.GetText("error_message_detail") is { Length: > 0 } said
            ? said
            : null;

    /// <summary>The portal's own failures carry text result codes, such as "E01", which are kept as they came.</summary>
    static (long Response, string Result) CodesOf(JsonDictionary answer) => (
        answer.GetCodeOrDefault(QX_RES_RESPONSE_CODE),
        answer.GetValueOrDefault(QX_RES_VALUE) is JsonDictionary value ? value.GetCodeText(QX_RES_RESULT_CODE, "0") : "-1");
}
