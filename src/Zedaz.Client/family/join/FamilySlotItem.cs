namespace Zedaz.Client.Families;

/// <summary>One family in the join layer's list, with its leader's name shortened and a button to visit it.</summary>
public sealed class FamilySlotItem : ZKWTableViewItem
{
    FamilyBasePrefab card = null!;
    FamilyJoinView view = null!;
    public int index { get; private set; }

    /// <summary>The row spans the list; the card takes what the button leaves, so that its rank stays beside the button.</summary>
    public static Node Build(FamilyJoinView view)
    {
        var item = new FamilySlotItem { view = view };
        return Kit.Row(
                FamilyBasePrefab.Build(out item.card, 0, 80).Growing(),
                Kit.Space(26),
                Kit.SmallButton("방문", item.OnClickVisit, ButtonTone.Green, "people").Named("Visit").Wide(130))
            .Named("FamilySlot").Gap(14).Pad((18, 10, 18, 10)).StretchX().Tall(116).On("card").With(item);
    }

    public void UpdateListItem(int row)
    {
        index = row;
        if (view.FamilyList?.ElementAtOrDefault(row) is not { } family)
            return;
        card.Info = family;
        card.SetLeaderName(family.LeaderName);
    }

    public void OnClickVisit()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FamilyScene.Current.ShowVisitFamily(card.Info);
    }
}

/// <summary>The join layer's families, in a list that keeps a ring of rows alive however many families it shows. It does not page.</summary>
public sealed class FamilyJoinViewList : ZKWTableView<FamilySlotItem>
{
    IReadOnlyList<FamilyInfo>? rankinList;

    public static Node Build(out FamilyJoinViewList list, FamilyJoinView view)
    {
        var l = list = new FamilyJoinViewList();
        return l.BuildView(() => FamilySlotItem.Build(view), 10).Stretch().Named("FamilyList");
    }

    public void SetList(IReadOnlyList<FamilyInfo>? list)
    {
        rankinList = list;
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(list?.Count ?? 0, checkDraggable: true);
        UpdateAllCell();
    }

    public override void UpdateCell(int index, FamilySlotItem cell) => cell.UpdateListItem(index);

    public int Count => rankinList?.Count ?? 0;
}
