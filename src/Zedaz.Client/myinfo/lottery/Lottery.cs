/*
 * Maps a lottery name to its reward type by exact, case-sensitive match; a name that matches none
 * of the three, null included, becomes a basic lottery.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The lottery tickets.</summary>
public partial class Lottery
{
    public static Global.eZKW_UI_REWARDTYPE GetLotteryRewardTypeFromName(string name) => name switch
    {
        Global.COMM_STRING_SILVER_LOTTERY => Global.eZKW_UI_REWARDTYPE.SILVER_LOTTERY,
        Global.COMM_STRING_GOLD_LOTTERY => Global.eZKW_UI_REWARDTYPE.GOLD_LOTTERY,
        Global.COMM_STRING_RANDOM_LOTTERY => Global.eZKW_UI_REWARDTYPE.RANDOMBOX,
        _ => Global.eZKW_UI_REWARDTYPE.BASIC_LOTTERY,
    };
}
