namespace Zedaz.Client.RoomUI;

/// <summary>The seats' profile cards, the greeting beside a newcomer, and the news that somebody has made me a friend.</summary>
public sealed class ProfileLayer : InGameLayer<ProfileLayer>
{
    const float FriendNoticeSeconds = 2;

    /// <summary>Room in the friend notice for the admirer's name: the longest that a seat gives, in its broadest letters.</summary>
    const float AdmirerNameWidth = 180;

    readonly List<ProfilePopup> profileContainer = [];
    readonly Dictionary<eDISPLAY_TYPE, HelloPopup> helloContainers = [];

    Node friendRegContainer = null!;
    Label friendRegNickName = null!;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.PROFILE;

    public override bool NeedDarkBG() => true;

    /// <summary>Opens that player's card in place of any other, or closes it if it is open.</summary>
    public void SetProfileActive(long gsn)
    {
        if (UserInfoLayer.Current.GetUserInfo(gsn) is not { } panel || Card(panel.displayType) is not { } card)
            return;
        var wasShown = card.Node.IsActive;
        AllClosePopup();
        OverlayKit.PlayClick();
        if (!wasShown)
            card.Show(gsn);
    }

    public void ViewHelloPopup(long gsn)
    {
        var panels = UserInfoLayer.Current;
        if (panels.myUserInfo is null)
            return;
        profileContainer[0].OnProfileClose();
        if (panels.GetUserInfo(gsn) is not { } panel)
            return;
        var isFriend = FriendManager.Instance.IsFriend(gsn);
        if (isFriend || (panels.CanReqFriend() && !Scene.IsTournament))
            helloContainers.GetValueOrDefault(panel.displayType)?.SetHelloPopup(isFriend);
    }

    /// <summary>The seat's player has left.</summary>
    public void OtherProfileReset(eDISPLAY_TYPE seat)
    {
        Card(seat)?.ResetProfileInfo();
        helloContainers.GetValueOrDefault(seat)?.OBB_OnHelloPopupClose();
    }

    public void AllClosePopup()
    {
        profileContainer.ForEach(card => card.OnProfileClose());
        foreach (var hello in helloContainers.Values)
            hello.OBB_OnHelloPopupClose();
    }

    /// <summary>Takes my record in this room; the others' cards show it from their side.</summary>
    public void SetHistory(int win, int lose, int contWin, int otherContWin)
    {
        profileContainer[0].SetHistoryInfo(win, lose, contWin);
        foreach (var card in profileContainer.Skip(1))
            card.SetHistoryInfo(lose, win, otherContWin);
    }

    /// <summary>The seat's player has become my friend: their card says so from now on.</summary>
    public void UpdateProfileFriend(eDISPLAY_TYPE seat) => Card(seat)?.UpdateUserProfileInfo();

    public void SetMyTornamentHistory(int entries, int prizes, int titles) =>
        Card(eDISPLAY_TYPE.MY)?.SetTournamentHistory(entries, prizes, titles);

    public void SetOtherTornamentHistory(int entries, int prizes, int titles) =>
        Card(eDISPLAY_TYPE.NEXT)?.SetTournamentHistory(entries, prizes, titles);

    ProfilePopup? Card(eDISPLAY_TYPE seat) => profileContainer.ElementAtOrDefault((int)seat);

    [Receives(eSC_TYPE.ReqFriend)]
    float RecvReqFriend(SC_Request request)
    {
        OBB_OnHideFriendRegister();
        if (Scene.userManager.Get(request.Reqfriend!.Gsn) is not { } admirer)
            return 0;
        UIUtil.LimitTextWidth(friendRegNickName, $"'{admirer.Nickname}", AdmirerNameWidth);
        friendRegNickName.Text += Scene.Table.HasThreeSeats ? "' 님이\n당신을 게임친구로\n등록하였습니다." : "' 님이";
        friendRegContainer.SetActive(true);
        After(FriendNoticeSeconds, OBB_OnHideFriendRegister);
        return 0;
    }

    void OBB_OnHideFriendRegister()
    {
        CancelDelayedCalls();
        friendRegContainer.SetActive(false);
        friendRegNickName.Text = "";
    }

    [TableLayout]
    static Node Build(ProfileLayer layer, TableGeometry table)
    {
        var root = Kit.Layer();
        foreach (var place in table.Seats.Skip(1))
            root.With(HelloPopup.Build(table, place)
                .Set<HelloPopup>(hello => layer.helloContainers[place.Seat] = hello));
        foreach (var place in table.Seats)
            root.With(ProfilePopup.Build(place).Set<ProfilePopup>(layer.profileContainer.Add));
        var news = Kit.Column(
            OverlayKit.Line("", 22).Set<Label>(label => label.IsLiteral = true).Bind(out layer.friendRegNickName),
            table.HasThreeSeats ? null : OverlayKit.Line("당신을 게임친구로 등록하였습니다.", 22));
        return root.With(OverlayKit.Strip(Kit.Icon("friends", 52), news.Gap(2)).Named("FriendNews")
            .At(table.Floor.Center.X, table.Floor.Bottom - 70).Popping().Hidden().Bind(out layer.friendRegContainer));
    }
}
