using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>Tells users about the room and the people in it.</summary>
sealed class Bulletin(Table table)
{
    const string Country = "KOR";
    const string Publisher = "GMS";

    /// <summary>
    /// How much more of its owner's robot money the first of two hogu robots holds than the second, for that owner. Each robot
    /// keeps what it wins and loses, so that each plate can show its own; what the robot money gains or loses besides, such as
    /// the house's fee or a purchase, falls to both alike.
    /// </summary>
    (long Owner, long Apart) robots;

    TableOptions Options => table.Options;

    Seats Seats => table.Seats;

    Postman Post => table.Post;

    public long BalanceOf(Member member) =>
        member.Unsettled + (member.Kind == MemberKind.Robot ? PurseOf(member) : table.Host.Profile(member.Gsn).Balance);

    /// <summary>
    /// Each of two hogu robots keeps what it won or lost in the hand, once the owner's robot money has been settled. A robot left
    /// with nothing plays on from half of what the two still have, as both did at the start.
    /// </summary>
    public void KeepRobotsApart(IReadOnlyList<Member> players, IReadOnlyList<long> changes)
    {
        if (Options.Label != eLABEL_TYPE.HOGU || Options.SeatCount != 3 || Seats.Boss is not { } owner)
            return;
        long ChangeOf(long robot) => players.Index().Where(each => each.Item is { Kind: MemberKind.Robot } && each.Item.Gsn == robot)
            .Sum(each => changes[each.Index]);
        var apart = (robots.Owner == owner.Gsn ? robots.Apart : 0) + ChangeOf(0) - ChangeOf(1);
        var total = table.Host.Profile(owner.Gsn).RobotMoney;
        robots = (owner.Gsn, Math.Abs(apart) < total ? apart : 0);
    }

    /// <summary>Everything that a cleared table needs before its cards, ending with what lets the client play messages again.</summary>
    public void ShowRoom(Member user, bool returning)
    {
        Post.To(user, new() { Type = eSC_TYPE.NotifyRoomInfo, Notifyroominfo = new() { Roomdata = WholeRoom(), Isattached = returning } });
        foreach (var member in OwnLast(user))
            Post.To(user, Messages.UserInfo(WithPicture(member)));
        ShowHistory(user, returning ? eSC_TYPE.History2 : eSC_TYPE.History);
        foreach (var robot in RobotFigures())
            Post.To(user, Messages.UserInfo(robot));
        Post.To(user, Messages.UserInfo(Figures(user)));
        Post.To(user, Messages.ExitAllow(!table.Phase.HoldsSeats));
        Post.To(user, new() { Type = eSC_TYPE.ToClientInfo, Toclinetinfo = new() { HCI = table.Host.Profile(user.Gsn).Hci } });
        Post.To(user, new() { Type = eSC_TYPE.SilentMode, Silentmode = new() { Issilentmode = false } });

        // This takes down the notice that covers the table during a resync.
        if (returning)
            Post.To(user, Messages.AutoPlay(false));
        foreach (var leaver in Seats.Users.Where(other => other != user && other.ExitReserved))
            Post.To(user, Messages.ReservedExit(leaver));
    }

    public void ShowArrivalOf(Member newcomer)
    {
        ShowSeats();
        var arrival = new SC_UserInfo
        {
            Userdata = WithPicture(newcomer),
            Newuser = true,
            Waitplayon = newcomer.AwaitsPlayOn,
            Maxuser = Seats.IsFull,
        };
        Post.ToAll(new() { Type = eSC_TYPE.UserInfo, Userinfo = arrival });
        Post.ToAll(Messages.Notice(eNOTIFY_GENERAL_TYPE.USER_ENTER, newcomer));
        ShowHistory();
        ShowBalances();
    }

    public void ShowPlayOnOf(Member user)
    {
        var decided = new SC_UserInfo { Userdata = new() { Gsn = user.Gsn }, Completeplayon = true };
        Post.ToOthers(user, new() { Type = eSC_TYPE.UserInfo, Userinfo = decided });
    }

    public void ShowDepartureOf(Member leaver)
    {
        Post.ToAll(Messages.Notice(eNOTIFY_GENERAL_TYPE.USER_EXIT, leaver));
        ShowSeats();
    }

    public void ShowChangeOf(Member member)
    {
        Post.ToAll(Messages.UserInfo(Describe(member)));
        ShowBalances();
    }

    public void ShowBalances()
    {
        var robotFigures = RobotFigures().ToList();
        foreach (var watcher in Seats.Watchers.ToList())
        {
            foreach (var robot in robotFigures)
                Post.To(watcher, Messages.UserInfo(robot));
            foreach (var member in OwnLast(watcher))
                Post.To(watcher, Messages.UserInfo(Figures(member)));
        }
    }

    /// <summary>
    /// The client shows the record and the room's winnings on one label, and ignores the winnings only in a friend room. So the
    /// balances must follow, or the label would change its meaning in the middle of a hand.
    /// </summary>
    public void ShowHistory()
    {
        foreach (var watcher in Seats.Watchers.ToList())
            ShowHistory(watcher, eSC_TYPE.History);
    }

    /// <summary>The step, the order of play and what is in force for the hand.</summary>
    public thRoomData Terms()
    {
        var match = table.Match;
        var players = match is { IsBroken: false, HandsDealt: > 0 } ? match.Players.Select(player => player.Gsn) : RobotsInWaiting();
        var room = new thRoomData
        {
            Stepinfo = table.Phase.Step,
            PlayerGsnList = [.. players ?? Enumerable.Repeat(Member.Nobody, Options.SeatCount)],
            Nagarimulti = match?.NagariMulti ?? 1,
            Doubleupmulti = match?.DoubleUpMulti ?? 1,
            Superdeal = match?.SuperDeal ?? eSUPERDEAL_CARD.LOG_NORMAL,
            SuperDealChannel = OffersSuperDeal(match),
            Gukjinlocked = false,
        };
        if (Options.HandsToStay > 0)
            room.Blockeatandruncount = match?.HandsToStay ?? Options.HandsToStay;
        return room;
    }

    public bool OffersSuperDeal(Match? match) =>
        match is null or { IsDuel: true } && (Options.OffersSuperDeal || match?.Rig?.Sequel == Sequel.SuperDeal);

    /// <summary>
    /// A hogu table's owner plays its robots and no one else, so the players of its next hand are known between hands too. The
    /// client puts a robot on a seat only where the players name one, and would otherwise show a seat at three waiting for
    /// someone who never comes.
    /// </summary>
    IEnumerable<long>? RobotsInWaiting() =>
        Options.Label == eLABEL_TYPE.HOGU && Seats.Boss is { } owner ? Seats.LineUp(member => member == owner).Select(player => player.Gsn) : null;

    /// <summary>The robots of a hogu table, numbered from 0, play from their owner's robot money: one from all of it, two from their shares.</summary>
    long PurseOf(Member robot)
    {
        if (Options.Label != eLABEL_TYPE.HOGU || Seats.Boss is not { } owner)
            return 0;
        var total = table.Host.Profile(owner.Gsn).RobotMoney;
        if (Options.SeatCount == 2)
            return total;
        var apart = robots.Owner == owner.Gsn ? Math.Clamp(robots.Apart, -total, total) : 0;
        var first = (total + apart) / 2;
        return robot.Gsn == 0 ? first : total - first;
    }

    /// <summary>Each hogu robot's money, for its own plate: of the hand being played, or else of the hand to come.</summary>
    IEnumerable<thUserData> RobotFigures()
    {
        if (Options.Label != eLABEL_TYPE.HOGU || Seats.Boss is not { } owner)
            return [];
        var players = table.Match is { IsBroken: false } match ? match.Players : Seats.LineUp(member => member == owner);
        return players.Where(player => player.Kind == MemberKind.Robot).Select(robot => new thUserData { Gsn = robot.Gsn, Money = BalanceOf(robot) });
    }

    thRoomData WholeRoom()
    {
        var room = Terms();
        room.UserGsnList = Seats.Gsns;
        room.Roomboss = Seats.Boss?.Gsn ?? Member.Nobody;
        room.Roomid = Options.RoomId;
        room.Gametype = Options.Game;
        room.Labeltype = Options.Label;
        room.Moneytype = Options.Currency;
        room.Moneyperpoint = Options.Stake;
        room.Matchmoneytype = Options.MatchedBy;
        room.Roomminmoney = Options.MinMoney;
        room.Getmoneylimit = Options.LimitsWinnings;
        room.Marblereward = Options.RewardsMarbles;
        room.Gamespeed = Options.Speed == eGAMESPEED.FAST ? eGAMESPEED.FAST : eGAMESPEED.NORMAL;
        room.ChannelGameSpeed = Options.ChannelSpeed;
        room.Blockeatandrun = Options.HandsToStay > 0 ? Options.EatAndRun : eBLOCKEATANDRUN.NONE;
        room.Gamemode = Options.Mode == eGAMEMODE.DAEBAK ? eGAMEMODE.DAEBAK : eGAMEMODE.NORMAL;
        return room;
    }

    void ShowSeats() => Post.ToAll(Messages.RoomInfo(new() { UserGsnList = Seats.Gsns, Roomboss = Seats.Boss?.Gsn ?? Member.Nobody }));

    /// <summary>The client takes the last balance that it is sent, whoever's it is, for its own player's.</summary>
    IEnumerable<Member> OwnLast(Member viewer) => Seats.Members.OrderBy(member => member == viewer);

    /// <summary>A record with a picture makes the client greet its owner, so only arrivals carry one.</summary>
    thUserData WithPicture(Member member)
    {
        var user = Describe(member);
        user.Url = table.Host.Profile(member.Gsn).PictureUrl;
        return user;
    }

    thUserData Describe(Member member)
    {
        var profile = table.Host.Profile(member.Gsn);
        var user = Figures(member);
        user.Nicknamefull = profile.Nickname;
        user.Voicetype = member.Voice ?? profile.Voice;
        user.Effect_list = [.. profile.Effects];
        user.Ccode = Country;
        user.Pcode = Publisher;
        user.WinningChallenge = profile.WinningChallenge;
        return user;
    }

    thUserData Figures(Member member)
    {
        var profile = table.Host.Profile(member.Gsn);
        var user = new thUserData
        {
            Gsn = member.Gsn,
            Level = profile.Level,
            Money = profile.Balance + member.Unsettled,
            Room_money = member.RoomMoney,
            Marble_count = profile.Marbles,
        };
        if (Options.Label == eLABEL_TYPE.HOGU)
            user.Hogurobot_money = profile.RobotMoney - member.Unsettled;
        return user;
    }

    void ShowHistory(Member user, eSC_TYPE type)
    {
        if (Options.SeatCount != 2 || !Seats.IsFull || Seats.Boss is not { } boss)
            return;
        var other = Seats.Members.First(member => member != boss);
        var record = table.Host.History(boss.Gsn, other.Gsn);
        var match = table.Match is { IsBroken: false, IsDuel: true } duel ? duel : null;
        var history = new SC_History
        {
            BossGsn = boss.Gsn,
            OtherGsn = other.Gsn,
            BossWin = record.Wins,
            BossLose = record.Losses,
            Date = record.LastPlayed is { } played ? long.Parse($"{played:yyyyMMddHHmmss}") : 0,
            Key = record.Wins + record.Losses,
            BossWinRoom = match?.WinsOf(boss) ?? 0,
            BossLoseRoom = match?.WinsOf(other) ?? 0,
            BossContWinRoom = match?.StreakOf(boss) ?? 0,
            BossContLoseRoom = match?.StreakOf(other) ?? 0,
        };
        Post.To(user, new() { Type = type, History = history });
    }
}
