using System.Globalization;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.SelfCare;

namespace Zedaz.LocalServer.Pages;

/// <summary>
/// The guide's pages on other matters than the rules, which the game opens with "?go=": buying in the store, levels, the daily
/// limits and regular payments. Each tells what this server does.
/// </summary>
static class GuideTopics
{
    const string Back = "hjxzkw://onwebviewclose";

    static readonly Dictionary<string, Func<Page>> Topics = new(StringComparer.OrdinalIgnoreCase)
    {
        ["refund"] = Store,
        ["level"] = Level,
        ["Limit"] = Limits,
        ["Autopay"] = Regular,
        ["Autopay_pc"] = Regular,
    };

    /// <returns>Null for a topic that the guide has no page on.</returns>
    public static Page? Find(string topic) => Topics.TryGetValue(topic, out var page) ? page().Link("게임으로 돌아가기", Back) : null;

    static Page Store() => new Page("상점 이용 안내")
        .Paragraph("상점에서 산 상품은 구매가 끝나는 즉시 지급됩니다.")
        .List(
            "다이아, 구슬, 별, 클로버로 사는 상품은 그만큼이 바로 차감됩니다.",
            "원으로 표시된 상품은 스토어에서 결제하고, PC에서는 탐블로캐시로 결제합니다.",
            "결제는 되었는데 상품을 받지 못했다면, 다음에 로비에 들어올 때 다시 받을 수 있습니다.",
            "클래스와 출금통장은 산 날부터 30일 동안 쓸 수 있습니다.",
            "이 게임의 결제는 체험 결제로, 실제 돈은 결제되지 않습니다.");

    static Page Level() => new Page("레벨 안내")
        .Paragraph("판을 칠 때마다 경험치가 쌓이고, 경험치가 차면 레벨이 오릅니다.")
        .List(
            $"이긴 판은 경험치 {Levels.ExperienceForWin}, 진 판은 {Levels.ExperienceForHand}을 얻습니다. 마스터 채널에서는 두 배입니다.",
            "다음 레벨까지 필요한 경험치는 레벨마다 100씩 늘어납니다.",
            $"레벨이 오르면 새 레벨의 {Levels.MarblesPerLevel}배만큼 구슬을 받습니다. 10레벨이 되면 {Levels.RewardText(10)}입니다.",
            $"가장 높은 레벨은 {Levels.Highest}레벨입니다.",
            "오늘의 이벤트의 레벨업 보상에서 정해진 레벨마다 선물을 더 받을 수 있습니다.");

    static Page Limits() => new Page("하루 이용 한도 안내")
        .Paragraph("지나친 게임을 막기 위해 하루에 잃을 수 있는 머니와 게임 시간에 한도가 있습니다.")
        .Heading("손실 한도")
        .List(
            "일반 채널에서 오늘 잃은 머니에서 딴 머니를 뺀 금액을 셉니다.",
            $"처음 한도는 {PlayLimits.UsualLossLimit / 100_000_000:N0}억냥이고, 내 한도는 내 정보에서 볼 수 있습니다.",
            $"한도의 {PlayLimits.WarningShare * 100:N0}%에 이르면 미리 알려 드립니다.",
            $"한도를 넘으면 {PlayLimits.LossBlock.TotalHours:N0}시간 동안 게임을 할 수 없습니다.")
        .Heading("게임 시간 한도")
        .List(
            $"처음 한도는 하루 {PlayLimits.UsualHoursLimit}시간이고, 한도까지 한 시간이 남으면 알려 드립니다.",
            "한도를 다 쓰면 다음 날 0시까지 게임을 할 수 없습니다.")
        .Paragraph("두 한도 모두 매일 0시에 새로 셉니다.");

    static Page Regular() => new Page("정기결제 이용 안내")
        .List(
            "정기결제 클래스는 해지하기 전까지 매월 같은 금액이 자동으로 결제됩니다.",
            "결제될 때마다 클래스 30일이 지급됩니다.",
            "이 게임의 결제는 체험 결제로, 실제 돈은 결제되지 않습니다.");
}
