using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.SelfCare;

namespace Zedaz.LocalServer.Lobby;

/// <summary>The two answers that every visit to the lobby asks for. Features add their own parts to them as sections.</summary>
public static class LobbyApi
{
    public const string Path = "content/api/lobby";
    public const string ChannelInfoPath = "content/api/channel/info";

    [Api(Path)]
    static JsonObject Lobby(ApiCall call) => new()
    {
        ["qa_user_member_type"] = $"{call.Account.Kind}",
        ["hci"] = call.Account.Hci,
        ["user_profile_info"] = call.Account.ProfileInfo(),
        ["asset_info"] = call.Account.AssetInfo(),
        ["level_info"] = call.Account.LevelInfo(),
        ["period_eff_info"] = Json.List(EffectsOf(call.Account), effect => Describe(effect.Key, effect.Value, call.World.Now)),
        ["block_by_delta_money_pop_info"] = call.Account.PlayLimitsInfo(),
        ["channel_info"] = ChannelList.ToJson(call.Parameters.Int("chv")),
    };

    [Api(ChannelInfoPath)]
    static JsonObject ChannelInfo(ApiCall _) => [];

    // A client takes the last class that it reads, so the highest goes last. The robot's money lasts until it is lost.
    static IEnumerable<KeyValuePair<string, TimedEffect>> EffectsOf(Account account)
    {
        var effects = account.EffectsInForce.OrderBy(effect => ClassCodes.ClassOf(effect.Key));
        var robot = new TimedEffect(account.World.Now, account.World.Now.AddYears(1), account.RobotMoney);
        return account.RobotMoney > 0 ? effects.Append(new("class_robot", robot)) : effects;
    }

    static JsonObject Describe(string code, TimedEffect effect, DateTimeOffset now)
    {
        var left = effect.End - now;
        return new()
        {
            ["eff_code"] = code,
            ["eff_value"] = effect.Value,
            ["start_date"] = Json.Stamp(effect.Start.ToOffset(now.Offset)),
            ["end_date"] = Json.Stamp(effect.End.ToOffset(now.Offset)),
            ["remain_day"] = (int)Math.Ceiling(left.TotalDays),
            ["remain_date"] = $"{left.Days}일 {left.Hours}시간 {left.Minutes}분",
        };
    }
}
