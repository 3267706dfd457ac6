namespace Zedaz.Client.Families;

/// <summary>One family in the join layer's list, with its leader's name shortened and a button to visit it.</summary>
public sealed class FamilySlotItem : Component
{
    FamilyBasePrefab card = null!;
    FamilyJoinView view = null!;
    public int index { get; private set; }

    public static FamilySlotItem Build(Node parent, FamilyJoinView view)
    {
        var item = new FamilySlotItem { view = view };
        parent.AddChild(
            Kit.Row(
                    FamilyBasePrefab.Build(out item.card, 820, 80),
                    Kit.Spring(),
                    Kit.SmallButton("방문", item.OnClickVisit, ButtonTone.Green, "people").Named("Visit").Wide(130))
                .Named("FamilySlot").Gap(14).Pad((18, 10, 18, 10)).Tall(116).Filling().On("card").With(item));
        return item;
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
