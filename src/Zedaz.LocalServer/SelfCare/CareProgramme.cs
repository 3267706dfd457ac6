namespace Zedaz.LocalServer.SelfCare;

/// <summary>The warning for players whose play has become excessive. It takes the place of the lobby at one start-up.</summary>
sealed class CareProgramme
{
    /// <summary>How serious the warning is, from 1; 0 when none is due.</summary>
    public int Level { get; set; }

    [ApiSection(Startup.IntroApi.Path)]
    static void Add(ApiCall call, JsonObject value)
    {
        var (programme, limits) = (call.Account.Record<CareProgramme>(), PlayLimits.Of(call.Account));
        value["user_care_program_info"] = new JsonObject
        {
            ["ucp_lv"] = programme.Level,
            ["play_time"] = (int)limits.Played.TotalHours,
            ["amt_total"] = 0,
            ["confirm_yn"] = Json.YesNo(programme.Level == 0),
        };
        programme.Level = 0;
    }

    [Switch("user-care", "shows the player the user-care page at the next start-up")]
    static void Warn(Account account, int level = 1) => account.Record<CareProgramme>().Level = level;
}
