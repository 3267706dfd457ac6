/*
 * Builds the families' guide page at each request, taking the mission lines and daily tries from
 * MissionOffers so that they follow its values, while the settlement hour and the other rules are
 * fixed text to be changed by hand.
 */
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Web;

namespace Zedaz.LocalServer.FamilyMission;

/// <summary>How families, their missions and their weekly ranking work.</summary>
static class FamilyGuidePage
{
    [Route("GET", "/gamerule/family.html")]
    static WebAnswer Serve(WebCall call)
    {
        // Dividing by 60.0 keeps the fraction, and the format drops an empty one: 90 minutes reads
        // 1.5 and 120 reads 2.
        var missions = MissionOffers.All.Select(offer =>
            $"{offer.Title}: {offer.DueMinutes / 60.0:0.#}시간 안에 달성하면 활동점수 {offer.Score}점과 클로버 {offer.Clover}개");
        var page = new Page("패밀리 안내")
            .Paragraph("패밀리는 함께 게임을 즐기는 모임입니다. 멤버가 활동할수록 패밀리의 주간 활동점수가 쌓입니다.")
            .Heading("패밀리 미션")
            .List(
                $"하루에 {MissionOffers.DailyTries}번 미션에 도전할 수 있습니다. 도전 횟수는 매일 자정에 다시 채워집니다.",
                "미션을 시작하면 제한 시간 안에 치른 게임이 미션에 더해집니다. 목표를 채우면 바로 성공입니다.",
                "한 미션은 한 번에 한 멤버만 진행할 수 있고, 한 멤버는 한 번에 하나의 미션만 진행할 수 있습니다.",
                "미션을 포기하면 사용한 도전 횟수는 돌아오지 않습니다.",
                "주간 랭킹 정산 시간(매주 월요일 00:00 ~ 1:00)에는 미션을 진행할 수 없고, 진행 중인 미션은 정산 전에 종료됩니다.")
            .Heading("오늘의 미션")
            .List([.. missions])
            .Heading("주간 랭킹")
            .List("패밀리의 주간 활동점수로 순위가 정해지며, 매주 월요일에 정산하여 보상을 드립니다.");
        return page.ToAnswer();
    }
}
