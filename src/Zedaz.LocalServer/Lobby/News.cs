/*
 * Builds the news entries afresh for each request and counts the clicks on them. The list and the
 * click count both go through the same generator, so a click is accepted only for an entry that is
 * listed at that moment. Shared state is the click counts and the switch that adds the entry with
 * something to sell.
 */
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Race;

namespace Zedaz.LocalServer.Lobby;

/// <summary>The lobby's notice board. A client loads news pictures only over HTTPS, so the entries name its own banners.</summary>
public sealed class News
{
    static readonly Goods StarterPack = new(401, "첫걸음 꾸러미", 1_100, 5_000_000);

    /// <summary>
    /// The numeric values go to the client as the news type: 0, 1 and 2 in this order. Reordering
    /// the names would change what is sent.
    /// </summary>
    enum Kind { Link, Purchase, RaceRanking }

    /// <summary>
    /// The pack is declared for sale whether or not the news lists it; the switch governs only the
    /// entry.
    /// </summary>
    [Sells]
    static IEnumerable<Goods> Sold() => [StarterPack];

    /// <summary>How often each entry's banner was clicked, by anyone.</summary>
    public Dictionary<long, int> Clicks { get; set; } = [];

    public bool SellsStarterPack { get; set; }

    [Api("content/api/banner/news_popup")]
    static JsonObject List(ApiCall call) => new() { ["news_popup"] = Json.List(Entries(call.World), entry => entry) };

    [Api("content/api/banner/news_popup_click")]
    static JsonObject CountClick(ApiCall call)
    {
        var (clicks, number) = (call.World.Shared<News>().Clicks, call.Parameters.Long("news_seq"));
        // Checked before counting, so that made-up numbers can't fill the dictionary. Entry 6 is
        // refused too while its switch is off. The entries are made one at a time and the search
        // stops at the match, so a click on entry 1 never works out the race winners.
        if (!Entries(call.World).Any(entry => entry.Long("news_seq") == number))
            throw new ApiRefusal("no such news");
        clicks[number] = clicks.GetValueOrDefault(number) + 1;
        return [];
    }

    [Switch("news-goods", "adds an entry that sells something to the news")]
    static void Sell(World world, bool isOn = true) => world.Shared<News>().SellsStarterPack = isOn;

    static IEnumerable<JsonObject> Entries(World world)
    {
        yield return Entry(1, "Welcome", "환영합니다!", "오늘도 즐거운 한 판");
        yield return Entry(2, "Guide", "게임 방법 안내", "처음이라면 여기부터", link: ("OG", $"{world.HttpUrl}/gamerule/guide.html"));

        var ranking = Entry(3, "SeasonRaceRank", "시즌 레이스 순위", "지난주 그룹별 1위", Kind.RaceRanking);
        ranking["season_race_info"] = SeasonRace.LastWinners(world);
        yield return ranking;

        yield return Entry(4, "WinChallenge", "연승 챌린지", "연승할수록 커지는 보상");
        yield return Entry(5, "SafeBox", "금고 이용 안내", "딴 머니를 안전하게", link: ("I", "SafeBoxIn"));
        // This ends the whole list, so an entry that doesn't depend on the sale must be yielded
        // above it.
        if (!world.Shared<News>().SellsStarterPack)
            yield break;
        var sale = Entry(6, "StarterPack", StarterPack.Name, "한 번만 만나는 가격", Kind.Purchase);
        sale["goods_info"] = StarterPack.AddTo([]);
        yield return sale;
    }

    /// <summary>
    /// The number serves as both the id and the display order. Without a link the entry carries
    /// type "X" and an empty address.
    /// </summary>
    static JsonObject Entry(
        int number, string banner, string title, string summary, Kind kind = Kind.Link, (string Type, string Url)? link = null) =>
        new()
        {
            ["news_seq"] = number,
            ["display_order"] = number,
            ["news_type"] = (int)kind,
            ["news_title"] = title,
            ["news_descr"] = summary,
            ["img_url"] = $"resources://{banner}",
            ["link_type"] = link?.Type ?? "X",
            ["link_url"] = link?.Url ?? "",
            ["tracking_code"] = $"news_{banner}",
        };
}
