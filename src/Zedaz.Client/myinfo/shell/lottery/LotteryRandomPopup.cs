/*
 * Gives LotteryBoxPopup the texts, icons and destination for an item prize.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>A box with an item in it.</summary>
public sealed class LotteryRandomPopup : LotteryBoxPopup
{
    public const string TemplateKey = "LotteryPopup/RandomBox";

    protected override void GoToPrize()
    {
        // With the bag already open, switching its tab is enough; a scene move is needed only from
        // elsewhere.
        if (MyBagScene.Instance is { } bag)
            bag.myBagContent.SelectItemTab();
        else
            MavuSceneManager.Instance.MoveTo(Move.MyBagItem);
    }

    [Template(TemplateKey)]
    static Node Build(LotteryRandomPopup box) =>
        box.BuildBox(Global.COMM_STRING_RANDOM_LOTTERY, "gift", "chest_open", "보상을 누르면 아이템함으로 이동합니다.");
}
