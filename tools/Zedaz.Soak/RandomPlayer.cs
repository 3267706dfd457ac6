namespace Zedaz.Soak;

/// <summary>Keeps finding a table, and there gives any legal answer after a moment of thought.</summary>
sealed class RandomPlayer(Game game, Random chance)
{
    const double LongestThought = 0.6;
    const int HandsInARoom = 25;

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
        else
            game.AnswerTable();
        nextAction = game.Now + chance.Seconds(0, LongestThought);
    }

    void JoinAnyChannel(eGAME_TYPE type)
    {
        UserDefault.SetBool(eKEY_BOOL.SCREEN, chance.Next(3) > 0);
        game.ChooseGame(type);
        var grades = GameData.gameInfo.categoryInfo[type]!
            .Where(channel => channel.isCanJoin && channel.isChannelActive).Select(channel => channel.channelType)
            .Intersect([eLABEL_TYPE.FREE, eLABEL_TYPE.NORMAL, eLABEL_TYPE.PRO, eLABEL_TYPE.MASTER]).ToArray();
        if (grades.Length > 0)
            game.ClickChannel(chance.Among(grades));
        else
            game.ReloadLobby();
    }

    void AnswerResult()
    {
        var ways = WaysOn.Where(game.Sees).ToArray();
        if (ways.Length == 0 || chance.Next(HandsInARoom) == 0)
            ways = [.. WaysOut.Where(game.Sees)];
        if (ways.Length > 0)
            game.TryClick(chance.Among(ways));
    }
}
