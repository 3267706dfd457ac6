/*
 * Builds the sheets for an accepted and a refused double-up, and lends its frame and amounts row
 * to DoubleUpChoice. Amounts creates and binds the two labels that SetMoney fills, so a sheet must
 * include that row before SetMoney is called on it. The refusal sheet has neither the row nor this
 * component.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The value of a point before and after a double-up.</summary>
public class DoubleUpYes : Component
{
    Label pointMoney = null!, doubleMoney = null!;

    public static Node Build()
    {
        var outcome = new DoubleUpYes();
        return Sheet("판돈 두 배 성공!", Kit.Picture("mascots/dori_cheer").Sized(130), outcome.Amounts(), Kit.CoinBurst()).With(outcome);
    }

    public static Node BuildRefusal() =>
        Sheet("판돈 두 배 무산", Kit.Picture("mascots/dori_sad").Sized(130), Kit.Text("판돈은 그대로, 다음 판을 시작합니다.", TextLook.Light));

    /// <param name="pMulti">The multiplier on offer, which is twice the one in force.</param>
    public void SetMoney(int pMulti)
    {
        var scene = InGameScene.Current;
        var raised = scene.moneyPerPoint * pMulti;
        // At 100 a point, a multiplier of 4 shows 200 before and 400 after. At 2 the value before
        // is the base itself, 100, so no halving is needed.
        pointMoney.Text = "점" + scene.GetMoneyString(pMulti <= 2 ? scene.moneyPerPoint : raised / 2);
        doubleMoney.Text = "점" + scene.GetMoneyString(raised);
    }

    protected static Node Sheet(string title, params Node[] content) =>
        Kit.DarkWindow(title, 620, content).At(InGameScene.Current.Table.Floor.Center).Playing(node => new Clip("open").PopIn(node));

    protected Node Amounts() =>
        Kit.Plate(
            Kit.Text("", TextLook.LightNote, 26).OneLine().Bind(out pointMoney),
            Kit.Picture("room/arrow").Sized(38).Turned(-90),
            Kit.Money("", 38).Bind(out doubleMoney)).Gap(18).Tall(68).Filling();
}
