namespace Zedaz.Client.RoomUI;

/// <summary>The seat panels: it knows who sits where, and hands each seat what the server says of its player.</summary>
public sealed partial class UserInfoLayer : InGameLayer<UserInfoLayer>
{
    const int FullHand = 10;

    readonly List<UserInfo> userInfoList = [];

    /// <summary>The deal is over and no card has been asked for yet.</summary>
    public bool isGameFirstTurn { get; set; }

    public bool myTurn { get; set; }
    public eDISPLAY_TYPE currentTurn { get; set; }

    /// <summary>A practice robot plays in this hand.</summary>
    public bool mTrainigMode { get; private set; } = true;

    public bool robotPlay => mTrainigMode;
    public UserInfo? myUserInfo => field ??= GetUserInfo(Scene.GetMyGsn);

    /// <summary>How often the seat to play has called go.</summary>
    public int goCount => GetUserInfo(currentTurn)?.countIcon.go ?? 0;

    /// <summary>The panels in the order of <see cref="eDISPLAY_TYPE"/>.</summary>
    public IReadOnlyList<UserInfo> Panels => userInfoList;

    UserInfo MySeat => userInfoList[(int)eDISPLAY_TYPE.MY];

    public static bool IsNullGSN(long gsn) => gsn == Const.NULL_GSN;

    public static bool IsRobotGSN(long gsn) => gsn is Const.ROBOT_GSN_0 or Const.ROBOT_GSN_1;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.USERINFO;

    public override bool NeedDarkBG() => true;

    public override void CleanUp()
    {
        UserList(panel => panel.InitUserGameInfo());
        BackgroundLayer.Instance?.HideTurn();
    }

    public UserInfo? GetUserInfo(eDISPLAY_TYPE seat) => userInfoList.ElementAtOrDefault((int)seat);

    /// <summary>A robot is no member of the room, so it is looked for among the players.</summary>
    public UserInfo? GetUserInfo(long gsn) => userInfoList.Find(panel => (IsRobotGSN(gsn) ? panel.playerGsn : panel.userGsn) == gsn);

    public UserInfo? GetUserInfo(eSUN_TYPE order) => userInfoList.Find(panel => panel.sunType == order);

    public eDISPLAY_TYPE GetDisplayType(long gsn) => GetUserInfo(gsn)?.displayType ?? eDISPLAY_TYPE.NONE;

    public eDISPLAY_TYPE GetDisplayType(eSUN_TYPE order) => GetUserInfo(order)?.displayType ?? eDISPLAY_TYPE.NONE;

    public eSUN_TYPE GetSunType(long gsn) => GetUserInfo(gsn)?.sunType ?? eSUN_TYPE.NONE;

    public string GetNickName(long gsn) => GetUserInfo(gsn)?.getNickName ?? "";

    public int GetUserCount() => userInfoList.Count;

    public bool IsGameTypeDozuro() => Scene.Table.HasThreeSeats;

    public bool AmIPlayer() => Scene.IsMyGsn(MySeat.playerGsn);

    public bool CanReqFriend() => !ZKW_Environment.isRinto && Scene.userManager.IsPureRoom;

    public void UserList(Action<UserInfo> visit) => userInfoList.ForEach(visit);

    /// <summary>Seats the room's members in the server's order, turned so that I am in my own place.</summary>
    public void SetUserGsnList(IReadOnlyList<long> members)
    {
        var mine = members.ToList().IndexOf(Scene.GetMyGsn);
        if (mine < 0)
            return;
        foreach (var (place, panel) in userInfoList.Index())
            panel.userGsn = members[(mine + place) % userInfoList.Count];
    }

    /// <summary>Gives the seats their order of play, and tells whether I am among the players. An empty list, like one
    /// that begins with no one, seats no one.</summary>
    public bool SetPlayerGsnList(IReadOnlyList<long> players)
    {
        mTrainigMode = false;
        if (players.Count == 0 || IsNullGSN(players[0]))
        {
            UserList(panel => panel.SetPlayer(Const.NULL_GSN, eSUN_TYPE.NONE));
            return false;
        }

        // Robots have no seats of their own, so the order is hung on the first human's.
        var (humanOrder, human) = players.Index().Where(player => !IsRobotGSN(player.Item)).FirstOrDefault((0, Const.NULL_GSN));
        var humanSeat = userInfoList.FindIndex(panel => panel.userGsn == human);
        if (humanSeat < 0)
            return false;
        foreach (var (order, panel) in PanelsFrom(humanSeat - humanOrder).Index())
            panel.SetPlayer(players[order], (eSUN_TYPE)order);
        mTrainigMode = players.Any(IsRobotGSN);
        return players.Contains(Scene.GetMyGsn);
    }

    public void SetBoss(long gsn)
    {
        var bossSeat = userInfoList.FindIndex(panel => panel.userGsn == gsn);
        UserList(panel => panel.SetRoomBossMarkEnable((int)panel.displayType == bossSeat));
        if (bossSeat < 0)
            return;
        foreach (var (place, panel) in PanelsFrom(bossSeat).Index())
            panel.bossType = (eBOSS_TYPE)place;
    }

    /// <summary>Brings each panel's look in line with who now sits there.</summary>
    public void CheckUserInfo() => UserList(panel => panel.SetState(
        !IsNullGSN(panel.userGsn) ? eUSER_INFO_STATE.USER
        : IsRobotGSN(panel.playerGsn) ? eUSER_INFO_STATE.ROBOT
        : eUSER_INFO_STATE.EMPTY));

    public void UpdateTurn(long gsn)
    {
        if (GetUserInfo(gsn) is { } panel)
            (currentTurn, myTurn) = (panel.displayType, panel.IsMySeat);
    }

    /// <summary>Marks my own seat.</summary>
    public void SetReserved(eINGAME_EXIT_STATE state) => MySeat.showExitReserved = state;

    public void BroadcastProfileData(ProfileAnimationType type) => UserList(panel => panel.PlayProfile(type));

    public void UpdateUserProfileInfoUI() => UserList(panel => panel.UpdateUserProfileInfoUI());

    /// <summary>Remembers the people who played this hand, to suggest them as friends.</summary>
    public void UpdateRecenPlayerList()
    {
        var people = userInfoList.Select(panel => Scene.userManager.Get(panel.playerGsn)).OfType<InGameUserData>();
        foreach (var user in people.Where(user => !IsRobotGSN(user.Gsn) && user.IsKOR == Scene.userManager.My.IsKOR))
            RecentPlayerManager.Instance.AddPlayer(user.Gsn, user.Nickname, user.ImageUrl, user.Level, Scene.GameType);
    }

    public void ShowHistory(fightHistory record) => myUserInfo?.ShowHistory(record.WinCount, record.LoseCount);

    /// <summary>At two seats the first card has to be played by hand.</summary>
    public bool MustPlayFirstCardByHand =>
        !IsGameTypeDozuro() && DealerCtrlLayer.Current.dicDeck[eDECK_ID.SUNHAND].deckList.Count >= FullHand;

    public void OnClickAutoPlay()
    {
        if (MustPlayFirstCardByHand)
            return;
        AutoPlayLayer.Current.EnableUserAutoPlay(isTimeout: false);
    }

    IEnumerable<UserInfo> PanelsFrom(int first)
    {
        var count = userInfoList.Count;
        return Enumerable.Range(first + count, count).Select(place => userInfoList[place % count]);
    }

    [TableLayout]
    static Node Build(UserInfoLayer layer, TableGeometry table)
    {
        layer.userInfoList.AddRange(table.Seats.Select(seat => UserInfo.Build(seat, layer.OnClickAutoPlay)));
        return Kit.Layer(layer.userInfoList.Select(panel => panel.Node));
    }

    /// <summary>The numbers that stand for no person.</summary>
    public static class Const
    {
        public const long ROBOT_GSN_0 = 0;
        public const long ROBOT_GSN_1 = 1;
        public const long NULL_GSN = -1;
    }
}
