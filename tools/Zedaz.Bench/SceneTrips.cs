using System.Diagnostics;

namespace Zedaz.Bench;

/// <summary>Goes from the lobby to other scenes and back, as a player's clicks do.</summary>
sealed class SceneTrips(Game game)
{
    /// <summary>The moves that are timed: the lobby's main ways out. The table is reached through a channel.</summary>
    static readonly Move[] TimedMoves = [Move.Store, Move.Family, Move.TodayEvent, Move.MyInfo, Move.MarbleWorld];

    /// <summary>How long a scene may take to come, on the virtual clock, before the tour passes it by.</summary>
    const float Patience = 30;

    const string ResultExit = "#ResultExit";

    /// <summary>The scenes that the tours have shown.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>Times a click to the first whole frame of the next scene, for each timed move there and back.</summary>
    public Samples TimeMoves(Action<Action> drawn)
    {
        var samples = new Samples();
        game.GoToLobby();
        foreach (var move in TimedMoves)
        {
            var scene = MoveTable.SceneOf(move);
            Note(scene, samples.Add(Time(() => LobbyLinks.ClickTo(move), () => IsUp(scene), drawn)));
            Note($"the lobby from {scene}", samples.Add(Time(() => MavuSceneManager.Instance.MoveTo(Move.Channel), () => ChannelScene.IsUp, drawn)));
            game.GoToLobby();
        }

        game.ChooseGame(eGAME_TYPE.ZEDAZ);
        game.Step();
        var channels = GameData.gameInfo.categoryInfo[LobbyGame.Selected]!.FindAll(channel => channel.channelType == eLABEL_TYPE.FREE);
        var cell = Scenes.Root.FindDeep((channels.Find(channel => channel.isCanJoin) ?? channels[0]).NodeName)!;
        cell.GetInParents<ScrollView>()!.CenterOn(cell);
        game.Step();
        // The time starts at the click: the list coming to rest under the finger, and the result opening, come before it.
        game.WaitUntil(() => Sight.ClickPoint(cell) is not null, Patience, "the channel to come to rest");
        Note("a table", samples.Add(Time(() => game.Click(cell), () => InGameScene.Instance is not null && !Loading.SceneLoading, drawn)));
        game.PlayHand();
        game.WaitUntil(() => game.CanClick(ResultExit), Patience, "the way out of the result");
        Note("the lobby from a table", samples.Add(Time(() => game.Click(ResultExit), () => ChannelScene.IsUp, drawn)));
        game.GoToLobby();
        return samples;
    }

    /// <summary>
    /// Visits every scene that a player reaches, the tables aside, back to the lobby after each: those that a move of the game
    /// leads to, and the marble world's games, which are entered through their cells so that the server knows which is played.
    /// </summary>
    /// <returns>The scenes that did not come.</returns>
    public List<string> Tour()
    {
        List<string> missed = [];
        foreach (var (scene, move) in Destinations())
        {
            game.GoToLobby();
            Visit(scene, () => MavuSceneManager.Instance.MoveTo(move), missed);
        }
        VisitMarbleWorldGames(missed);
        game.GoToLobby();
        return missed;
    }

    /// <summary>Goes to the scene, stays a second, and comes back to the lobby.</summary>
    void Visit(string scene, Action go, List<string> missed)
    {
        MemoryMap.Doing = $"visiting {scene}";
        go();
        try
        {
            game.WaitUntil(() => IsUp(scene), Patience, scene);
            game.Advance(1);
            Reached.Add(scene);
        }
        catch (DriveException)
        {
            missed.Add(scene);
        }
        MemoryMap.Doing = $"coming back from {scene}";
        MavuSceneManager.Instance.MoveTo(Move.Channel);
        game.WaitUntil(() => ChannelScene.IsUp, Patience, "the lobby");
    }

    /// <summary>
    /// Enters each game of the marble world from its cell. The special game is open from a higher level, so the account is
    /// raised to it first; the web fortune opens over the hub rather than leading to a scene.
    /// </summary>
    void VisitMarbleWorldGames(List<string> missed)
    {
        if (GameData.userInfo.level < SpecialGameLevel)
        {
            game.Switch($"level {SpecialGameLevel}");
            game.ReloadLobby();
        }
        game.GoToLobby();
        for (var index = 0; ; index++)
        {
            MavuSceneManager.Instance.MoveTo(Move.MarbleWorld);
            game.WaitUntil(() => IsUp(SceneNames.MarbleWorld) && Cells().Count > 0, Patience, "the marble world's games");
            var cells = Cells();
            if (index < cells.Count && cells[index].cellInfo.IsOpenTo(GameData.userInfo.level)
                && LeadsTo(cells[index].cellInfo) is { } scene)
            {
                var cell = cells[index].Node;
                cell.GetInParents<ScrollView>()!.CenterOn(cell);
                game.Step();
                Visit(scene, () => game.Click(cell.FindDeep("Enter")!), missed);
                continue;
            }
            MavuSceneManager.Instance.MoveTo(Move.Channel);
            game.WaitUntil(() => ChannelScene.IsUp, Patience, "the lobby");
            if (index >= cells.Count)
                break;
        }
    }

    const int SpecialGameLevel = 30;

    static List<MarbleWorldCell> Cells() => Scenes.Root.FindDeep("Strip")?.GetAllInChildren<MarbleWorldCell>().ToList() ?? [];

    /// <summary>The scene that a cell of the marble world opens, as the move table has it once the cell is chosen.</summary>
    static string? LeadsTo(MarbleWorldContentsInfo content)
    {
        if (MarbleWorldCell.MoveOf(content.ContentType) is not { } chosen)
            return null;
        var hub = GameData.marbleWorldData.marbleWorld;
        var before = hub.LastSelectedContentSrl;
        hub.LastSelectedContentSrl = content.ContentSrl;
        var scene = MoveTable.SceneOf(chosen);
        hub.LastSelectedContentSrl = before;
        return scene;
    }

    static void Note(string scene, double milliseconds) => System.Console.Error.WriteLine($"To {scene}: {milliseconds:0} ms");

    static bool IsUp(string scene) => Scenes.CurrentName == scene && !Scenes.IsLoading && !Loading.SceneLoading;

    /// <summary>
    /// Each scene of the registry with the first move that leads to it, the lobby, the start-up, the tables and the marble
    /// world's games aside.
    /// </summary>
    static IEnumerable<(string Scene, Move Move)> Destinations()
    {
        var moves = Enum.GetValues<Move>()
            .Where(move => !move.IsIntro() && !move.IsTable() && !move.IsLoading() && !move.IsMinigame())
            .ToList();
        foreach (var scene in Scenes.Names.Order(StringComparer.Ordinal))
        {
            if (scene is SceneNames.Channel or SceneNames.PCChannel)
                continue;
            if (moves.Find(move => MoveTable.SceneOf(move) == scene) is var move && MoveTable.SceneOf(move) == scene)
                yield return (scene, move);
        }
    }

    double Time(Action click, Func<bool> isThere, Action<Action> drawn)
    {
        // The wait looks after each frame is drawn, so the time ends with the first picture of the scene.
        var started = Stopwatch.GetTimestamp();
        drawn(() =>
        {
            click();
            game.WaitUntil(isThere, Patience, "the next scene");
        });
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
