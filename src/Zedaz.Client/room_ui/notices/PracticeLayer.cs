namespace Zedaz.Client.RoomUI;

/// <summary>Marks a three-seat hand as practice, and says so when I am only watching it.</summary>
public sealed class PracticeLayer : InGameLayer<PracticeLayer>
{
    Node otherObj = null!, myObj = null!;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.PRACTICE;

    public override void CleanUp()
    {
        SetOtherObjEnable(false);
        SetMyObjEnable(false);
    }

    /// <summary>
    /// It only switches marks on, so a mark from an earlier hand stays until CleanUp. A player sees
    /// the practice mark; a watcher sees both.
    /// </summary>
    public void CheckPractice()
    {
        if (InGameUILayer.Current.currentType != eSTART_TYPE.TRAINING)
            return;
        SetOtherObjEnable(true);
        if (!UserInfoLayer.Current.AmIPlayer())
            SetMyObjEnable(true);
    }

    public void SetOtherObjEnable(bool isShown) => otherObj.SetActive(isShown);

    public void SetMyObjEnable(bool isShown) => myObj.SetActive(isShown);

    [TableLayout]
    static Node? Build(PracticeLayer layer, TableGeometry table) => !table.HasThreeSeats ? null : Kit.Layer(
        Kit.Plate(Kit.Icon("robot", 26), OverlayKit.Line("연습게임", 20)).Tall(36).Named("PracticeMark")
            .At(table.Stake.Left + 68, table.Stake.Top + 88).Hidden().Bind(out layer.otherObj),
        OverlayKit.Strip(Kit.Icon("eye", 40), OverlayKit.Line("연습게임 관전 중입니다. 곧 함께 시작해요.", 24)).Named("WatchingMark")
            .At(table[eDISPLAY_TYPE.MY].Hand.Center).Hidden().Bind(out layer.myObj));
}
