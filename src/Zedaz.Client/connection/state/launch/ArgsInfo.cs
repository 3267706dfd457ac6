/*
 * Holds launch values as plain public fields without parsing or checking them; until they are
 * assigned, the texts are empty except QmrCode, and the game is VELOMAR.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>What the PC launcher passed on the command line.</summary>
    public sealed class ArgsInfo
    {
        public string TsTokenForPC = "";
        public string AccessTokenForPC = "";
        public string MAC1ForPC = "";
        public string MAC2ForPC = "";
        public string USNForPC = "";
        public string EnvInfo = "";
        public string QmrCode = "1000";
        public string GameInfoSrl = "";
        public string Channeling = "";
        public eGAME_TYPE GameType = eGAME_TYPE.VELOMAR;
    }
}
