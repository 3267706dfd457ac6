/*
 * Builds the guide's pages by topic name. Find looks the name up in a table of builder methods,
 * runs the one it finds and adds the link back to the game. The pages are written afresh at each
 * call, and many of their figures come from the classes that hold the rules, such as Levels,
 * PlayLimits and Ddakji. The sentences around those figures are fixed text, so a change to a rule
 * itself has to be carried over here by hand.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Events.Ddakji;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.SelfCare;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Pages;

/// <summary>
/// The guide's pages on other matters than the rules, which the game opens with "?go=": buying in the store, levels, the daily
/// limits, regular payments and the ddakji flips. Each tells what this server does.
/// </summary>
static class GuideTopics
{
    /// <summary>
    /// Holds the same address as Page.BackToGame, so the two have to change together.
    /// </summary>
    const string Back = "hjxzkw://onwebviewclose";

    /// <summary>
    /// Case is ignored, so "limit" finds "Limit", and a second key that differs only in case would
    /// replace the first. The values are methods rather than finished pages because Find adds a
    /// link to what it gets: a shared page would gain another link at each call.
    /// </summary>
    static readonly Dictionary<string, Func<Page>> Topics = new(StringComparer.OrdinalIgnoreCase)
    {
        ["refund"] = Store,
        ["level"] = Level,
        ["Limit"] = Limits,
        ["Autopay"] = Regular,
        ["Autopay_pc"] = Regular,
        ["ddakji"] = DdakjiFlips,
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

    /// <summary>
    /// The step of 100 and the doubling in the master channel are written out in the text, unlike
    /// the figures drawn from Levels.
    /// </summary>
    static Page Level() => new Page("레벨 안내")
        .Paragraph("판을 칠 때마다 경험치가 쌓이고, 경험치가 차면 레벨이 오릅니다.")
        .List(
            $"이긴 판은 경험치 {Levels.ExperienceForWin}, 진 판은 {Levels.ExperienceForHand}을 얻습니다. 마스터 채널에서는 두 배입니다.",
            "다음 레벨까지 필요한 경험치는 레벨마다 100씩 늘어납니다.",
            $"레벨이 오르면 새 레벨의 {Levels.MarblesPerLevel}배만큼 구슬을 받습니다. 10레벨이 되면 {Levels.RewardText(10)}입니다.",
            $"가장 높은 레벨은 {Levels.Highest}레벨입니다.",
            "오늘의 이벤트의 레벨업 보상에서 정해진 레벨마다 선물을 더 받을 수 있습니다.");

    /// <summary>
    /// The loss limit is divided by 100,000,000 because 억 stands for that many: 30,000,000,000
    /// would read 300억냥. WarningShare is a fraction, so 0.8 would read 80%. TotalHours counts whole
    /// days in, where Hours would show 0 for a block of one day.
    /// </summary>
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

    static Page DdakjiFlips()
    {
        var page = new Page("딱지 가이드")
            .Paragraph("판을 쳐서 정해진 판수를 채우면 딱지를 뒤집어 보상을 받습니다. 딱지는 일반, 미스터리, 프로, 마스터 네 가지입니다.")
            .List(
                "일반 딱지와 미스터리 딱지는 모든 채널에서 오늘 친 판수를 세고, 매일 0시에 처음부터 다시 시작합니다.",
                "프로 딱지는 이번 달 프로 채널과 마스터 채널에서, 마스터 딱지는 이번 달 마스터 채널에서 친 판수를 세고, 매달 1일에 다시 시작합니다.",
                "일반 딱지는 세 장이 저마다 따로 열립니다. 다른 딱지는 한 장을 단계마다 뒤집으며, 앞 단계를 뒤집어야 다음 단계가 열립니다.",
                "미스터리 딱지는 첫 단계의 판수를 채우면 모든 단계가 열리고, 단계마다 다이아를 써서 뒤집습니다.",
                $"스타를 받는 딱지는 스타가 {AccountJson.StarLimit:N0}개를 넘게 되면 뒤집을 수 없습니다.");
        // Sections follow the order of Ddakji.Events, and the index counts from 0 within each
        // event.
        foreach (var ddakji in Ddakji.Events)
        {
            page.Heading(DdakjiName(ddakji.Id));
            page.List([.. ddakji.Steps.Select((step, index) => DdakjiStep(ddakji, step, index))]);
        }

        return page
            .Heading("입장권과 충전")
            .List(
                $"돈이 모자라 프로 채널이나 마스터 채널에 들어갈 수 없으면 입장권을 살 수 있습니다: {Ticket(Ddakji.ProTicket)}, {Ticket(Ddakji.MasterTicket)}.",
                $"미스터리 딱지를 뒤집을 다이아가 모자라면 {Prices.Won(Ddakji.MysteryTopUp.Price)}에 다이아 {Ddakji.MysteryTopUp.Diamonds:N0}개를 충전할 수 있습니다. PC에서는 탐블로캐시로 결제합니다.",
                "이 게임의 결제는 체험 결제로, 실제 돈은 결제되지 않습니다.");
    }

    /// <summary>
    /// Any id but the first three takes the master name, so a new kind of ddakji needs a case of
    /// its own here.
    /// </summary>
    static string DdakjiName(int id) => id switch
    {
        Ddakji.Normal => "일반 딱지",
        Ddakji.Mystery => "미스터리 딱지",
        Ddakji.Pro => "프로 딱지",
        _ => "마스터 딱지",
    };

    static string DdakjiStep(Ddakji.Event ddakji, Ddakji.Step step, int index)
    {
        // Filling the first step's count opens every mystery step, so each of them shows that
        // first goal and not its own.
        var goal = ddakji.Id == Ddakji.Mystery ? ddakji.Steps[0].Goal : step.Goal;
        // Each phrase starts with a space, since it is set straight after "채우면"; a step with any
        // other price type names no price, and the sentence still reads whole.
        var price = step.PriceType switch
        {
            "D" => $" 다이아 {step.Price:N0}개를 써서",
            "B" => $" 구슬 {step.Price:N0}개를 써서",
            "M" => $" 탐블로캐시 {Prices.Won(step.Price)}을 써서",
            _ => "",
        };
        // Index 0 reads "1단계" where one ddakji is flipped in stages, and "1번째 딱지" where each step
        // is a separate one.
        var which = ddakji.StepByStep ? $"{index + 1}단계" : $"{index + 1}번째 딱지";
        // The particle depends on the reward's last syllable: a text ending in 개 takes 를, since 개
        // lies 28 places after 가 and 28 % 28 is 0, an open syllable.
        return $"{which}: {goal}판을 채우면{price} 뒤집어 {step.RewardText}{Particles.Object(step.RewardText)} 받습니다.";
    }

    static string Ticket(Purchases.Goods ticket) => $"{ticket.Name} {Prices.Won(ticket.Price)}({Purchases.Goods.MoneyText(ticket.Money)})";
}
