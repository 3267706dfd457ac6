/*
 * Tells a family how it placed in last week's ranking, through two popups on a shared base: one
 * lists the rewards, the other shows the member's own score when there were none. Each Build
 * passes its middle section to Layout, which builds the common window and binds the labels the
 * base writes to. SetRewardInfoList then fills the common lines and calls the subclass's Fill for
 * the rest. The reward cell at the end serves both the reward popup here and the tier rows of the
 * weekly reward table.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.Families;

/// <summary>What last week's ranking gave the family: its rank and score, and the rewards, or the notice that there were none.</summary>
public abstract class FamilyRankingWeekPopup : Popup, IFamilyRankingRewardResultPopup
{
    protected Label rankingInfo = null!, rankingFamilyAcitvePoint = null!, rewardCoditionMinScore = null!;
    /// <summary>
    /// One string per label, each passed by ref to FamilyCreatePopup.Fill with its own label;
    /// sharing one between labels would mix up their wording.
    /// </summary>
    string rankingInfoText = "", rankingFamilyAcitvePointText = "", rewradCondtionMinScoreText = "";

    public FamilyRankingRewardResultInfo? RewardInfo { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        rewardCoditionMinScore.Text = FamilyCreatePopup.Fill(ref rewradCondtionMinScoreText, rewardCoditionMinScore, FamilyDefine.FamilyRankingRewardConditionScore);
    }

    /// <summary>
    /// Needs the labels bound by Layout. RewardInfo is set first, so it already holds the new
    /// result when the subclass's Fill runs.
    /// </summary>
    public void SetRewardInfoList(FamilyRankingRewardResultInfo info)
    {
        RewardInfo = info;
        rankingInfo.Text = FamilyCreatePopup.Fill(ref rankingInfoText, rankingInfo, FamilyUtil.RankingValue(info.RewardRanking));
        rankingFamilyAcitvePoint.Text = FamilyCreatePopup.Fill(ref rankingFamilyAcitvePointText, rankingFamilyAcitvePoint, Score(info.RewardFamilyActiveScore));
        // The subclass's own step, not the text helper FamilyCreatePopup.Fill called above.
        Fill(info);
    }

    protected abstract void Fill(FamilyRankingRewardResultInfo info);

    /// <summary>
    /// Zero and negative scores become a dash, so 0 reads "-점"; from 1 upwards the number gets its
    /// separators.
    /// </summary>
    protected static string Score(long score) => score < 1 ? "-" : DivMoney.GetNumberSeparator(score);

    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    /// <summary>
    /// Static and handed the popup, because the subclasses' static Build methods call it. The
    /// middle section lands between the rank header and the minimum score note.
    /// </summary>
    protected static Node Layout(FamilyRankingWeekPopup p, string title, Node? middle) =>
        Kit.Window(title, 760,
            Kit.Row(Kit.Icon("trophy", 72),
                Kit.Column(
                    Kit.Text("지난주 패밀리 랭킹 <color=#C0392B>{0}위</color>", TextLook.Heading, 28).OneLine().Named("Rank").Bind(out p.rankingInfo),
                    Kit.Text("패밀리 활동점수 {0}점", TextLook.Body).OneLine().Named("FamilyScore").Bind(out p.rankingFamilyAcitvePoint)).Gap(6)).Gap(18),
            middle,
            Kit.Text("활동점수 {0}점 이상인 패밀리만 보상을 받을 수 있어요.", TextLook.Note, Theme.Small).OneLine().Named("MinScore").Bind(out p.rewardCoditionMinScore),
            Kit.Buttons(Kit.Button("확인", p.OnClickClose).Named("Confirm").Wide(220)));
}

public sealed class FamilyRankingRewardResultPoup : FamilyRankingWeekPopup
{
    public const string Key = "Popup/Family/RankingRewardResult";

    Node rootRewardItems = null!;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.RankingRewardResult)]
    static Node Build(FamilyRankingRewardResultPoup p) =>
        Layout(p, "주간 랭킹 보상", Kit.Column(
            Kit.Text("멤버 모두에게 보상이 지급되었어요!", TextLook.Body),
            Kit.Row().Named("Rewards").Gap(16).Tall(130).Bind(out p.rootRewardItems)).Gap(8));

    /// <summary>
    /// Rebuilds the cells from nothing on each call, so a second result does not pile up on the
    /// first; an empty list leaves the row bare.
    /// </summary>
    protected override void Fill(FamilyRankingRewardResultInfo info)
    {
        // Copied first, since Destroy can alter Children while it is being walked.
        foreach (var old in rootRewardItems.Children.ToList())
            old.Destroy();
        foreach (var reward in info.RewardItemInfoList)
            rootRewardItems.AddChild(FamilyRankRewardItem.Build()).Get<FamilyRankRewardItem>()!.SetRewardItemInfo(reward);
    }
}

public sealed class FamilyRankingRewardNoneResultPoup : FamilyRankingWeekPopup
{
    public const string Key = "Popup/Family/RankingRewardNoneResult";

    Label rankingMemberAcitvePoint = null!;
    string rankingMemberAcitvePointText = "";

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.RankingRewardNoneResult)]
    static Node Build(FamilyRankingRewardNoneResultPoup p) =>
        Layout(p, "주간 랭킹 결과", Kit.Column(
            Kit.Text("나의 활동점수 {0}점", TextLook.Body).OneLine().Named("MemberScore").Bind(out p.rankingMemberAcitvePoint),
            Kit.Text("아쉽게도 이번 주에는 받을 보상이 없어요.\n다음 주에 다시 도전해 보세요!", TextLook.Note)).Gap(8));

    /// <summary>
    /// Shows the member's personal score, where the base has already written the family's; below 1
    /// it too appears as a dash.
    /// </summary>
    protected override void Fill(FamilyRankingRewardResultInfo info) =>
        rankingMemberAcitvePoint.Text = FamilyCreatePopup.Fill(ref rankingMemberAcitvePointText, rankingMemberAcitvePoint, Score(info.RewardMemberActiveScore));
}

/// <summary>One reward: its icon and the words under it.</summary>
public sealed class FamilyRankRewardItem : Component
{
    Image rewardSprite = null!;
    Label itemName = null!;

    /// <summary>
    /// With attaches the component to the node it returns, and callers fetch it again through Get
    /// to fill it.
    /// </summary>
    public static Node Build()
    {
        var item = new FamilyRankRewardItem();
        return Kit.Column(
                Kit.Card(Kit.Icon("gift", 72).Bind(out item.rewardSprite)).Sized(100, 90),
                Kit.Text("", TextLook.Body, Theme.Small).OneLine().Named("RewardName").Bind(out item.itemName)).Gap(4)
            .Named("Reward").Sized(150, 126).With(item);
    }

    /// <summary>
    /// Overwrites both icon and words, so a cell can be given another reward without being rebuilt.
    /// </summary>
    public void SetRewardItemInfo(FamilyRankingRewardItemInfo reward)
    {
        rewardSprite.Sprite = FamilyUIData.Instance.IconOf(reward.RewardIconType);
        itemName.Text = reward.RewardDesc;
    }
}
