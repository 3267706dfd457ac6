/*
 * Carries flags and amounts as plain fields, with one method that clears the beginner level-up
 * state.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>What the table hands back to the lobby.</summary>
    public sealed class GameInfoFromInGame
    {
        public long lastGameGetMoney;
        public bool isAllIn;
        public bool isLevelUp;
        public bool enteredRoom;
        public bool loadFailDbSelfCareInfo;
        public bool loadInGameAfterLaunch;
        public bool isLastGameLose;

        public int LevelForBeginnerLevelEvnet { get; set; }

        public void InitBeginnerLevelEvent()
        {
            LevelForBeginnerLevelEvnet = 0;
            // Cleared on the shared GameData instance, whereas the level above is cleared on the
            // instance called.
            GameData.gameInfoFromInGame.isLevelUp = false;
        }
    }
}
