/*
 * Draws the rows of two scrolling lists: one for finished missions, the other for the members'
 * figures. Each Build makes an empty row whose parts are bound to fields, and UpdateListItem later
 * fills it for a given index. A row stores no record of its own: it finds its list component among
 * its parents, asks it for the record, and hides itself when there is none. Both fills first wipe
 * what an earlier record left, so a row can be used again for another index.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>A row of the mission log: icon, title, how it ended and what it paid.</summary>
public sealed class FamilyMissionHistoryListItem : Component, IListItem
{
    /// <summary>
    /// FamilyMissionHistoryList hands this same constant to its scroll list as the item height, so
    /// the row and the spacing of the list change together.
    /// </summary>
    public const float Height = 92;

    FamilyMissionIconUI missionIcon = null!;
    Label missionTitle = null!, missionRewardCloverPoint = null!, missionRewardActivityPoint = null!;
    Node missionRewardCloverPointObj = null!, missionRewardActivityPointObj = null!;
    Node missionStatusSuccessObj = null!, missionStatusFailObj = null!, missionStatusRetireObj = null!;
    FamilyMissionHistoryList? historyList;

    public int index { get; set; }

    /// <summary>
    /// The title gets the row width less 520, which is the room kept for the icon, reward lines,
    /// mark, gaps and padding; a wider part has to be paid for there. The three result marks share
    /// one group of 96 by 44, so no more than one may be active at a time.
    /// </summary>
    public static Node Build(float width)
    {
        var item = new FamilyMissionHistoryListItem();
        return Kit.Row(
                FamilyMissionIconUI.Build(out item.missionIcon, 68),
                Kit.Text("", TextLook.Body).OneLine().Justified(Align.Left).Wide(width - 520).Bind(out item.missionTitle),
                Kit.Spring(),
                FamilyMissionSideInfoUI.RewardLine("star", out item.missionRewardActivityPointObj, out item.missionRewardActivityPoint),
                FamilyMissionSideInfoUI.RewardLine("clover", out item.missionRewardCloverPointObj, out item.missionRewardCloverPoint),
                Kit.Group(
                        Mark("성공", Theme.Jade).Bind(out item.missionStatusSuccessObj),
                        Mark("실패", Theme.Lacquer).Bind(out item.missionStatusFailObj),
                        Mark("포기", Theme.FadedInk).Bind(out item.missionStatusRetireObj))
                    .Sized(96, 44))
            .Named("MissionHistoryItem").Gap(12).Pad((14, 0)).Sized(width, Height).On("card").With(item);
    }

    static Node Mark(string text, Color color) =>
        Kit.Row(Kit.Text(text, TextLook.Outlined, Theme.Small).OneLine()).Sized(96, 44).With(new Box { Color = color, CornerRadius = 22 }).Hidden();

    /// <summary>
    /// The parameter hides the property of the same name, so the argument alone chooses the record.
    /// </summary>
    public void UpdateListItem(int index)
    {
        // The reset comes before the lookup because two exits below leave early: a record without
        // a known result must not keep the mark or the rewards of the one shown before.
        missionIcon.Clear();
        missionTitle.Text = "";
        foreach (var line in new[] { missionRewardCloverPointObj, missionRewardActivityPointObj, missionStatusSuccessObj, missionStatusFailObj, missionStatusRetireObj })
            line.SetActive(false);
        (missionRewardCloverPoint.Text, missionRewardActivityPoint.Text) = ("", "");
        // Looked up on first use and not in Build, where the row has no parent yet; later calls
        // use the list found then.
        historyList ??= Node.GetInParents<FamilyMissionHistoryList>();
        if (historyList?.GetMissionHistoryInfo(index) is not { } info)
        {
            Node.SetActive(false);
            return;
        }

        // Undoes the hiding above for a row that had no record the last time.
        Node.SetActive(true);
        missionIcon.Show(info.missionIconName).Forget();
        missionTitle.Text = info.missionTitle;
        var (mark, paid) = info.missionStatus switch
        {
            MISSION_HISTORY_RESULT_STATUS.SUCCESS => (missionStatusSuccessObj, true),
            MISSION_HISTORY_RESULT_STATUS.FAIL => (missionStatusFailObj, false),
            MISSION_HISTORY_RESULT_STATUS.RETIRE => (missionStatusRetireObj, false),
            _ => ((Node?)null, false),
        };
        // A NONE result ends here, so its reward lines stay hidden even when the record carries
        // amounts.
        if (mark is null)
            return;
        mark.SetActive(true);
        Reward(info.missionRewardCloverPoint, paid, missionRewardCloverPointObj, missionRewardCloverPoint);
        Reward(info.missionRewardActivityScore, paid, missionRewardActivityPointObj, missionRewardActivityPoint);
    }

    /// <summary>A mission that did not succeed shows what it would have paid as 0.</summary>
    static void Reward(long amount, bool paid, Node line, Label label)
    {
        // The amount decides whether the line shows, and paid only what it says: 300 reads "300"
        // after a success and "0" after a failure or a retirement, while 0 hides the line in both
        // cases.
        line.SetActive(amount > 0);
        label.Text = amount <= 0 ? "" : paid ? $"{amount}" : "0";
    }

    protected override void OnDestroy() => historyList = null;
}

/// <summary>A member's row of the week's figures: rank mark, portrait, name, score, missions done and given up.</summary>
public sealed class FamilyMissionMemberActivityListItem : Component, IListItem
{
    public const float Height = 96;

    /// <summary>
    /// Medals for ranks 1 to 3, each at index rank - 1. Build must fill all three slots, since
    /// UpdateListItem loops over them without a null check.
    /// </summary>
    readonly Node[] rankMarks = new Node[3];
    PlayerPortrait portrait = null!;
    Label rankText = null!, nickName = null!, activityPoint = null!, missionSuccessCount = null!, missionRetireCount = null!;
    FamilyMissionMemberActivityList? memberActivityList;

    public int index { get; set; }

    public static Node Build(float width)
    {
        var item = new FamilyMissionMemberActivityListItem();
        return Kit.Row(
                Kit.Group(
                        Kit.Icon("medal_gold", 52).Hidden().Do(node => item.rankMarks[0] = node),
                        Kit.Icon("medal_silver", 52).Hidden().Do(node => item.rankMarks[1] = node),
                        Kit.Icon("medal_bronze", 52).Hidden().Do(node => item.rankMarks[2] = node),
                        Kit.Text("", TextLook.Body).OneLine().Bind(out item.rankText))
                    .Sized(56),
                PlayerPortrait.Build(68).Do(node => item.portrait = node.Get<PlayerPortrait>()!),
                Kit.Text("", TextLook.Body).OneLine().Literal().Justified(Align.Left).Wide(width - 620).Bind(out item.nickName),
                Kit.Spring(),
                Figure("star", "활동점수", out item.activityPoint),
                Figure("success", "성공", out item.missionSuccessCount),
                Figure("close", "포기", out item.missionRetireCount))
            .Named("MemberActivityItem").Gap(12).Pad((14, 0)).Sized(width, Height).On("card").With(item);
    }

    static Node Figure(string icon, string caption, out Label value) =>
        Kit.Column(Kit.Row(Kit.Icon(icon, 24), Kit.Text(caption, TextLook.Note, Theme.Tiny).OneLine()).Gap(4),
                Kit.Text("", TextLook.Body).OneLine().Bind(out value))
            .Gap(2).Wide(110);

    public void UpdateListItem(int index)
    {
        foreach (var mark in rankMarks)
            mark.SetActive(false);
        portrait.Clear();
        (rankText.Text, nickName.Text, activityPoint.Text, missionSuccessCount.Text, missionRetireCount.Text) = ("", "", "", "", "");
        memberActivityList ??= Node.GetInParents<FamilyMissionMemberActivityList>();
        if (memberActivityList?.GetMissionMemberActivityInfo(index) is not { } info)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        // Rank 1 lights rankMarks[0] and rank 3 lights rankMarks[2]; rank 4 is written as "4". A
        // rank of 0 or less shows neither medal nor number.
        if (info.rank is >= 1 and <= 3)
            rankMarks[info.rank - 1].SetActive(true);
        else if (info.rank > 0)
            rankText.Text = $"{info.rank}";
        if (info.userProfileInfo is { } profile)
        {
            portrait.Show(profile);
            // The label is a single line, so break tags inside the nickname are taken out; the
            // parts around them join without a space.
            nickName.Text = profile.NicknameFull.Replace("<br>", "");
        }
        else
        {
            // A member who left the family has no profile: the default frame and no name.
            portrait.Frame.ShowDefaultFrame("");
        }

        // Zeros are printed here, unlike the reward lines of the mission log, so a member without
        // activity still reads 0.
        activityPoint.Text = $"{info.activityScore}";
        missionSuccessCount.Text = $"{info.missionSuccessCount}";
        missionRetireCount.Text = $"{info.missionRetireCount}";
    }

    protected override void OnDestroy() => memberActivityList = null;
}
