/*
 * Shared ground for tests that need the tournament lobby on screen. EnterTournament goes to the
 * scene, builds a minimal good answer with three channels, lays the test's own members over it and
 * answers the pending request. The channel texts are made to fit that answer, so its weekday and
 * default money decide which of them can be entered.
 */
namespace Zedaz.Client.Tests;

/// <summary>A connected game that goes to the tournament lobby and answers its request with the members given.</summary>
public abstract class TournamentLobbyTest : ConnectedTest
{
    /// <summary>
    /// The default money of 2,400,000 lies inside both of its ranges, so this channel can be
    /// entered.
    /// </summary>
    protected const string Open = """
        {"tnmt_id": 30001, "tnmt_name": "새싹 대회", "tnmt_type": 1, "open_type": 1, "display_order": 1, "entry_user_cnt": 8,
         "winner_money": 300000, "entry_fee_value": 10000, "active_min_money": 10000, "active_max_money": 100000000,
         "entry_min_money": 10000, "entry_max_money": 100000000}
        """;

    /// <summary>
    /// Open on days 6 and 7 only, while the lobby's answer says that today is day 1.
    /// </summary>
    protected const string ClosedOnDay = """
        {"tnmt_id": 30003, "tnmt_name": "주말 대회", "tnmt_type": 3, "open_type": -1, "display_order": 3, "entry_user_cnt": 16,
         "entry_fee_value": 300000, "open_week_days": "6,7", "open_week_days_text": "토, 일", "start_time": "000000", "end_time": "235959"}
        """;

    /// <summary>
    /// Open, but its minimum of 10,000,000 is above the default money, so the player falls short of
    /// it.
    /// </summary>
    protected const string Dear = """
        {"tnmt_id": 30005, "tnmt_name": "명인 대회", "tnmt_type": 2, "open_type": 1, "display_order": 5, "entry_user_cnt": 32,
         "entry_fee_value": 10000000, "active_min_money": 10000000, "active_max_money": 100000000000,
         "entry_min_money": 10000000, "entry_max_money": 100000000000}
        """;

    protected static TournamentScene Scene => TournamentScene.Current;

    /// <summary>Enters the lobby, answers with the least answer and these members, and lets the entry popups start.</summary>
    protected void EnterTournament(string members = "", bool isFirstVisit = false, long money = 2_400_000)
    {
        ZKWAddressable.OnCreateInstance();
        // The stored flag means that the lobby has been seen before, hence the negation. It is set
        // before the move because the entry sequence depends on it.
        UserDefault.SetBool(eKEY_BOOL.IS_TOURNAMENT_SCENE_ENTER, !isFirstVisit);
        Go(Move.Tournament);
        var value = Json.Deserialize($$"""
            {"user_asset_info": {"cur_money": {{money}}, "safe_money": 0}, "tnmt_user_simple_info": {"grade_img": "tnmt_grade_1"},
             "today_week_day": 1, "tnmt_channel_info": [{{Open}}, {{ClosedOnDay}}, {{Dear}}],
             "block_by_delta_money_pop_info": {"play_time_limit": 24, "current_grade_money": -100000000} }
            """)!;
        // Members come without their outer braces, which are added here; an empty text gives an
        // empty object. A member with the name of a default one replaces it whole, it is not
        // merged.
        foreach (var (key, member) in Json.Deserialize($"{{{members}}}")!)
            value[key] = member;
        Line.Answer(TournamentCommonInfo.TOURNAMENT_LOBBY_API_CONTEXT, $$"""{"result": 1, "value": {{value}} }""");
        Run(1);
    }

    protected static Node ChannelNode(int id) => Scene.Node.FindDeep($"Channel{id}")!;
}
