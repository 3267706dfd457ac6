/*
 * Takes over the room updates the server sends and brings the table's layers into line with them.
 * RecvNotifyRoomInfo first has Merge copy the fields an update carries into lastRoomData; the Show
 * methods then read the update to learn what has changed and, for several values, the merged room
 * for what is now in force. Merge therefore has to run before them. The eat-and-run count is kept
 * apart from Merge, because ShowEatAndRunRule must compare the old count with the new one before
 * storing it.
 */
namespace Zedaz.Client.Table;

// The room's settings arrive as updates: only what one carries is taken over and shown.
public sealed partial class InGameScene
{
    /// <summary>Above any real count, so that the first count under a new rule is not taken for a reset.</summary>
    const int UnknownHandsLeft = 100;

    /// <summary>
    /// Stays null until the first room update has been handled, then holds the same instance for
    /// the life of the scene.
    /// </summary>
    public ZedazAudioClips? ZedazAudioClipsInstance { get; private set; }

    [Receives(eSC_TYPE.NotifyRoomInfo)]
    float RecvNotifyRoomInfo(SC_Request request)
    {
        var info = request.Notifyroominfo!;
        // An update without this flag leaves the earlier answer standing, so isAttached does not
        // fall back to false by omission.
        if (info.__isset.isattached)
            isAttached = info.Isattached;
        if (info.Roomdata is { } update)
        {
            Merge(update);
            ShowKindOfRoom(update);
            ShowSeats(update);
            ShowStep(update);
            // The notice is held back by this message's own flag, not the stored one. IsTournament
            // is asked after Merge, so a label in this same update already counts.
            ShowStake(update, announce: !info.Isattached && !IsTournament);
            ShowEatAndRunRule(update);
            InGameUILayer.Current.InitRoomInfoDependenciesUI();
        }

        // Out of the waiting room, the tournament's commands may go on once the room is known.
        if (IsTournament && Tournament.WJTState != WJT.TnmtUserState.WaitTnmt)
            Tournament.PopWJTCommand(true);
        // Runs after Merge because the clips are chosen by GameType, which the first update may
        // have only just supplied.
        CreateZedazAudioPlayer();
        return 0;
    }

    /// <summary>
    /// Copies only the fields whose presence flag is set, which tells a value that was not sent
    /// from one sent as zero or false. An update carrying just a stake of 200 changes Moneyperpoint
    /// and leaves the rest of the room alone. A new room setting needs its own entry here to be
    /// remembered. The user and player lists are not kept in the room; ShowSeats hands them on.
    /// </summary>
    void Merge(thRoomData update)
    {
        var (has, room) = (update.__isset, lastRoomData);
        (bool IsPresent, Action Copy)[] fields =
        [
            (has.gametype, () => room.Gametype = update.Gametype),
            (has.labeltype, () => room.Labeltype = update.Labeltype),
            (has.roomid, () => room.Roomid = update.Roomid),
            (has.roomboss, () => room.Roomboss = update.Roomboss),
            (has.stepinfo, () => room.Stepinfo = update.Stepinfo),
            (has.gukjinlocked, () => room.Gukjinlocked = update.Gukjinlocked),
            (has.moneytype, () => room.Moneytype = update.Moneytype),
            (has.matchmoneytype, () => room.Matchmoneytype = update.Matchmoneytype),
            (has.moneyperpoint, () => room.Moneyperpoint = update.Moneyperpoint),
            (has.roomminmoney, () => room.Roomminmoney = update.Roomminmoney),
            (has.getmoneylimit, () => room.Getmoneylimit = update.Getmoneylimit),
            (has.marblereward, () => room.Marblereward = update.Marblereward),
            (has.nagarimulti, () => room.Nagarimulti = update.Nagarimulti),
            (has.doubleupmulti, () => room.Doubleupmulti = update.Doubleupmulti),
            (has.superdeal, () => room.Superdeal = update.Superdeal),
            (has.superDealChannel, () => room.SuperDealChannel = update.SuperDealChannel),
            (has.gamespeed, () => room.Gamespeed = update.Gamespeed),
            (has.channelGameSpeed, () => room.ChannelGameSpeed = update.ChannelGameSpeed),
            (has.gamemode, () => room.Gamemode = update.Gamemode),
            (has.blockeatandrun, () => room.Blockeatandrun = update.Blockeatandrun),
        ];
        // The closures for absent fields are built but not run, so default values in the update
        // cannot overwrite the room.
        foreach (var (_, copy) in fields.Where(entry => entry.IsPresent))
            copy();
    }

    void ShowKindOfRoom(thRoomData update)
    {
        if (update.__isset.gametype)
        {
            Reporting.SetCustomKey("last_game_type", $"{GameType}".ToLowerInvariant());
            CardSpeed.Init();
        }
        if (update.__isset.labeltype)
        {
            Reporting.SetCustomKey("last_label_type", $"{getLabelType}".ToLowerInvariant());
            InGameAlertHistroyLayer.Instance?.TryShowHistoryUI();
        }
        // Only DAEBAK acts here; an absent or different game mode leaves the display as it was.
        if (update.Gamemode == eGAMEMODE.DAEBAK)
            InGameUILayer.Current.SetDaeBakMode(true);
    }

    void ShowSeats(thRoomData update)
    {
        var seats = UserInfoLayer.Current;
        if (update.UserGsnList is { } users)
        {
            userManager.UpdateUserList(users);
            seats.SetUserGsnList(users);
        }
        if (update.PlayerGsnList is { } players)
        {
            IsPlayer = seats.SetPlayerGsnList(players);
            InGameUILayer.Current.UpdateTournamentUI();
        }
        if (update.__isset.roomboss)
        {
            seats.SetBoss(update.Roomboss);
            GameData.emoticon.SetPriorityUser(update.Roomboss);
        }
        // One check after both lists are in place, run if either of them came.
        if ((update.UserGsnList ?? update.PlayerGsnList) is not null)
            seats.CheckUserInfo();
        if (update.__isset.marblereward)
            seats.GetUserInfo(eDISPLAY_TYPE.MY)!.enableMarble = update.Marblereward;
    }

    void ShowStep(thRoomData update)
    {
        if (update.Stepinfo is eSTEP.SelectSUN or eSTEP.Shuffle)
            ResultLayer.Current.CloseMarcroRoot();
        if (update.__isset.stepinfo)
            InGameUILayer.Current.UpdateRoomStep();

        var background = BackgroundLayer.Current;
        background.BISetting(isAttached);
        // Without a super deal in the update, the icon and the background mark keep their state;
        // the steps above run for every update.
        if (!update.__isset.superdeal)
            return;
        // A value with no prize gives null, which the comparison turns into false. The icon and
        // the usual background mark are then set to opposite states.
        var isInForce = SuperDealPrize.Of(update.Superdeal)?.LastsAHand == true;
        background.SetSuperDealIconActive(isInForce);
        background.SetBackgroundBI(!isInForce);
        if (isInForce)
            background.ShowSuperDealIcon(update.Superdeal, isAttached);
    }

    /// <summary>
    /// Shows the stake as the point's value times the double-up multiplier, both from the merged
    /// room. If 100 is stored and an update brings only a multiplier of 2, the table shows 200 with
    /// the double-up flag and returns. If the update brings the point's value too, the amount is
    /// set again without that flag, and the option layer's title is renewed.
    /// </summary>
    void ShowStake(thRoomData update, bool announce)
    {
        if (update.Doubleupmulti > 1)
        {
            InGameUILayer.Current.SetMoneyPerPoint(moneyPerPoint * GetDoubleUpMulti, true);
            TableSound.Effect(ZedazAudioClips.SfxDoubleupPoint);
        }
        if (!update.__isset.moneyperpoint)
            return;
        OptionLayer.Current.SetRoomInfo(GetRoomInfoTitle(), GetMoneyLimit);
        InGameUILayer.Current.SetMoneyPerPoint(moneyPerPoint * GetDoubleUpMulti, false);
        if (announce)
            RoomInfoLayer.Current.ShowRoomInfoNoti(GetRoomInfoTitle(), GetMoneyLimit);
    }

    void ShowEatAndRunRule(thRoomData update)
    {
        if (update.__isset.blockeatandrun)
        {
            InGameUILayer.Current.SetBlockEatAndRun(update.Blockeatandrun);
            // The rule is handled before the count, so both may come in one update. With 100
            // stored, a first count of 3 is no rise and shows no reset; going later from 2 back to
            // 3 does.
            lastRoomData.Blockeatandruncount = UnknownHandsLeft;
        }
        if (!update.__isset.blockeatandruncount)
            return;
        InGameUILayer.Current.SetBlockEatAndRun(update.Blockeatandruncount);
        if (GetBlockEatAndRunCount < update.Blockeatandruncount)
            InGameUILayer.Current.ShowBlockEatAndRunReset();
        // Stored last, since the comparison above needs the previous count.
        lastRoomData.Blockeatandruncount = update.Blockeatandruncount;
    }

    /// <summary>
    /// Creates the clips once; later updates find the instance and keep it, even if they carry
    /// another game type.
    /// </summary>
    void CreateZedazAudioPlayer() =>
        ZedazAudioClipsInstance ??= Templates.Instantiate<ZedazAudioClips>(ZedazAudioClips.TemplateOf(GameType));
}
