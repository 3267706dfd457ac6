namespace Zedaz.Client.Connection;

// Questions about where the player is.
public sealed partial class MavuSceneManager
{
    public static bool IsIntroScene(Move move) => move.IsIntro();

    /// <summary>Whether the move's scene comes through the asset loader.</summary>
    public static bool IsAddressableScene(Move move) => move.IsMinigame();

    public static bool IsStoreScene(Move move) => move.IsStore();

    public static bool IsMyInfoScene(Move move) => move.IsMyInfo();

    public static bool IsMyBagScene(Move move) => move.IsMyBag();

    public static bool IsFamilyScene(Move move) => move.IsFamily();

    /// <summary>Whether the back key leads from that screen to the tournament lobby it was opened from.</summary>
    public static bool IsTournamentReturnable(Move move) =>
        move.IsMyInfo() || move.IsMyBag() || move.IsStore() || move is Move.MarbleWorld or Move.TodayEvent_DailyMission;

    public string GetCurrentSceneName() => CurrentMoveInfo.TargetScene;

    public Move GetCurrentSceneType() => CurrentMoveInfo.TargetMove;

    public Move GetPrevSceneType() => PrevMoveInfo?.TargetMove ?? Move.None;

    public bool IsBeforeSceneLoading() => GetPrevSceneType().IsLoading();

    public bool IsMinigameScene() => GetCurrentSceneType().IsMinigame();

    public bool IsInGame() => GetCurrentSceneType().IsTable();

    public bool IsGoCheerBattle() => GetCurrentSceneType() == Move.GoCheerBattle;

    public bool IsInGameLoading() => GetCurrentSceneType().IsLoadingTable() || GetCurrentSceneType().IsLoadingBetting();

    /// <summary>Whether the player is at, or on the way to, a table that is shown upright.</summary>
    public bool IsPortraitableScene()
    {
        var channel = GameData.categoryInfo;
        if (ZKW_Environment.isTambloStorePC || UserDefault.GetBool(eKEY_BOOL.SCREEN) || channel.channelType == eLABEL_TYPE.TNMT)
            return false;
        var move = GetCurrentSceneType();
        return move is Move.Velomar or Move.Zedaz || (move.IsLoadingTable() && channel.gameType != eGAME_TYPE.DOZURO);
    }
}
