/*
 * Builds the card of a family with its badges and tags, and fills it from a FamilyInfo. Build lays
 * out the nodes once and keeps references to the labels, icons and slots; setting Info then writes
 * them all, and the smaller setters refresh one value at a time. The rank and code labels start
 * out with a pattern containing {0}, which the card saves at the first write and reuses from then
 * on. Join rule badges and tags begin hidden and appear only when the family has something for
 * them.
 */
namespace Zedaz.Client.Families;

/// <summary>A family's card: mark, name, code, rank, leader, members, score, join rule and tags.</summary>
public sealed class FamilyBasePrefab : Component
{
    FamilyMarkItem markItem = null!;
    Label title = null!, code = null!, ranking = null!, leaderNickName = null!, memberInfo = null!, activeScoreInfo = null!;
    /// <summary>
    /// Filled by Build in the order gold, silver, bronze; SetRankingText uses rank - 1 as the
    /// index, so the order must stay.
    /// </summary>
    readonly List<Node> rankIcon = [];
    readonly List<FamfilyBaseJoinType> joinTypes = [];
    readonly List<FamilyTagItem> tags = [];
    string rankingText = "", familyCodeText = "";
    FamilyInfo? info;

    /// <summary>The card's body, without a frame, so that a row or a header can lay it out as it likes.</summary>
    /// <param name="besideScore">What follows the score, such as a button that explains it.</param>
    public static Node Build(out FamilyBasePrefab card, float width, float markSize = 84, Node? besideScore = null)
    {
        // The lambdas below need the card, and C# does not let a lambda capture an out parameter,
        // hence the local c.
        var c = card = new FamilyBasePrefab();
        return Kit.Row(
                FamilyMarkItem.Build(markSize).Bind(out c.markItem),
                Kit.Column(
                        Kit.Row(
                            Kit.Text("", TextLook.Heading, 28).OneLine().Literal().Named("Title").Bind(out c.title),
                            FamfilyBaseJoinType.Build(FamilyJoinType.Auto, Theme.Jade).Do(badge => c.joinTypes.Add(badge.Get<FamfilyBaseJoinType>()!)),
                            FamfilyBaseJoinType.Build(FamilyJoinType.Approve, Theme.Sky).Do(badge => c.joinTypes.Add(badge.Get<FamfilyBaseJoinType>()!)),
                            Kit.Text("코드 {0}", TextLook.Note, Theme.Small).OneLine().Named("Code").Bind(out c.code)).Gap(10),
                        Kit.Row([.. Enumerable.Range(0, FamilyDefine.TagLimitCount).Select(_ => FamilyTagItem.Build().Do(tag => c.tags.Add(tag.Get<FamilyTagItem>()!)))]).Gap(6).Tall(30),
                        Kit.Row(
                            Kit.Icon("crown", 26), Kit.Text("", size: Theme.Small).OneLine().Literal().Named("Leader").Bind(out c.leaderNickName),
                            Kit.Icon("friends", 26), Kit.Text("", size: Theme.Small).OneLine().Named("Members").Bind(out c.memberInfo),
                            Kit.Icon("star", 26), Kit.Text("", TextLook.Money, Theme.Small).OneLine().Named("Score").Bind(out c.activeScoreInfo),
                            besideScore).Gap(8))
                    .Gap(4).Packed(Align.Left),
                Kit.Spring(),
                Kit.Group(
                    Kit.Icon("medal_gold", 56).Do(c.rankIcon.Add), Kit.Icon("medal_silver", 56).Do(c.rankIcon.Add),
                    Kit.Icon("medal_bronze", 56).Do(c.rankIcon.Add),
                    Kit.Text("{0}위", TextLook.Outlined, 30).OneLine().Named("Rank").Bind(out c.ranking)).Sized(90, 60))
            .Named("FamilyCard").Gap(14).Wide(width).With(c);
    }

    public FamilyInfo? Info
    {
        get => info;
        set
        {
            info = value;
            // Null only forgets the family; the labels keep their old text until Clear is called.
            if (value is null)
                return;
            // Reads the info field, so the field has to be assigned before this call.
            SetFamilyCodeText();
            SetRankingText(value.Ranking);
            SetLeaderName(value.LeaderNameFull);
            title.Text = value.Title;
            if (value.MarkInfo is { } mark)
                markItem.SetMarkInfo(mark);
            MemberCount = value.MemeberCount;
            ActiveScore = value.ActivePoint;
            // Both badges go off first, so that a reused card does not keep the previous family's
            // rule. A rule without a badge leaves both hidden.
            joinTypes.ForEach(badge => badge.Active = false);
            joinTypes.Find(badge => badge.joinType == value.JoinType)?.Active = true;
            // Runs over the slots, not the tags: with two tags, the slots from index 2 on get -1
            // and disappear, and tags beyond the last slot are not shown.
            for (var k = 0; k < tags.Count; k++)
                tags[k].SetTag(k < value.Tags.Length ? value.Tags[k] : -1);
        }
    }

    public FamilyBasePrefab SetInfo(FamilyInfo? value)
    {
        Info = value;
        return this;
    }

    public int ActiveScore
    {
        set => activeScoreInfo.Text = FamilyUtil.ActiveScore(value);
    }

    public void SetPoint(int score) => ActiveScore = score;

    public int MemberCount
    {
        set => memberInfo.Text = FamilyUtil.MemberCount(value);
    }

    public void SetRankingText(int rank)
    {
        // The pattern must be saved before the label is overwritten; after one write its {0} is
        // gone and a later rank would have nowhere to go.
        if (rankingText == "")
            rankingText = ranking.Text;
        rankIcon.ForEach(icon => icon.SetActive(false));
        // Ranks with a medal show it in place of the number: rank 2 lights rankIcon[1], the silver
        // one, and hides the label. Rank 4, and also 0 or less, shows the label alone.
        var hasIcon = rank >= 1 && rank <= rankIcon.Count;
        if (hasIcon)
            rankIcon[rank - 1].SetActive(true);
        ranking.Node.SetActive(!hasIcon);
        ranking.Text = rankingText.Replace("{0}", FamilyUtil.RankingValue(rank), StringComparison.Ordinal);
    }

    public void SetFamilyCodeText()
    {
        // Works as in SetRankingText: the first call keeps the pattern, so later codes replace {0}
        // and not an earlier code.
        if (familyCodeText == "")
            familyCodeText = code.Text;
        code.Text = familyCodeText.Replace("{0}", info?.Code ?? "", StringComparison.Ordinal);
    }

    public void SetLeaderName(string name) => leaderNickName.Text = name;

    /// <summary>
    /// Empties what is shown but leaves the mark and Info as they were, so Info still returns the
    /// last family.
    /// </summary>
    public void Clear()
    {
        foreach (var label in new[] { title, code, ranking, leaderNickName, memberInfo, activeScoreInfo })
            label.Text = "";
        rankIcon.ForEach(icon => icon.SetActive(false));
        joinTypes.ForEach(badge => badge.Active = false);
        tags.ForEach(tag => tag.Clear());
    }

    public void SetActive(bool active) => Node.SetActive(active);
}

/// <summary>A card's badge for one join rule.</summary>
public sealed class FamfilyBaseJoinType : Component
{
    public FamilyJoinType joinType;
    Label label = null!;

    public static Node Build(FamilyJoinType type, Color color)
    {
        var badge = new FamfilyBaseJoinType { joinType = type };
        return Kit.Row(Kit.Text("", TextLook.Outlined with { Edge = null }, Theme.Tiny).OneLine().Bind(out badge.label))
            .Named($"JoinType{type}").Pad((10, 0)).Tall(30).With(new Box { Color = color, CornerRadius = 15 }).With(badge).Hidden();
    }

    public bool Active
    {
        set
        {
            Node.SetActive(value);
            // Build leaves the label empty, so the rule's name is written when the badge is shown;
            // hiding it needs no text.
            if (value)
                label.Text = FamilyUtil.ConvertJoinTypeToString(joinType);
        }
    }
}

/// <summary>One tag of a family, hidden when the slot is empty.</summary>
public sealed class FamilyTagItem : Component
{
    Label label = null!;

    public static Node Build()
    {
        var item = new FamilyTagItem();
        return Kit.Row(Kit.Text("", size: Theme.Tiny).OneLine().Bind(out item.label))
            .Named("Tag").Pad((10, 0)).Tall(28)
            .With(new Box { Color = Theme.Cream, CornerRadius = 14, RimWidth = 2, RimColor = Theme.FadedInk }).With(item).Hidden();
    }

    /// <summary>
    /// Visibility follows the text, so a number that converts to no text hides the slot. Clear and
    /// the card's unused slots rely on this by passing -1.
    /// </summary>
    public void SetTag(int number)
    {
        label.Text = FamilyUtil.ConvertTagToString(number);
        Node.SetActive(label.Text != "");
    }

    public void Clear() => SetTag(-1);
}
