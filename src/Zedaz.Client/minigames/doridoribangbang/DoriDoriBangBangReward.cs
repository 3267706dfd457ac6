/*
 * Fills the prize table and marks the winning row. Draw sets the texts and resting looks, ShowHit
 * lights one pan and dims the rest, and ResetPans puts them back to rest. Rows are numbered from
 * 1, while the arrays start at 0.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The prize table beside the wheel, a pan a row, on the marble or the dia chance's ground.</summary>
public sealed class DoriDoriBangBangReward : Component
{
    public DoriDoriBangBangRewardPan[] panList = [];
    public Label[] rewardTextList = [];
    public Image objRewardPanBack = null!, imgTitle = null!;
    public Label titleText = null!;
    public string sprDiaRewardPanBack = "kit/panel_dark", sprMarbleRewardPanBack = "kit/panel_dark";
    public string sprMarbleTitle = "minigames/roulette_title_marble", sprDiaTitle = "minigames/roulette_title_dia";

    public void Draw(bool diaChance, IReadOnlyList<MarbleWorldMiniGameDInfo> prizes)
    {
        objRewardPanBack.Sprite = Assets.Sprite(diaChance ? sprDiaRewardPanBack : sprMarbleRewardPanBack);
        imgTitle.Sprite = Assets.Sprite(diaChance ? sprDiaTitle : sprMarbleTitle);
        titleText.Text = diaChance ? "다이아찬스 상금표" : "상금표";
        // Rows without a prize get an empty text. The loop runs over the texts but also indexes
        // panList, which must be at least as long.
        for (var row = 0; row < rewardTextList.Length; row++)
        {
            rewardTextList[row].Text = row < prizes.Count ? DivMoney.GetDivMoneyString(prizes[row].money, 1, false, MONEY_TYPE.GOLD) : "";
            panList[row].SetNormal(diaChance);
        }
    }

    public void ShowHit(int row, bool diaChance)
    {
        for (var index = 0; index < panList.Length; index++)
        {
            // Row 1 is pan 0. A row outside the table matches no pan, so all of them are dimmed.
            if (index + 1 == row)
            {
                panList[index].Light();
                panList[index].SetResultHit(diaChance);
            }
            else
                panList[index].SetResultOutOfHit(diaChance);
        }
    }

    public void ResetPans(int row, bool diaChance)
    {
        // Only the winning pan was lit, so only it is rewound; a row such as 0 skips this and the
        // pans still return to their normal look.
        if (row >= 1 && row <= panList.Length)
            panList[row - 1].Rewind();
        foreach (var pan in panList)
            pan.SetNormal(diaChance);
    }
}
