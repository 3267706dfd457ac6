using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>The trophies that tournaments award, each for reaching a count of a player's finishes.</summary>
public static class TournamentTrophies
{
    public enum Measure { Entries, Prizes, Wins }

    public sealed record Trophy(string Code, string Name, string HowToGet, Measure Measure, int Goal, int Order);

    public static readonly IReadOnlyList<Trophy> All =
    [
        new("trophy_ssari_bronze", "첫 출전", "맞고대회에 1회 참가", Measure.Entries, 1, 1),
        new("trophy_ssari_silver", "대회 단골", "맞고대회에 10회 참가", Measure.Entries, 10, 2),
        new("trophy_ssari_gold", "대회 개근", "맞고대회에 50회 참가", Measure.Entries, 50, 3),
        new("trophy_divozo_bronze", "첫 입상", "맞고대회에서 1회 입상", Measure.Prizes, 1, 4),
        new("trophy_divozo_gold", "입상 전문가", "맞고대회에서 10회 입상", Measure.Prizes, 10, 5),
        new("trophy_dory_bronze", "첫 우승", "맞고대회에서 1회 우승", Measure.Wins, 1, 6),
        new("trophy_dory_gold", "우승 제조기", "맞고대회에서 5회 우승", Measure.Wins, 5, 7),
        new("trophy_morvan_master", "대회의 전설", "맞고대회에서 20회 우승", Measure.Wins, 20, 8),
    ];

    public static int ProgressOf(Trophy trophy, TournamentStanding standing) => trophy.Measure switch
    {
        Measure.Entries => standing.Entries,
        Measure.Prizes => standing.Prizes,
        _ => standing.Wins,
    };

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value) => value["tnmt_trophy_info"] = Json.List(All, trophy => new JsonObject
    {
        ["eff_code"] = trophy.Code,
        ["eff_name"] = trophy.Name,
        ["condition_text"] = trophy.HowToGet,
        ["condition_value"] = trophy.Goal,
        ["display_order"] = trophy.Order,
    });
}
