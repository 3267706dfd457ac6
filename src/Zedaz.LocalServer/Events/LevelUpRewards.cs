/*
 * Lists the level rewards with their standing and hands each out once per account. A reward's
 * standing is not stored: StatusOf works it out from the account's level and the set of taken
 * steps, and the hub mark, the info call and the claim all rely on it. The taken steps have no
 * season and are not cleared here.
 */
namespace Zedaz.LocalServer.Events;

/// <summary>
/// Rewards for reaching account levels, each taken once. The level comes from the experience that hands at real tables give,
/// so a reward opens as the player plays.
/// </summary>
public sealed class LevelUpRewards
{
    /// <summary>
    /// These are the standings of a reward, while the next line holds the results of a claim; the
    /// two sets share numbers, so they must not be mixed.
    /// </summary>
    public const int Claimable = 1, NotYet = 2, Taken = 3;
    public const int Granted = 1, Failed = 0, AlreadyTaken = -4;

    public sealed record Reward(int Step, int Level, string Goods, string Text, string Picture, Action<Account> Grant);

    /// <summary>As many rewards as the event's view has places for.</summary>
    public static readonly IReadOnlyList<Reward> Table =
    [
        new(1, 3, "머니", "100만냥", "goods_money_s", account => account.Gain(1_000_000)),
        new(2, 5, "구슬", "구슬 50개", "goods_marbles", account => account.Marbles += 50),
        new(3, 10, "다이아", "다이아 20개", "goods_dia_s", account => account.Diamonds += 20),
        new(4, 20, "머니", "3000만냥", "goods_money_l", account => account.Gain(30_000_000)),
    ];

    /// <summary>
    /// Holds Step numbers, not levels, so changing a Step in the table changes which rewards count
    /// as taken.
    /// </summary>
    public SortedSet<int> TakenSteps { get; set; } = [];

    /// <summary>
    /// Taken is tested first, since a taken reward's level is normally still reached and would
    /// otherwise read as Claimable. At level 7 with step 1 taken, the steps read Taken, Claimable,
    /// NotYet, NotYet.
    /// </summary>
    static int StatusOf(Account account, Reward reward) =>
        account.Record<LevelUpRewards>().TakenSteps.Contains(reward.Step) ? Taken : account.Level >= reward.Level ? Claimable : NotYet;

    static JsonObject Describe(Account account, Reward reward) => new()
    {
        ["step"] = reward.Step,
        ["level"] = reward.Level,
        ["reward_img"] = account.World.PictureUrl($"served/{reward.Picture}"),
        ["goods_name"] = reward.Goods,
        ["icon_descr"] = reward.Text,
        ["status"] = StatusOf(account, reward),
    };

    [HubEventState("levelup")]
    static HubEventState State(Account account) =>
        new(HasSomethingToDo: Table.Any(reward => StatusOf(account, reward) == Claimable));

    [Api("content/api/event/levelup/info")]
    static JsonObject Info(ApiCall call) => new()
    {
        ["event_info"] = new JsonObject
        {
            ["cur_level"] = call.Account.Level,
            ["rewards"] = Json.List(Table, reward => Describe(call.Account, reward)),
        },
    };

    [Api("content/api/event/levelup/apply")]
    static JsonObject Apply(ApiCall call)
    {
        var reward = Table.FirstOrDefault(each => each.Step == call.Parameters.Int("step"));
        // An unknown step is treated as NotYet, so it ends in Failed just like a level not
        // reached.
        var status = reward is null ? NotYet : StatusOf(call.Account, reward);
        if (reward is null || status != Claimable)
            return new() { ["event_apply"] = new JsonObject { ["result_code"] = status == Taken ? AlreadyTaken : Failed } };

        // Recorded before the answer is built, so Describe already reports the reward as Taken.
        call.Account.Record<LevelUpRewards>().TakenSteps.Add(reward.Step);
        reward.Grant(call.Account);
        return new()
        {
            ["event_apply"] = new JsonObject { ["result_code"] = Granted, ["reward"] = Describe(call.Account, reward) },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }
}
