/*
 * Act takes at most one branch per call, chosen by what is on screen, and then sets nextAction up
 * to 0.6 seconds ahead; calls before that time return at once. The order of the branches matters:
 * a game that has quit comes first, and popups are cleared before a result or a table is answered.
 */
namespace Zedaz.Soak;

/// <summary>Keeps finding a table, and there gives any legal answer after a moment of thought.</summary>
sealed class RandomPlayer(Game game, Random chance)
{
    const double LongestThought = 0.6;
    const int HandsInARoom = 25;

    /// <summary>An exit reserved in mid-hand is the only way to the result's offer of another room.</summary>
    const int GlancesBetweenExits = 3000;

    static readonly eLABEL_TYPE[] Grades = [eLABEL_TYPE.FREE, eLABEL_TYPE.NORMAL, eLABEL_TYPE.PRO, eLABEL_TYPE.MASTER];
    static readonly string[] WaysOn = ["#ResultConfirm", "#SuperDeal", "#Toong", "#RefillButton"];
    static readonly string[] WaysOut = ["#MoveRoom", "#ResultExit"];

    DateTimeOffset nextAction;

    public void Act(eGAME_TYPE type)
    {
        if (game.Now < nextAction || App.IsPaused)
            return;

        if (game.HasQuit)
            game.Restart();
        else if (Game.IsLobbyQuiet)
            JoinAnyChannel(type);
        else if (!game.IsAtTable || PopupManager.hasPopup)
            game.TryBackOut();
        else if (game.ShowsResult)
            AnswerResult();
        else if (chance.Next(GlancesBetweenExits) == 0)
            game.TryClick("#Exit");
        else
            game.AnswerTable();
        // Counted from the time after the action, which may itself have moved the clock.
        nextAction = game.Now + chance.Seconds(0, LongestThought);
    }

    void JoinAnyChannel(eGAME_TYPE type)
    {
        // Next(3) gives 0, 1 or 2, so the setting is true two times in three.
        UserDefault.SetBool(eKEY_BOOL.SCREEN, chance.Next(3) > 0);
        game.ChooseGame(type);
        var open = GameData.gameInfo.categoryInfo[type]!
            .FindAll(channel => channel is { isCanJoin: true, isChannelActive: true } && Grades.Contains(channel.channelType));
        // Among would throw on an empty list, so the lobby is reloaded and a later call looks
        // again.
        if (open.Count > 0)
            game.ClickChannel(chance.Among(open));
        else
            game.ReloadLobby();
    }

    void AnswerResult()
    {
        var ways = WaysOn.Where(game.Sees).ToArray();
        // With no way on, or about once in 25 answers, the ways out replace the ways on. If none
        // of them shows either, nothing is clicked and a later call tries again.
        if (ways.Length == 0 || chance.Next(HandsInARoom) == 0)
            ways = [.. WaysOut.Where(game.Sees)];
        if (ways.Length > 0)
            game.TryClick(chance.Among(ways));
    }
}
