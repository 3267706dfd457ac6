/*
 * Serves the players' guide to tournaments as one page of fixed Korean text, under two routes with
 * the same content. Only the list of grades is computed, from the grade table.
 */
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Web;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>How tournaments run, their grades and rankings, and the terms of entry.</summary>
static class TournamentGuidePage
{
    [Route("GET", "/gamerule/tnmt.html")]
    [Route("GET", "/gamerule/tnmt_pc.html")]
    static WebAnswer Serve(WebCall call)
    {
        // Grades count from 0 in the code but from 1 for players, so a highest grade of 6 is
        // listed as 1등급 to 7등급.
        var grades = string.Join(" → ", Enumerable.Range(0, TournamentGrades.Highest + 1).Select(grade => $"{grade + 1}등급"));
        // These sentences repeat rules that the code holds elsewhere, such as the three rewarded
        // places and the twelve months of the whole ranking. A change to those constants does not
        // reach this text, so both have to be edited together.
        var page = new Page("맞고대회 안내")
            .Paragraph("맞고대회는 여러 명이 겨루는 토너먼트입니다. 입장료를 내고 대기실에 들어가면, 자리가 다 차는 대로 대회가 시작됩니다.")
            .List(
                "한 판은 정해진 시간 동안 코인을 걸고 치는 맞고입니다. 시간이 다 되면 코인이 더 많은 사람이 다음 라운드에 오릅니다.",
                "라운드를 모두 이긴 사람이 우승하여 상금을 받습니다. 상위 입상자에게도 상금이 있습니다.",
                "대회 중에는 언제든 기권할 수 있지만, 입장료는 돌려받지 못합니다.",
                "채널마다 여는 요일과 시간이 있습니다. 닫힌 채널을 누르면 운영 시간을 알려 드립니다.")
            .Heading("등급")
            .Paragraph($"대회에서 거둔 성적만큼 등급 점수가 쌓이고, 점수가 차면 등급이 오릅니다: {grades}.")
            .Heading("랭킹")
            .List(
                "월간 랭킹은 한 달 동안 모은 랭킹 점수로 정해지며, 매월 1일에 새로 시작합니다.",
                "지난달 1위부터 3위까지는 다음 달 첫 방문 때 보상을 받습니다.",
                "전체 랭킹은 최근 12개월 동안 모은 점수를 더한 순위입니다.")
            .Heading("참가 약관")
            .List(
                "입장료는 대회가 열리지 못하고 취소되었을 때에만 돌려 드립니다.",
                "부정한 방법으로 얻은 성적과 상금은 회수될 수 있습니다.",
                "하루 손실 한도와 이용 시간 한도는 대회에도 똑같이 적용됩니다.");
        return page.ToAnswer();
    }
}
