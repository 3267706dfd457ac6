/*
 * Holds one table with its users and hired bots, and serves as the table's host. Calls from the
 * server come in through Seat, TryLeave and Close; the table calls back through ITableHost to send
 * messages, read profiles, hire bots and store money. Users and bots are kept apart because only
 * users keep a room open: when one is removed, the RoomDirectory is asked to close the room if
 * none is left. Operations that write to the records can fail for lack of space, and isStalled
 * spans the time from such a report to the next success.
 */
using qzt.wjt.protocol;
using qzt.wjt.protocol.room_to_client;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;
using Constants = Zedaz.Protocol.Constants;

namespace Zedaz.LocalServer.Rooms;

/// <summary>A table and the users at it. It stands between the table and the lines and accounts of the server.</summary>
public sealed class Room : ITableHost
{
    readonly World world;
    readonly Dictionary<long, Occupant> users = [];
    readonly List<long> bots = [];

    /// <summary>Whether the table waits for room in the records, which the log has been told once.</summary>
    bool isStalled;

    internal Room(World world, GameChannel channel, TableOptions options, Func<TableOptions, ITableHost, ITable> makeTable)
    {
        this.world = world;
        Channel = channel;
        Options = options;
        // Made last, because the table is handed this room and may call it before the constructor
        // ends.
        Table = makeTable(options, this);
    }

    public long Id => Options.RoomId;

    public GameChannel Channel { get; }

    public TableOptions Options { get; }

    public ITable Table { get; }

    /// <summary>The people with a seat; bots are not among them.</summary>
    public IReadOnlyCollection<long> Users => users.Keys;

    /// <summary>Everyone at the table, the bots that it hired included.</summary>
    public int Occupants => users.Count + bots.Count;

    /// <summary>Whether a search may find it. A friend's room is joined by its number, and the robot's by nobody.</summary>
    public bool IsPublic => Channel.Label is not (eLABEL_TYPE.FRIEND or eLABEL_TYPE.HOGU);

    TimeProvider ITableHost.Time => world.Time;

    public JsonObject Summary() => new()
    {
        ["room_id"] = Id,
        [nameof(RoomOption.cid)] = Channel.Id,
        [nameof(RoomOption.rmm)] = Options.MinMoney,
        [nameof(RoomOption.gs)] = (int)Options.Speed,
        [nameof(RoomOption.bear)] = (int)Options.EatAndRun,
        [nameof(RoomOption.gm)] = (int)Options.Mode,
        ["users"] = Occupants,
    };

    /// <summary>
    /// Adding a gsn that is already here throws, so the caller checks first that the account has no
    /// room, as Matchmaker.Vet does.
    /// </summary>
    internal AddUserError Seat(long gsn, string voice)
    {
        // The table asks for the profile, voice included, while it seats the user.
        users.Add(gsn, new Occupant(voice.Length <= Tables.Table.LongestVoiceName ? voice : "") { PlayCountedAt = world.Time.GetTimestamp() });
        var error = Table.Seat(gsn);
        if (error != AddUserError.Ok)
        {
            // Takes back the entry made above, so that a refused user does not hold the room open.
            Remove(gsn);
        }

        return error;
    }

    /// <summary>
    /// When the table says no, the user stays listed here and keeps the room open; the table can
    /// still put them out later through Evicted.
    /// </summary>
    internal bool TryLeave(long gsn)
    {
        var isFree = Table.TryLeave(gsn);
        if (isFree)
        {
            Remove(gsn);
        }

        return isFree;
    }

    internal void Close()
    {
        Table.Dispose();
        // Without this the bots would stay busy in the pool and could not be hired again. It goes
        // straight to the pool because ITableHost.DismissBot would change the list while it is
        // being walked.
        bots.ForEach(world.Get<BotPool>().Dismiss);
    }

    void ITableHost.Send(long gsn, byte[] contents) =>
        world.Get<Lines>().Send(gsn, new ForwardFromRoomContents { Contents_message = contents });

    PlayerProfile ITableHost.Profile(long gsn)
    {
        var account = world.Accounts[gsn];
        // A tournament's coins are kept by its run, whose table shows them instead.
        var balance = Options.Currency == eMONEY_TYPE.COIN ? 0 : account.Balance(Options.Currency);
        // A bot has no Occupant, so its voice is empty. Marbles are capped before the cast, so a
        // count above int.MaxValue does not wrap.
        var shown = new ProfileShown(account, new PlayerProfile(gsn, account.Nickname, account.Level, balance)
        {
            PictureUrl = account.PictureUrl,
            LevelPercent = Levels.PercentAt(account.Experience),
            Hci = account.Hci,
            Voice = users.GetValueOrDefault(gsn)?.Voice ?? "",
            Marbles = (int)Math.Min(account.Marbles, int.MaxValue),
            BalanceLimit = account.MoneyLimit - account.SafeMoney,
            RobotMoney = account.RobotMoney,
            Class = account.Class,
            Effects = [.. EffectsOf(account)],
        });
        world.Raise(shown);
        // Read back from the event, since a listener may have put another profile in place of the
        // one built above.
        return shown.Profile;
    }

    long? ITableHost.HireBot()
    {
        var bot = world.Get<BotPool>().Hire(Options, Channel);
        // Reached only if Hire did not throw, so a bot that could not be stored leaves the stall
        // as it was.
        isStalled = false;
        if (bot is { } gsn)
        {
            bots.Add(gsn);
        }

        return bot;
    }

    void ITableHost.DismissBot(long gsn)
    {
        bots.Remove(gsn);
        world.Get<BotPool>().Dismiss(gsn);
    }

    void ITableHost.Settle(FinishedHand hand)
    {
        Settlement.Store(world, hand, TakePlayTime);
        isStalled = false;
    }

    void ITableHost.Transfer(long from, long to, long amount)
    {
        world.Accounts[from].Add(Options.Currency, -amount);
        world.Accounts[to].Add(Options.Currency, amount);
        // One commit after both changes, so the payment and the receipt are stored together.
        world.Store.Commit();
    }

    bool ITableHost.TryRefill(long gsn, thResultData offer)
    {
        var refilled = Refill.TryTake(world.Accounts[gsn], offer);
        world.Store.Commit();
        return refilled;
    }

    HeadToHead ITableHost.History(long gsn, long opponent) => world.Accounts[gsn].Record<Rivalries>().Against.GetValueOrDefault(opponent);

    /// <summary>
    /// The table has already let the user go, so it is not asked again as in TryLeave; the client
    /// has to be told, since it did not ask to leave.
    /// </summary>
    void ITableHost.Evicted(long gsn)
    {
        Remove(gsn);
        world.Get<Lines>().Send(gsn, new NtfLeaveRoom { Reason = RemoveUserReason.kFromRoomContents });
    }

    void ITableHost.CannotStore(RecordsFullException full, bool mayLeave)
    {
        // The log gets one line per stall, however often the table tries again, while the users
        // are notified at each call.
        if (!isStalled)
            world.Log(full.Message);
        isStalled = true;
        var notice = new NtfNotice { Notice_message = RecordsFullException.TableNotice(mayLeave) };
        foreach (var gsn in users.Keys)
            world.Get<Lines>().Send(gsn, notice);
    }

    static IEnumerable<thEffect> EffectsOf(Account account)
    {
        // The ClassRobot effect is left out here because its value comes from RobotMoney, and it
        // is added below from that.
        foreach (var (code, effect) in account.EffectsInForce.Where(effect => effect.Key != Constants.EffCode_ClassRobot))
        {
            yield return new thEffect
            {
                Code = code,
                Start_date = effect.Start.ToUnixTimeSeconds(),
                End_date = effect.End.ToUnixTimeSeconds(),
                Eff_value = effect.Value,
            };
        }

        if (account.RobotMoney > 0)
        {
            yield return new thEffect { Code = Constants.EffCode_ClassRobot, Eff_value = account.RobotMoney };
        }
    }

    /// <summary>
    /// Reading the time also restarts the count, so call it once per user and hand. With hands
    /// settled 5 and 8 minutes after sitting down, it gives 5 minutes, then 3. A bot is not among
    /// the users and gets zero.
    /// </summary>
    TimeSpan TakePlayTime(long gsn)
    {
        if (!users.TryGetValue(gsn, out var occupant))
        {
            return TimeSpan.Zero;
        }

        var played = world.Time.GetElapsedTime(occupant.PlayCountedAt);
        occupant.PlayCountedAt = world.Time.GetTimestamp();
        return played;
    }

    void Remove(long gsn)
    {
        users.Remove(gsn);
        // Only asks for the closing: the directory looks again afterwards and closes the room if
        // it still has no users.
        world.Get<RoomDirectory>().CloseIfEmpty(this);
    }

    sealed record Occupant(string Voice)
    {
        public long PlayCountedAt { get; set; }
    }
}
