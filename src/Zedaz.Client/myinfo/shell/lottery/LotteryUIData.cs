namespace Zedaz.Client.MyInfo;

/// <summary>The titles over an opened box.</summary>
public static class LotteryUIData
{
    public static Sprite? Lottery_RandomBox_OpenText => Assets.Sprite("lottery/title_opened");

    /// <summary>For a prize that the player has not had before.</summary>
    public static Sprite? Lottery_RandomBox_OpenText01 => Assets.Sprite("lottery/title_opened_new");
}
