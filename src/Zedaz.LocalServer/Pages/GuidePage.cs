/*
 * Serves the game guide as pages built on each request. Serve looks for a topic first, then a
 * game, and falls back to the page of choices. Rules holds the text that the games share and fills
 * in the few values that differ, taken from the Games table. Choice and Rules link to each other's
 * games through Address, which leads back to Serve.
 */
namespace Zedaz.LocalServer.Pages;

/// <summary>
/// The rules of each game as this server's tables play it. "?game=" names the game; without it the page lets one choose. "?go="
/// names another of the guide's topics.
/// </summary>
static class GuidePage
{
    /// <summary>
    /// Serves both as the route and as the base of the links between games, so the two can't drift
    /// apart.
    /// </summary>
    const string Path = "/gamerule/guide.html";

    /// <summary>What sets one game apart from the others, as the page tells it.</summary>
    sealed record Game(string Key, string Name, string Players, string Deal, int StopFrom, int JunkPenaltyUpTo, string[] OwnRules);

    /// <summary>
    /// Keys must be lower case, since Serve lowers the requested name before comparing. Players and
    /// Deal are fragments set into Korean sentences, so Deal carries no full stop of its own.
    /// </summary>
    static readonly Game[] Games =
    [
        new("velomar", "벨로마르", "둘이서", "열 장씩 받고 바닥에 여덟 장을 깝니다", 7, 7,
        [
            "폭탄은 손에 같은 달 세 장과 바닥 한 장으로도, 손에 두 장과 바닥 두 장으로도 할 수 있습니다.",
            "보너스 패를 내면 상대가 피를 한 장 줍니다.",
        ]),
        new("zedaz", "맞고", "둘이서", "열 장씩 받고 바닥에 여덟 장을 깝니다", 7, 7,
        [
            "폭탄은 손에 같은 달 세 장이 있고 바닥에 나머지 한 장이 있을 때 합니다.",
        ]),
        new("dozuro", "고스톱", "셋이서", "일곱 장씩 받고 바닥에 여섯 장을 깝니다", 3, 5,
        [
            "폭탄은 손에 같은 달 세 장과 바닥 한 장으로도, 손에 두 장과 바닥 두 장으로도 할 수 있습니다.",
            "피를 주는 일에는 두 상대가 저마다 한 장씩 줍니다.",
            "고를 하고 진 사람은 고박으로 다른 패자의 몫까지 혼자 냅니다.",
        ]),
    ];

    /// <summary>
    /// A known "go" wins over "game", and an unknown game leads to the choice instead of an error.
    /// The second path has the same handler, so it too shows the choice unless the query names a
    /// game or topic.
    /// </summary>
    [Route("GET", Path)]
    [Route("GET", "/gamerule/dozuro.html")]
    static WebAnswer Serve(WebCall call) =>
        GuideTopics.Find(call.Parameters.Text("go")) is { } topic ? topic.ToAnswer()
        : Games.FirstOrDefault(game => game.Key == call.Parameters.Text("game").ToLowerInvariant()) is { } chosen ? Rules(chosen).ToAnswer()
        : Choice().ToAnswer();

    static Page Choice()
    {
        // The text says there are three games, so it has to change along with the Games table.
        var page = new Page("게임 방법")
            .Paragraph("화투 마흔여덟 장으로 치는 세 가지 게임이 있습니다. 어떤 게임의 규칙을 볼까요?");
        // The result of Link is dropped here, so the loop relies on Link adding to this same page.
        foreach (var game in Games)
            page.Link($"{game.Name}: {game.Players} 칩니다", Address(game));
        return page.Link("게임으로 돌아가기", "hjxzkw://onwebviewclose");
    }

    static Page Rules(Game game)
    {
        // Korean writes the topic particle as 은 after a final consonant and 는 after a vowel, as in
        // 고스톱은 and 벨로마르는, so it has to be chosen by the game's name. Further down, StopFrom gives
        // the score at which one may stop, 7 or 3, and JunkPenaltyUpTo the upper end of the junk
        // penalty: one to seven cards for two players, one to five for three.
        var page = new Page($"{game.Name} 게임 방법")
            .Paragraph($"{game.Name}{Particles.Topic(game.Name)} {game.Players} 치는 게임입니다. 패를 {game.Deal}.")
            .Heading("차례")
            .List(
                "손에서 패를 한 장 내고, 더미 맨 위의 패를 한 장 뒤집습니다.",
                "낸 패와 뒤집은 패는 저마다 바닥에 있는 같은 달의 패를 가져옵니다. 같은 달이 없으면 바닥에 남습니다.",
                "같은 달이 두 장 있으면 가져올 패를 고릅니다.",
                "보너스 패는 곧바로 내 피가 되고, 손에서 냈으면 한 장을 더 뒤집습니다.")
            .Heading("점수")
            .List(
                "광: 석 장에 3점(비광이 끼면 2점), 넉 장에 4점, 다섯 장에 15점",
                "열끗: 다섯 장에 1점, 한 장이 늘 때마다 1점. 새 세 마리(고도리)는 5점",
                "띠: 다섯 장에 1점, 한 장이 늘 때마다 1점. 홍단, 청단, 초단은 각 3점",
                "피: 열 장에 1점, 한 장이 늘 때마다 1점. 쌍피는 두 장, 보너스 패는 적힌 만큼 칩니다.",
                "9월 열끗(국진)은 가져올 때 열끗으로 쓸지 쌍피로 쓸지 고릅니다.")
            .Heading("고와 스톱")
            .List(
                $"{game.StopFrom}점 이상 나면 스톱으로 판을 끝내거나, 고를 하고 계속 칩니다.",
                "고를 할 때마다 1점을 더하고, 3고부터는 판돈이 두 배씩 커집니다. 대박 모드에서는 1고부터 두 배씩 커집니다.",
                "고를 한 사람은 점수가 더 나야 다시 고를 부를 수 있습니다.",
                "마지막 패까지 아무도 스톱하지 못하면 나가리가 되고, 다음 판은 두 배(16배까지)가 됩니다.",
                "진 사람은 점수 × 배수 × 점당 금액을 냅니다. 가진 머니보다 많이 내지는 않습니다.")
            .Heading("특별한 패")
            .List(
                "뻑: 먹은 패와 같은 달을 뒤집으면 석 장이 바닥에 남고, 넷째 장을 낸 사람이 다 가져갑니다.",
                "쪽, 따닥, 쓸: 방금 낸 패를 뒤집어 먹거나, 한 달 넉 장을 다 먹거나, 바닥을 쓸어 가면 상대가 피를 한 장 줍니다. 마지막 차례에는 없습니다.",
                "뻑 먹기는 피 한 장, 자기가 싼 뻑을 먹으면 두 장을 받습니다. 한 판에 뻑 세 번이면 그 자리에서 이깁니다.",
                "흔들기: 같은 달 석 장을 보여 주고 치면, 이겼을 때 두 배입니다. 폭탄도 두 배이고, 상대가 피를 한 장 줍니다.",
                "총통: 같은 달 넉 장을 받으면 10점으로 바로 끝내거나 계속 칠 수 있습니다. 바닥에 넉 장이 깔리면 다시 돌립니다.")
            .Heading("박")
            .List(
                $"피박: 이긴 사람이 피로 점수를 냈는데 진 사람의 피가 한 장에서 {game.JunkPenaltyUpTo}장 사이이면 두 배",
                "광박: 이긴 사람이 광으로 점수를 냈는데 진 사람에게 광이 없으면 두 배",
                "멍박: 이긴 사람의 열끗이 일곱 장 이상이면 두 배",
                "고박: 고를 부르고 진 사람은 두 배");
        // The game's own rules follow the shared ones because they add to or narrow them, such as
        // which hands allow a bomb.
        page.Heading($"{game.Name}만의 규칙").List(game.OwnRules);
        // Leaves out the game being shown, so each rules page links to the other two.
        foreach (var other in Games.Where(other => other != game))
            page.Link($"{other.Name} 규칙 보기", Address(other));
        return page.Link("게임으로 돌아가기", "hjxzkw://onwebviewclose");
    }

    /// <summary>
    /// The key goes into the query unescaped, so it must stay plain letters.
    /// </summary>
    static string Address(Game game) => $"{Path}?game={game.Key}";
}
