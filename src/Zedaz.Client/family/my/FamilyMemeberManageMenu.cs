/*
 * Runs the popup menu that manages one family member from the grid. The caller sets the player's
 * own grade, then the member through SetSelectInfo, which picks the buttons, then the side through
 * SetDirection, and last calls ShowMenu, which places the menu and arms the outside press after a
 * delay. A button either opens the profile or goes through Open to an operation popup whose
 * success reloads the member tab. Closing only switches the node off; OnDisable does the clean-up.
 */
namespace Zedaz.Client.Families;

/// <summary>One side on which the management menu can open, with what points from it to the slot.</summary>
public sealed class FamilyMemeberManageMenuDirectionInfo(FamilyMemberMenuDirection direction, Vector2 offsetPosition, params Node[] shown)
{
    public FamilyMemberMenuDirection Direction { get; } = direction;
    public Vector2 OffsetPosition { get; } = offsetPosition;

    public void SetActive(bool on)
    {
        foreach (var node in shown)
            node.SetActive(on);
    }
}

/// <summary>
/// What a leader or sub-leader may do with another member: profile, kick, hand over the leadership, appoint or remove the
/// sub-leader. It opens beside the member's slot; the first press elsewhere closes it.
/// </summary>
public sealed class FamilyMemeberManageMenu : Component
{
    Node buttonProfile = null!, buttonMenuKick = null!, buttonMenuLeaderApply = null!, buttonMenuSubLeaderApply = null!,
        buttonMenuSubLeaderRemove = null!, pointerLeft = null!, pointerRight = null!;
    readonly List<FamilyMemeberManageMenuDirectionInfo> directionInfoList = [];
    /// <summary>
    /// Null until SetDirection first finds a match; until then PlaceBeside adds no offset and the
    /// menu sits right on the slot.
    /// </summary>
    FamilyMemeberManageMenuDirectionInfo? directionInfo;
    /// <summary>
    /// True only while the menu is open and its delay has run out; OnUpdate ignores presses until
    /// then.
    /// </summary>
    bool flagClickCheck;
    Routine? delay;
    FamilyMemberInfo? selectmember;

    /// <summary>
    /// ArrangeButtons reads this when a member is selected, so it must be set first; changing it
    /// later does not rearrange the buttons.
    /// </summary>
    public FamilyMemberType myMemberType { get; private set; } = FamilyMemberType.None;
    public Node[] buttons => [buttonProfile, buttonMenuKick, buttonMenuLeaderApply, buttonMenuSubLeaderApply, buttonMenuSubLeaderRemove];

    public static Node Build(out FamilyMemeberManageMenu menu)
    {
        var m = menu = new FamilyMemeberManageMenu();
        var node = Kit.Layer(
                Kit.Column(
                        Kit.SmallButton("프로필", m.OnClickMemeberProfile, ButtonTone.Blue, "person").Named("MenuProfile").Wide(170).Bind(out m.buttonProfile),
                        Kit.SmallButton("추방", m.OnClickMemeberKick, ButtonTone.Red).Named("MenuKick").Wide(170).Bind(out m.buttonMenuKick),
                        Kit.SmallButton("대장 위임", m.OnClickMemeberLeaderApplay, ButtonTone.Gold, "crown").Named("MenuLeader").Wide(170)
                            .Bind(out m.buttonMenuLeaderApply),
                        Kit.SmallButton("부대장 임명", m.OnClickMemeberSubLeaderApply, ButtonTone.Green).Named("MenuSubLeader").Wide(170)
                            .Bind(out m.buttonMenuSubLeaderApply),
                        Kit.SmallButton("부대장 해임", m.OnClickMemeberSubLeaderRemove, ButtonTone.Dark).Named("MenuSubLeaderRemove").Wide(170)
                            .Bind(out m.buttonMenuSubLeaderRemove))
                    .Gap(6).Pad(12).On("panel_dark"),
                Kit.Icon("arrow_left", 30).Dock(Align.Left, -24, 0).Bind(out m.pointerLeft),
                Kit.Icon("arrow_right", 30).Dock(Align.Right, 24, 0).Bind(out m.pointerRight))
            .Named("MemberMenu").Sized(194, 300).Hidden().With(m);
        // The offset is half a slot plus 110: 192 / 2 + 110 = 206 to the right, and -206 for the
        // left side. The arrow is on the opposite edge of the menu, so a menu on the right shows
        // its left arrow, pointing back at the slot.
        m.directionInfoList.Add(new(FamilyMemberMenuDirection.Right, new Vector2(FamilyMemberSlot.Width / 2 + 110, 0), m.pointerLeft));
        m.directionInfoList.Add(new(FamilyMemberMenuDirection.Left, new Vector2(-FamilyMemberSlot.Width / 2 - 110, 0), m.pointerRight));
        return node;
    }

    public FamilyMemberInfo? SelectMember
    {
        get => selectmember;
        set
        {
            selectmember = value;
            // Setting null leaves the buttons as they are, since there is no target grade to
            // choose them by.
            if (value is not null)
                ArrangeButtons(value);
        }
    }

    public void SetSelectInfo(FamilyMemberInfo member)
    {
        SelectMember = member;
        // The context keeps its own record of the member because selectmember is cleared when the
        // menu closes, while the kick message needs the name after the popup has done its work.
        FamilyScene.Current.Context.SetSelectMemberInfo(member);
    }

    public void SetMymemberType(FamilyMemberType type) => myMemberType = type;

    public void SetDirection(FamilyMemberMenuDirection direction)
    {
        // Each side is switched on or off, so the arrow of the previous side goes away. A
        // direction that matches no side hides both arrows but leaves the earlier offset in
        // directionInfo.
        foreach (var placement in directionInfoList)
        {
            placement.SetActive(placement.Direction == direction);
            if (placement.Direction == direction)
                directionInfo = placement;
        }
    }

    /// <summary>Opens beside the slot, at its middle, shifted to the side chosen, and moved up or down to stay within the area given,
    /// so that a slot of the top row does not put it over the notice.</summary>
    public void ShowMenu(Node slotBackground, Rect? within = null)
    {
        Node.SetActive(true);
        PlaceBeside(slotBackground, within);
        // Disarmed first and the old delay stopped, so that moving the menu straight to another
        // slot starts the full wait again and the press that opened it cannot close it.
        flagClickCheck = false;
        delay?.Stop();
        delay = StartRoutine(ArmOutsidePress());
    }

    /// <summary>Where the menu stands beside the slot; the slot's place when last set, so that a grid laid out anew can move it along.</summary>
    public Vector2 PlacedAt { get; private set; }

    public void PlaceBeside(Node slotBackground, Rect? within = null)
    {
        PlacedAt = slotBackground.WorldPosition;
        Node.WorldPosition = slotBackground.WorldPosition;
        // The offset is added to the local position after the world position is set, so it is
        // measured in the parent's units and follows its scale.
        Node.LocalPosition += directionInfo?.OffsetPosition ?? Vector2.Zero;
        if (within is { } area)
        {
            var rect = Node.WorldRect;
            // Only the height is corrected, and a menu already inside does not move. With the
            // area's top at 500 and the menu's at 540 the first term gives -40 and moves it down;
            // with the bottoms at 0 and -30 the second gives 30 and moves it up.
            Node.WorldPosition += new Vector2(0, Math.Min(0, area.Top - rect.Top) + Math.Max(0, area.Bottom - rect.Bottom));
        }
    }

    IEnumerable<Wait> ArmOutsidePress()
    {
        yield return Wait.Seconds(FamilyDefine.FamilyMemberMenuDelaySeconde);
        flagClickCheck = true;
    }

    public void Close() => Node.SetActive(false);

    /// <summary>Who may do what: only the leader changes grades, and a sub-leader may only kick ordinary members.</summary>
    void ArrangeButtons(FamilyMemberInfo target)
    {
        // The "or" belongs to the pattern, so this reads as an invalid profile and a player who is
        // leader or sub-leader. It comes before the switch because such a target gets the same two
        // buttons whatever its grade.
        if (!target.IsProfileValid && myMemberType is FamilyMemberType.Leader or FamilyMemberType.SubLeader)
        {
            SetQXUserEmpty();
            return;
        }

        switch (myMemberType, target.MemberType)
        {
            case (FamilyMemberType.Leader, FamilyMemberType.Normal):
                Show(profile: true, kick: true, handOver: true, appoint: true);
                break;
            case (FamilyMemberType.Leader, FamilyMemberType.SubLeader):
                Show(profile: true, kick: true, handOver: true, remove: true);
                break;
            case (FamilyMemberType.Leader or FamilyMemberType.SubLeader, FamilyMemberType.Leader):
            case (FamilyMemberType.SubLeader, FamilyMemberType.SubLeader):
                Show(profile: true);
                break;
            case (FamilyMemberType.SubLeader, FamilyMemberType.Normal):
                Show(profile: true, kick: true);
                break;
            // An ordinary member gets no management button, and the profile button stays as it
            // was. A player of grade None matches no case, so the buttons are left untouched.
            case (FamilyMemberType.Normal, _):
                Show(profile: buttonProfile.IsActive);
                break;
        }
    }

    /// <summary>A withdrawn player can only be looked at or removed.</summary>
    void SetQXUserEmpty() => Show(profile: true, kick: true);

    /// <summary>
    /// Sets all five buttons on each call; whatever the caller leaves out is hidden, so nothing
    /// remains from the member selected before.
    /// </summary>
    void Show(bool profile = false, bool kick = false, bool handOver = false, bool appoint = false, bool remove = false)
    {
        buttonProfile.SetActive(profile);
        buttonMenuKick.SetActive(kick);
        buttonMenuLeaderApply.SetActive(handOver);
        buttonMenuSubLeaderApply.SetActive(appoint);
        buttonMenuSubLeaderRemove.SetActive(remove);
    }

    protected override void OnUpdate()
    {
        if (!flagClickCheck || !Input.WasPointerPressed)
            return;
        var hit = HitTest.At(Input.PointerPosition);
        // A press on a button is left to that button's handler. Anything else closes the menu,
        // including the panel's own padding and the gaps between buttons.
        if (hit is null || !buttons.Any(hit.IsWithin))
            Close();
    }

    /// <summary>
    /// Runs however the menu is switched off, so the next opening starts disarmed, without a
    /// selected member, and with the management buttons hidden.
    /// </summary>
    protected override void OnDisable()
    {
        delay?.Stop();
        flagClickCheck = false;
        Show(profile: buttonProfile.IsActive);
        selectmember = null;
    }

    void OnClickMemeberProfile()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (selectmember is { } member)
            FamilyScene.Current.ShowMemberProfile(member);
        Close();
    }

    /// <summary>
    /// The text is passed as a function because it is built only after the operation has succeeded
    /// and the tab has reloaded; by then the name comes from the context, not from this menu.
    /// </summary>
    void OnClickMemeberKick() => Open(FamilyPopupType.KickApply, "ban", "success", "scene", () =>
        $"{FamilyScene.Current.Context.SelectMemberInfo?.ShownName}님을 추방하였습니다.");

    void OnClickMemeberLeaderApplay() => Open(FamilyPopupType.LeaderApply, "mandate", "leader", "my_family", () => "대장 위임이 성공적으로 완료되었습니다.");

    void OnClickMemeberSubLeaderApply() =>
        Open(FamilyPopupType.SubLeaderApply, "mandate", "sub_leader", "my_family", () => "부대장 임명이 성공적으로 완료되었습니다.");

    void OnClickMemeberSubLeaderRemove() =>
        Open(FamilyPopupType.SubLeaderRemove, "removal", "sub_leader", "my_family", () => "부대장 해임이 성공적으로 완료되었습니다.");

    /// <summary>Opens the operation's popup; when the server agrees, the member tab reloads and then says so.</summary>
    void Open(FamilyPopupType type, string which, string what, string location, Func<string> message)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The member is copied to a local before the popup opens, so the operation keeps its
        // target even if the menu closes and clears selectmember meanwhile.
        if (selectmember is not { } target)
            return;
        var scene = FamilyScene.Current;
        // Tracking and the message wait for UpdateInfo to call back, so the player reads the
        // result over the reloaded list. If ShowPopup returns null, nothing more happens.
        scene.PopupList.ShowPopup<IFamilyMemberOperationPopup>(type)?.SetTarget(target, onSuccess: () =>
            scene.LayerMy.MyFamilyView.MemberView.UpdateInfo(() =>
            {
                AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, which, what, location, "");
                scene.ShowSystemMessage(message(), 1.0f);
            }));
    }
}
