/*
 * Builds and drives one cell of a family's member grid. Build makes the node tree and fills the
 * slot's fields; after that SetInfo stores the empty-slot flag and hands the member to Show, which
 * switches the cell on or off, fills in name, badges, colours and figure texts, and starts a short
 * routine for the portrait. ShowType and SetRanking are separate calls, so filling in a member
 * chooses neither the visible figure nor the rank. A press on the cell ends in OnClickMember,
 * which opens the management menu or the profile through FamilyScene.Current.
 */
namespace Zedaz.Client.Families;

public enum FamilyMemberSlotType { Visit, Member }

/// <summary>How an empty slot shows: its content hidden with the cell kept, or the whole cell gone.</summary>
public enum FamilyMemberScrollFlag { RootObject, SlotObject }

/// <summary>A figure of a member slot that shows for one show type.</summary>
public sealed class FamilyMemberShowInfo(FamilyMemberShowType type, Node root, Label label)
{
    public FamilyMemberShowType Type => type;

    public void SetActive(bool active) => root.SetActive(active);

    public void SetInfo(string text) => label.Text = text;
}

/// <summary>A part of a member slot that takes a highlight colour in the player's own slot.</summary>
public sealed class FamilyMemberColorInfo(Graphic? graphicObject, Color colorValue)
{
    /// <summary>
    /// Stays at its default value until the first SetChange, which reads the colour the graphic was
    /// built with.
    /// </summary>
    Color defaultColor;

    public void SetChange(bool highlight)
    {
        if (graphicObject is null)
            return;
        // The built colour has to be read before the first highlight overwrites it, otherwise
        // there would be nothing to go back to when the slot later shows another member.
        if (defaultColor == default)
            defaultColor = graphicObject.Color;
        graphicObject.Color = highlight ? colorValue : defaultColor;
    }
}

/// <summary>One cell of a family's member grid: picture, name, grade badge, rank and the figure chosen.</summary>
public sealed class FamilyMemberSlot : Component
{
    public const float Width = 192, Height = 156;

    Node root = null!, background = null!, memberTypeLeader = null!, memberTypeSubLeader = null!;
    Label nickName = null!, rankingText = null!;
    PlayerPortrait portrait = null!;
    /// <summary>
    /// Build adds gold, silver and bronze in that order, and SetRanking relies on it: index 0
    /// stands for rank 1.
    /// </summary>
    readonly List<Node> rankingIcon = [];
    readonly List<FamilyMemberShowInfo> memberShowInfoList = [];
    FamilyMemberColorInfo bgColorInfo = null!, bottomColorInfo = null!, memberColorInfo = null!;
    FamilyMemberInfo? memberInfo;
    FamilyMemberSlotType memberSlotType = FamilyMemberSlotType.Member;
    FamilyMemberShowType showType;
    /// <summary>
    /// Kept so that a new member, or the end of the slot, can stop a portrait that is still waiting
    /// to show.
    /// </summary>
    Routine? profileRoutine;

    public FamilyMemberMenuDirection Direction { get; private set; }
    public FamilyMemberScrollFlag scrollFlag { get; private set; }
    public Node Background => background;

    [Template("Family/MemberSlot")]
    static Node Build(FamilyMemberSlot s)
    {
        // The figures lie in the same small group at the bottom of the cell and start hidden;
        // ShowType brings out the one wanted. A type added here also needs its own arm in
        // FigureOf, or it shows the membership age.
        var figures = new[]
        {
            (FamilyMemberShowType.TotalActiveScore, "star"), (FamilyMemberShowType.WeeklyActiveScore, "star"),
            (FamilyMemberShowType.HelpCount, "heart"), (FamilyMemberShowType.JoinDate, "calendar"),
        };
        var bottom = new Box { Color = Theme.Night.WithAlpha(0.55f), CornerRadius = 12 };
        var face = new Box { Color = Theme.Cream, CornerRadius = 16, RimWidth = 3, RimColor = Theme.FadedInk };
        var name = Kit.Text("", TextLook.Light, Theme.Small).OneLine().Literal().Named("NickName").Bind(out s.nickName);
        (s.bgColorInfo, s.bottomColorInfo) = (new(face, Color.Hex(0xFFE9A8)), new(bottom, Theme.Lacquer.WithAlpha(0.85f)));
        s.memberColorInfo = new(name.Get<Label>(), Theme.Gold);
        var root = Kit.Layer(
            Kit.Group(
                    Kit.Icon("medal_gold", 40).Do(s.rankingIcon.Add), Kit.Icon("medal_silver", 40).Do(s.rankingIcon.Add),
                    Kit.Icon("medal_bronze", 40).Do(s.rankingIcon.Add),
                    Kit.Text("", TextLook.Outlined, 22).OneLine().Named("Rank").Bind(out s.rankingText))
                .Sized(44).Dock(Align.TopLeft, 4, -4),
            PlayerPortrait.Build(64).Dock(Align.Top, 0, -10).Bind(out s.portrait),
            Kit.Row(Kit.Text("대장", TextLook.Outlined with { Edge = null }, Theme.Tiny).OneLine())
                .Named("Leader").Pad((8, 0)).Tall(26).With(new Box { Color = Theme.Lacquer, CornerRadius = 13 }).Dock(Align.Top, 0, -62).Hidden()
                .Bind(out s.memberTypeLeader),
            Kit.Row(Kit.Text("부대장", TextLook.Outlined with { Edge = null }, Theme.Tiny).OneLine())
                .Named("SubLeader").Pad((8, 0)).Tall(26).With(new Box { Color = Theme.Sky, CornerRadius = 13 }).Dock(Align.Top, 0, -62).Hidden()
                .Bind(out s.memberTypeSubLeader),
            Kit.Column(name, Kit.Group([.. figures.Select(figure => Figure(s, figure.Item1, figure.Item2))]).Sized(Width - 20, 26))
                .Gap(2).Dock(Align.Bottom, 0, 6).Wide(Width - 12).With(bottom));
        return new Node("MemberSlot").Sized(Width, Height).With(
                Kit.Clickable(s.OnClickMember, new Node("Face").Stretch().With(face)).Named("SlotButton").Stretch().Bind(out s.background),
                root.Stretch().Bind(out s.root))
            .With(s);
    }

    static Node Figure(FamilyMemberSlot slot, FamilyMemberShowType type, string icon)
    {
        var node = Kit.Row(Kit.Icon(icon, 22), Kit.Text("", TextLook.Money, Theme.Tiny).OneLine().Bind(out Label label)).Gap(4).Hidden();
        slot.memberShowInfoList.Add(new FamilyMemberShowInfo(type, node, label));
        return node;
    }

    public FamilyMemberInfo? MemberInfo
    {
        get => memberInfo;
        set => Show(value);
    }

    public FamilyMemberSlot SetInfo(FamilyMemberInfo? member, FamilyMemberScrollFlag flag)
    {
        // The flag must be stored before the member is set, because the MemberInfo setter runs
        // Show at once and Show reads scrollFlag.
        scrollFlag = flag;
        MemberInfo = member;
        return this;
    }

    public FamilyMemberSlot SlotType(FamilyMemberSlotType type)
    {
        memberSlotType = type;
        return this;
    }

    public FamilyMemberSlot SetMenuDirection(FamilyMemberMenuDirection direction)
    {
        Direction = direction;
        return this;
    }

    /// <summary>
    /// Shows the figure of this type and hides the others. Clear hides them all and Show does not
    /// bring one back, so a slot that was empty needs this call again after it gets a member.
    /// </summary>
    public FamilyMemberSlot ShowType(FamilyMemberShowType type)
    {
        showType = type;
        memberShowInfoList.ForEach(figure => figure.SetActive(figure.Type == type));
        return this;
    }

    /// <summary>
    /// Ranks 1 to 3 show a medal, any other rank its number. Rank 2 lights index 1 (silver) and
    /// hides the text; rank 7 matches no medal, so all three go dark and "7" shows.
    /// </summary>
    public FamilyMemberSlot SetRanking(int rank)
    {
        var matched = false;
        for (var i = 0; i < rankingIcon.Count; i++)
        {
            rankingIcon[i].SetActive(rank == i + 1);
            matched |= rank == i + 1;
        }

        rankingText.Text = $"{rank}";
        rankingText.Node.SetActive(!matched);
        return this;
    }

    public void Clear()
    {
        nickName.Text = "";
        portrait.Clear();
        memberShowInfoList.ForEach(figure => figure.SetActive(false));
    }

    public bool IsSelf() => memberInfo?.gsn == GameData.userInfo.gsn;

    void Show(FamilyMemberInfo? member)
    {
        memberInfo = member;
        // With RootObject the cell stays active even when empty, so it keeps its place in the
        // grid; with SlotObject an empty cell is switched off as a whole.
        if (scrollFlag == FamilyMemberScrollFlag.RootObject)
            Node.SetActive(true);
        else
            Node.SetActive(member is not null);
        root.SetActive(member is not null);
        background.SetActive(member is not null);
        if (member is null)
        {
            Clear();
            return;
        }

        // A slot is narrow: it shows the nickname as cut for display, where other screens show it whole.
        nickName.Text = member.IsProfileValid ? member.NickName : FamilyDefine.QXEmptyUserName;
        memberTypeLeader.SetActive(member.MemberType == FamilyMemberType.Leader);
        memberTypeSubLeader.SetActive(member.MemberType == FamilyMemberType.SubLeader);
        // A slot refilled within the delay would otherwise have two portrait routines running at
        // once.
        profileRoutine?.Stop();
        profileRoutine = StartRoutine(ShowProfileSoon());
        var self = IsSelf();
        // Set for every member, not just the player's own, because a slot that showed the player
        // before must get its plain colours back.
        bgColorInfo.SetChange(self);
        bottomColorInfo.SetChange(self);
        memberColorInfo.SetChange(self);
        foreach (var figure in memberShowInfoList)
            figure.SetInfo(FigureOf(member, figure.Type));
    }

    /// <summary>A slot emptied again before the picture shows leaves it alone.</summary>
    IEnumerable<Wait> ShowProfileSoon()
    {
        yield return Wait.Seconds(0.05f);
        if (memberInfo is null)
            yield return Wait.NextFrame;
        // The member is read from the field again after the wait, so the portrait belongs to
        // whoever the slot holds now, and a slot that is still empty shows none.
        if (memberInfo is { } member)
            portrait.Show(member.Profile);
    }

    /// <summary>
    /// The three counts are formatted as separated numbers; every other type falls through to the
    /// membership age, reckoned against the current time.
    /// </summary>
    static string FigureOf(FamilyMemberInfo member, FamilyMemberShowType type) => type switch
    {
        FamilyMemberShowType.TotalActiveScore => DivMoney.GetNumberSeparator(member.TotalActiveScore),
        FamilyMemberShowType.WeeklyActiveScore => DivMoney.GetNumberSeparator(member.WeeklyActiveScore),
        FamilyMemberShowType.HelpCount => DivMoney.GetNumberSeparator(member.HelpCount),
        _ => MembershipAge(member.JoinDateTime, Time.Now),
    };

    /// <summary>Days in the family, counting the day of joining; "신입" on that very day.</summary>
    public static string MembershipAge(DateTime joined, DateTime now)
    {
        // The cast drops the part day. Joined 2 days and 3 hours ago gives days = 2 and shows "3
        // 일"; joined 25 hours ago gives 1 and shows "2 일". A join time a day or more in the future
        // gives a negative count, which is shown without the extra day.
        var elapsed = now - joined;
        var days = (int)elapsed.TotalDays;
        if (days != 0)
            return $"{(elapsed.TotalSeconds > 1 ? days + 1 : days)} 일";
        // Here the two times are less than 24 hours apart, so comparing the day of the month is
        // enough to tell whether they share a date. Joined at 09:00 and seen at 20:00 gives "신입";
        // joined at 23:00 and seen at 01:00 the next morning gives "1 일".
        return joined.Day == now.Day ? "신입" : "1 일";
    }

    public void OnClickProfile()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (memberInfo is not null)
            FamilyScene.Current.ShowMemberProfile(memberInfo);
    }

    public void OnClickMember()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (memberInfo is null)
            return;
        var scene = FamilyScene.Current;
        // The menu opens only when all of this holds: a Member slot, someone other than the
        // player, a context that allows managing, and a target who is not the leader. In every
        // other case the press opens the profile.
        if (memberSlotType == FamilyMemberSlotType.Member && !IsSelf() && scene.Context.IsMemberMangeMenu
            && memberInfo.MemberType != FamilyMemberType.Leader)
            scene.LayerMy.MyFamilyView.MemberView.ShowMenu(this);
        else
            scene.ShowMemberProfile(memberInfo);
    }

    protected override void OnDestroy() => profileRoutine?.Stop();
}
