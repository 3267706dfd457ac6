namespace Zedaz.Client.Minigames;

/// <summary>One rung of the ladder: a level and what an exchange pays there; the player's own rung is bold and checked.</summary>
public sealed class MarbleExchangeReward : Component
{
    static readonly Color Bold = Color.Hex(0xFFCA1D), Plain = Color.Hex(0x275324);

    public Label rewardLevelText = null!, rewardMoneyText = null!;
    public Node checkImage = null!;
    public Node[] lineImage = null!;

    public void SetReward(int level, long money, bool bold)
    {
        Node.SetActive(true);
        rewardLevelText.Text = $"Lv.{level}";
        rewardMoneyText.Text = DivMoney.GetDivMoneyString(money, 1, false, MONEY_TYPE.GOLD);
        checkImage.SetActive(bold);
        lineImage[0].SetActive(bold);
        lineImage[1].SetActive(!bold);
        rewardLevelText.Color = rewardMoneyText.Color = bold ? Bold : Plain;
    }
}
