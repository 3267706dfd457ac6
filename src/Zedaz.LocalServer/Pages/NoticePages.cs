/*
 * Answers notice addresses with short pages, each put together by chained calls on Page and closed
 * with ToAnswer. The sanction and care pages take their details from the call's parameters and
 * look up no account, while the loss limit page reads its block time from PlayLimits. Several
 * addresses may lead to one handler, so a change to it shows at all of them.
 */
using System.Globalization;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Pages;

/// <summary>The pages that explain a sanction, a warning, a limit or an update. They show only what their address carries.</summary>
static class NoticePages
{
    [Route("GET", "/board/police/index.html")]
    [Route("GET", "/qa/board/police/index.html")]
    static WebAnswer Police(WebCall call)
    {
        var code = call.Parameters.Text("pl_code");
        // Only the first letter counts, and its case matters: "W12" gives a warning, while "w12"
        // or an empty code gives the restriction page.
        var isWarning = code is ['Y' or 'W', ..];
        var page = new Page(isWarning ? "운영 정책 위반 경고" : "이용 제한 안내")
            .Paragraph(isWarning
                ? "운영 정책에 어긋나는 이용이 확인되었습니다. 같은 일이 되풀이되면 게임 이용이 제한됩니다."
                : "운영 정책 위반으로 이 계정의 게임 이용이 제한되었습니다.")
            .Paragraph($"사유 코드: {code}");
        // The period needs both ends: if either date is missing or unreadable, the line is left
        // out and the rest of the page stands.
        if (DateOf(call, "reg_date") is { } start && DateOf(call, "end_date") is { } end)
        {
            page.Paragraph($"기간: {start} ~ {end}");
        }

        return page.Paragraph("궁금한 점은 고객센터로 문의해 주세요.").ToAnswer();
    }

    [Route("GET", "/board/ucp-alert/index.html")]
    [Route("GET", "/qa/board/ucp-alert/index.html")]
    static WebAnswer UserCare(WebCall call)
    {
        var page = new Page("이용자 보호 안내").Paragraph("최근 게임 이용이 많습니다. 잠시 쉬면서 이용 습관을 돌아봐 주세요.");
        // The hours and the amount are shown from level 2 up; at 1 or below the page gives advice
        // alone.
        if (call.Parameters.Int("ucp_lv") > 1)
        {
            page.List($"이용 시간: {call.Parameters.Long("play_time")}시간", $"구매 금액: {Prices.Won(call.Parameters.Long("amt_total"))}");
        }

        return page.Paragraph("하루 손실 한도와 이용 시간을 정해 두면 도움이 됩니다.").ToAnswer();
    }

    [Route("GET", "/notice/loss-limit")]
    [Route("GET", "/notice/view/3848")]
    [Route("GET", "/m/notice/view/3848")]
    static WebAnswer LossLimit(WebCall _) => new Page("일일 손실 한도 안내")
        .Paragraph("하루 동안 잃은 머니가 손실 한도를 넘으면 게임방 입장이 잠시 제한됩니다.")
        .List(
            "손실은 그날 잃은 머니에서 딴 머니를 뺀 금액이며, 매일 0시에 새로 계산합니다.",
            $"한도를 넘은 때부터 {SelfCare.PlayLimits.LossBlock.TotalHours}시간이 지나면 다시 입장할 수 있습니다.",
            "호구로봇 채널은 제한 중에도 이용할 수 있습니다.")
        .ToAnswer();

    /// <summary>
    /// The edition in the address is not read, so each one handled here gets the same text.
    /// </summary>
    [Route("GET", "/store/{edition}")]
    static WebAnswer Store(WebCall _) => new Page("업데이트 안내")
        .Paragraph("이 서버는 게임을 배포하지 않습니다. 게임을 받은 곳에서 새 버전을 받아 다시 실행해 주세요.")
        .ToAnswer();

    /// <summary>
    /// Reads the stamp with the invariant culture, so the server's locale has no say in it, and
    /// drops the seconds for display. Text that does not match the format exactly gives null
    /// instead of an exception.
    /// </summary>
    static string? DateOf(WebCall call, string key) =>
        DateTime.TryParseExact(call.Parameters.Text(key), Json.StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.ToString("yyyy.MM.dd HH:mm", CultureInfo.InvariantCulture)
            : null;
}
