namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>A channel; in the registry, the one that the player is in.</summary>
    public sealed class CategoryInfo
    {
        public int channelID;
        public string channelName = "";
        public long moneyPerPoint;
        public long joinMinMoney;
        public long joinMaxMoney;
        public eMONEY_TYPE moneyType;
        public eGAME_TYPE gameType;
        public eLABEL_TYPE channelType;
        public eCHANNEL_GAMESPEED channelGameSpeed;
    }
}
