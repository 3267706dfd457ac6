namespace Zedaz.LocalServer.Pages;

/// <summary>The frequently asked questions, and the page of an edition that this server does not hand out.</summary>
static class HelpPages
{
    static readonly (string Question, string Answer)[] Questions =
    [
        ("결제는 어떻게 하나요?", "이 서버의 결제는 모두 모의 결제이며, 실제 돈은 청구되지 않습니다."),
        ("이벤트 당첨자는 어디에서 확인하나요?", "당첨자는 로비의 소식에서 알려 드립니다."),
        ("패가 나올 확률은 어떻게 되나요?", "판마다 모든 패를 무작위로 섞으므로, 어느 패든 나올 확률은 같습니다."),
    ];

    /// <summary>Shows the question of that number, with a link to each of the others.</summary>
    [Route("GET", "/faq/searchFaq.do")]
    static WebAnswer Faq(WebCall call)
    {
        var chosen = Math.Clamp(call.Parameters.Int("faqId"), 1, Questions.Length) - 1;
        var page = new Page("자주 묻는 질문").Heading(Questions[chosen].Question).Paragraph(Questions[chosen].Answer);
        foreach (var (index, other) in Questions.Index().Where(entry => entry.Index != chosen))
            page.Link(other.Question, $"searchFaq.do?faqId={index + 1}");
        return page.ToAnswer();
    }

    [Route("GET", "/store/global")]
    static WebAnswer GlobalEdition(WebCall _) => new Page("글로벌 버전").Paragraph("이 서버는 글로벌 버전을 배포하지 않습니다.").ToAnswer();
}
