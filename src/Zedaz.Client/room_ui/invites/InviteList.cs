/*
 * Loads the player's friends into rows and keeps them current while the popup shows. OnEnable
 * starts the one-second refresh and requests the friends; OnFriend takes the reply, picks the view
 * to show, merges the friends into friendLocalList and gives the table its new count. The table
 * asks for cells by index, and an index is a position in friendLocalList, so the count has to be
 * set again after rows are added, removed or sorted. OnDisable settles what is still open: the
 * friend who came is accepted, and the other invitations are withdrawn.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The popup of a friend table that lists my friends until one of them has sat down.</summary>
public sealed partial class InviteList : ZKWTableView<InviteCell>
{
    /// <summary>So that a refresh that needs no request is still seen to do something.</summary>
    const float FakeDelay = 1;

    /// <summary>Kept for the whole run, so that leaving the room does not end a push's cooldown.</summary>
    static readonly List<FriendLocalInfo> friendLocalList = [];

    Node tableView = null!, errorView = null!, noFriendView = null!, friendLoading = null!, notiInfo = null!;
    Button refreshButton = null!;

    /// <summary>
    /// The rows are static and no popup owns them, so a reset of the process has to empty them.
    /// </summary>
    static InviteList() => ProcessState.OnReset(friendLocalList.Clear);

    static InGameScene Scene => InGameScene.Current;

    public static Node Build(TableGeometry table)
    {
        var list = new InviteList();
        var advice = ZKW_Environment.isGooglePlayMarket
            ? "<color=#ffc402>[친구]</color>메뉴에서  <color=#ffc402>[친구초대]</color>를 해 보세요."
            : "<color=#ffc402>[친구]</color>메뉴에서  새로운 친구를 추가하세요.";

        // The list's component lies on a node of its own, which stays active while the other views show.
        var rows = list.BuildView(InviteCell.Width, table.IsPortrait ? 520 : 330, InviteCell.Build, cellMargin: 6);
        list.tableView = list.scrollView;
        var views = new Node("Views").Sized(rows.Width, rows.Height).With(
            rows,
            Kit.EmptyState("친구 목록을 불러오지 못했습니다.\n새로고침을 눌러 주세요.", TextLook.Light).Hidden().Bind(out list.errorView),
            Kit.EmptyState($"초대할 친구가 없습니다.\n{advice}", TextLook.Light).Hidden().Bind(out list.noFriendView),
            Kit.Spinner().Bind(out list.friendLoading));
        var hint = Kit.Text("접속하지 않은 친구에게는 알림으로 초대를 보냅니다.", TextLook.LightNote).OneLine().Bind(out list.notiInfo);
        return Kit.DarkWindow(
            "친구 초대",
            InviteCell.Width + 88,
            views,
            new Node("Hint").Tall(24).With(hint),
            Kit.Buttons(
                Kit.Button("나가기", OnClickExitButton, ButtonTone.Tan).Named("InviteExit"),
                Kit.Button("새로고침", list.OBB_OnClickInviteUpdateButton, ButtonTone.Green, "refresh").Bind(out list.refreshButton)))
            .Named("InvitePopup").At(table is { IsPortrait: false, HasThreeSeats: false } ? -30 : 0, -10).Popping();
    }

    public override void UpdateCell(int index, InviteCell cell) => cell.Show(friendLocalList[index]);

    public override void UpdateCellPart(int index, InviteCell cell) => cell.UpdateState(friendLocalList[index]);

    public void OBB_OnClickInviteUpdateButton()
    {
        // This also disables the refresh button, so it cannot be pressed again during the delay or
        // before the reply picks another view.
        ShowLoading();
        After(FakeDelay, OBB_RealUpdateFriend);
    }

    /// <returns>The row of the friend who came, if they are listed.</returns>
    public FriendLocalInfo? OnEnterUser(long gsn)
    {
        // An unlisted player gives null, and the layer then keeps the friend it noted before.
        var row = friendLocalList.Find(row => row.gsn == gsn);
        row?.Arrive();
        UpdateAllCellPart();
        return row;
    }

    /// <summary>Every row of a friend who came ends its invitation, which is not withdrawn.</summary>
    static void AcceptInvite(long gsn) => friendLocalList.FindAll(row => row.gsn == gsn).ForEach(row => row.Arrive());

    protected override void OnCreate()
    {
        base.OnCreate();
        // The table starts with no cells; OnFriend sets the count once the friends are known.
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        // Rows may be left over from an earlier room, so they are reset before this popup shows
        // them.
        friendLocalList.ForEach(row => row.ResetForNewRoom());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(RefreshEverySecond());
        // Comes before the request, so that a reply which arrives at once is not covered up by the
        // spinner.
        ShowLoading();
        OBB_RealUpdateFriend();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Has to run before WithdrawInvitations, which would otherwise cancel the invitation of
        // the friend who has just come. The -1 stands for nobody.
        AcceptInvite(InviteLayer.Instance?.invitedGsn ?? -1);
        WithdrawInvitations();
    }

    internal static void OnClickExitButton() => Scene.TryUserExit();

    static eINGAME_INVITE_ONLINE OnlineState(long gsn) => FriendManager.Instance.GetFriendState(gsn) switch
    {
        FriendManager.FRIEND_STATE.OnLine => eINGAME_INVITE_ONLINE.ON_LOBBY,
        FriendManager.FRIEND_STATE.OnLineInRoom => eINGAME_INVITE_ONLINE.ON_ROOM,
        _ => eINGAME_INVITE_ONLINE.OFF,
    };

    /// <summary>
    /// A friend counts as seated when the room holds user information under their gsn. This is
    /// polled, so somebody who leaves is noticed as well.
    /// </summary>
    static void UpdateCompleteState() =>
        friendLocalList.ForEach(row => row.SetSeated(UserInfoLayer.Current.GetUserInfo(row.gsn) is not null));

    /// <summary>
    /// Shows one of the four views and hides the others; null hides all four. The hint goes with
    /// the table, and the refresh button works unless the spinner is up.
    /// </summary>
    void ShowOnly(Node? shown)
    {
        foreach (var view in new[] { tableView, errorView, noFriendView, friendLoading })
            view.SetActive(view == shown);
        notiInfo.SetActive(shown == tableView);
        refreshButton.Interactable = shown != friendLoading;
    }

    void ShowLoading() => ShowOnly(friendLoading);

    void OBB_RealUpdateFriend()
    {
        FriendManager.Instance.ReserveUpdateFriendInfo();
        FriendManager.Instance.StartUpdateFriendInfo(OnFriend, showLoading: false, needUpdateState: true);
    }

    internal void OnFriend(IReadOnlyDictionary<long, friendInfo> friends, FriendManager.FRIEND_ERROR error)
    {
        // The reply may come after the popup is gone, when there are no views left to switch.
        if (!this.IsAlive())
            return;
        // No error but an empty list fails the first test and falls to the second, the view
        // without friends. WjtBusy gives null, which leaves the views blank.
        ShowOnly(error switch
        {
            FriendManager.FRIEND_ERROR.None when friends.Count > 0 => tableView,
            FriendManager.FRIEND_ERROR.None or FriendManager.FRIEND_ERROR.TambloNoAgreement => noFriendView,
            FriendManager.FRIEND_ERROR.WjtBusy => null,
            _ => errorView,
        });
        // Every other outcome leaves the rows as they were, with their states and countdowns.
        if (!tableView.IsActive)
            return;
        // Merges instead of rebuilding, so that a friend who stays keeps the same row object. With
        // rows A and B and a reply of B and C, A goes, C is added and B's countdown runs on. The
        // removal also guarantees that the lookup by gsn below finds each row.
        friendLocalList.RemoveAll(row => !friends.ContainsKey(row.gsn));
        friendLocalList.AddRange([.. friends.Values.ExceptBy(friendLocalList.Select(row => row.gsn), friend => friend.gsn)
            .Select(friend => new FriendLocalInfo(friend))]);
        friendLocalList.ForEach(row => row.Refresh(friends[row.gsn], OnlineState(row.gsn)));
        UpdateCompleteState();
        // Sorted after the refresh and the seat check, so the order rests on the new values.
        friendLocalList.Sort(FriendLocalInfo.Compare);
        UpdateCount(friendLocalList.Count, checkDraggable: true);
    }

    /// <summary>
    /// Redraws the changing parts once a second, which is what makes the countdowns tick.
    /// </summary>
    IEnumerable<Wait> RefreshEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateCompleteState();
            UpdateAllCellPart();
        }
    }
}
