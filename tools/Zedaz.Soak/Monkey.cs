using Zedaz.LocalServer.Tournaments;

namespace Zedaz.Soak;

/// <summary>
/// Clicks anything and presses Escape, and every so often proves that there is a way back to the lobby. It plays a seasoned
/// account, so that what a newcomer cannot afford or has not unlocked is open to it, and it is curious, so that it goes deep.
/// </summary>
public sealed class Monkey : Trial
{
    /// <summary>How long the way back may take once nothing holds the player; long enough to sit out a whole hand that holds the seat.</summary>
    public TimeSpan LongestWayBack { get; init; } = TimeSpan.FromMinutes(5);

    const float SecondsBetweenTries = 0.4f;

    /// <summary>How many tries of the way back may leave a screen as it was before the lost player tries its drags.</summary>
    const int TriesBeforeDragging = 3;

    /// <summary>A tournament holds its players to the end of its last round, or until they are out.</summary>
    static readonly TimeSpan LongestTournament = TimeSpan.FromMinutes(40);

    static readonly string[] WaysOutOfARoom = ["#ResultExit", "#InviteExit"];
    static readonly string[] Scribbles = ["1", "9999999999999999999", "타짜", "<b>{0}", " "];

    readonly TimeSpan duration;

    readonly Curiosity curiosity;

    /// <summary>The time spent finding the way back does not count.</summary>
    TimeSpan fiddled;

    TimeSpan nextWayBack;

    /// <summary>How many ways back have ended in the lobby.</summary>
    int waysBack;

    /// <summary>What the way back was offered last, and how many of its tries in a row left it so.</summary>
    string stillScreen = "";
    int stillTries;

    bool isSeasoned;
    bool wasShowingResult;
    InGameScene? playedAt;

    public Monkey(Game game, TimeSpan duration) : base(game)
    {
        this.duration = duration;
        curiosity = new Curiosity(Chance);
        (Tally.Scenes, Tally.Games) = ([], []);
        game.Stepped += NoteScene;
    }

    protected override bool IsOver => fiddled >= duration;

    protected override int Progress => waysBack;

    /// <summary>A while of fiddling and of play at a table, and the longest way back, that of a whole tournament.</summary>
    protected override TimeSpan LongestWithoutProgress => LongestTournament + LongestWayBack + TimeSpan.FromMinutes(15);

    protected override string ProgressUnit => "way back ended";

    protected override void Proceed()
    {
        if (!isSeasoned)
        {
            BecomeSeasoned();
        }
        else if (Game.HasQuit)
        {
            Game.Restart();
        }
        else if (Elapsed >= nextWayBack)
        {
            FindWayBack();
            // A way back that quit the game ends in the lobby after the restart, where the books are compared as well.
            if (Game.HasQuit)
            {
                Game.Restart();
                Game.GoToLobby();
            }
            CheckBooks();
            waysBack++;
            nextWayBack = Elapsed + Chance.Seconds(10, Chance.Among(30, 90));
        }
        else
        {
            var before = Elapsed;
            curiosity.Acting();
            Game.Note($"monkey: {Fiddle()}");
            Game.Advance((float)Chance.Seconds(0, Chance.Among(0.1, 0.5, 1.2)).TotalSeconds);
            fiddled += Elapsed - before;
            Game.CheckTableAtRest();
        }
    }

    string Fiddle() => Chance.Next(100) switch
    {
        _ when Game.IsAtTable && InGameScene.Instance != playedAt => PlayAWhile(),
        < 50 when TextInput.Focused is not null => Scribble(),
        < 5 => PressEscape(),
        < 11 => ClickAnywhere(),
        < 19 => Swipe(),
        _ => Sight.Clickables() is { Count: > 0 } controls ? Click(curiosity.Pick(controls)) : "nothing to press yet",
    };

    /// <summary>
    /// Someone who has sat down plays for a while before fidgeting, now and then for a few hands. One who has paid to enter a
    /// tournament waits for its field to gather before the while begins.
    /// </summary>
    string PlayAWhile()
    {
        playedAt = InGameScene.Instance;
        var stretch = Chance.Seconds(10, Chance.Among(30, 30, 150));
        var until = Game.Now + stretch;
        for (var started = Game.Now; Game.Now < until && Game.IsAtTable && !Game.HasQuit; Game.Advance(SecondsBetweenTries))
        {
            if (IsWaitingForTournament && Game.Now - started < LongestWayBack)
                until = Game.Now + stretch;
            if (Game.ShowsResult)
                Game.TryClick("#ResultConfirm");
            else
                Game.AnswerTable();
        }

        return $"played for {stretch.TotalSeconds:0} s";
    }

    /// <summary>Logs in once as a player would, and comes back as the seasoned player that the account then is.</summary>
    void BecomeSeasoned()
    {
        Game.GoToLobby();
        Game.MakeSeasoned();
        // Some long-standing players have chosen upright tables for two in the settings long ago.
        if (Tally.Seed % 3 == 0)
        {
            UserDefault.SetBool(eKEY_BOOL.SCREEN, false);
            UserDefault.Save();
        }
        Game.Restart();
        isSeasoned = true;
    }

    string Scribble()
    {
        var text = Chance.Among(Scribbles);
        Game.Type(text);
        return $"type \"{text}\"";
    }

    string PressEscape()
    {
        Game.Press(Key.Escape);
        return "Escape";
    }

    string ClickAnywhere()
    {
        var point = AnyPoint();
        Game.ClickAt(point.X, point.Y);
        return $"click {point}";
    }

    /// <summary>Drags whatever takes a drag, to see what it does; anywhere at all when nothing does.</summary>
    string Swipe() => Sight.Draggables() is { Count: > 0 } surfaces ? DragAcross(Chance.Among(surfaces)) : Drag(AnyPoint(), AnyPoint());

    /// <summary>
    /// Pulls a list along its way, mostly towards what it has not shown yet, as one does; anything else, such as a card to rub
    /// or a slider, from a point on it to another along the ways it moves.
    /// </summary>
    string DragAcross(Node surface)
    {
        var from = Sight.DragPoint(surface)!.Value;
        var area = surface.WorldRect.Intersect(Screen.Bounds);
        Vector2 to;
        if (surface.Get<ScrollView>() is { } list)
        {
            var along = list.Range.X > 0 ? Vector2.UnitX : Vector2.UnitY;
            var shown = Vector2.Dot(list.Progress, along);
            var onwards = Chance.NextDouble() < 0.8 ? shown < 0.5 : shown >= 0.5;
            // Content pulled left shows what lies to the right; pulled up (y is up), what lies below.
            to = from + (onwards == (along == Vector2.UnitY) ? 0.6f : -0.6f) * along * area.Size;
        }
        else
        {
            var axes = surface.Components.OfType<PointerArea>().First(each => each.IsDraggable).DragAxes;
            var anywhere = area.Min + area.Size * new Vector2(Chance.NextSingle(), Chance.NextSingle());
            to = new((axes & Axes.Horizontal) != 0 ? anywhere.X : from.X, (axes & Axes.Vertical) != 0 ? anywhere.Y : from.Y);
        }

        Game.Note($"monkey: drag {surface.Path}");
        return Drag(Screen.ToPixels(from), Screen.ToPixels(Vector2.Clamp(to, Screen.Bounds.Min, Screen.Bounds.Max)));
    }

    string Drag(Vector2 from, Vector2 to)
    {
        Game.Drag(from, to);
        return $"drag {from} {to}";
    }

    string Click(Node control)
    {
        Game.Note($"monkey: aim at {control.Path}");
        curiosity.Pressing(control);
        Game.Click(control);
        return "click";
    }

    /// <summary>
    /// After every frame, so that a scene passed through on the way somewhere counts too. A table's scene is that of its
    /// shape, so its game is noted as well. A hand counts once its result comes on screen, at a room's table or a tournament's.
    /// </summary>
    void NoteScene()
    {
        if (Game.Scene is not "")
            Tally.Scenes!.Add(Game.Scene);
        // The game is known once the room's data has come.
        if (Game.IsAtTable && InGameScene.Current.GameType is var game && Enum.IsDefined(game))
            Tally.Games!.Add(game.ToString());
        curiosity.Look();
        var showsResult = Game.ShowsResult;
        if (showsResult && !wasShowingResult)
            Tally.Hands++;
        wasShowingResult = showsResult;
    }

    bool IsInTournament => Game.Server.Run(world => world.Get<TournamentRuns>().RunOf(GameData.userInfo.gsn) is not null);

    bool IsWaitingForTournament =>
        Game.Server.Run(world => world.Get<TournamentRuns>().RunOf(GameData.userInfo.gsn)?.Now == TournamentRun.Stage.Waiting);

    Vector2 AnyPoint() => Screen.ToPixels(Screen.Bounds.Min + Screen.Bounds.Size * new Vector2(Chance.NextSingle(), Chance.NextSingle()));

    /// <summary>
    /// Does only what a lost player would. Quitting the game is a way out too. While a tournament holds the player the way
    /// back waits for it; once it lets them go, by the end or by an all-in, the way back has its own time from then on.
    /// </summary>
    public void FindWayBack()
    {
        (stillScreen, stillTries) = ("", 0);
        var started = Game.Now;
        for (var lastHeld = started; !Game.IsLobbyQuiet && !Game.HasQuit; Game.Advance(SecondsBetweenTries))
        {
            if (IsInTournament)
                lastHeld = Game.Now;
            if (Game.Now - started > LongestTournament || Game.Now - lastHeld > LongestWayBack)
                throw new DriveException("There is no way from this screen back to the lobby.");
            if (!Game.IsAtTable || PopupManager.hasPopup)
                BackOutOrTryTheScreen();
            else if (!WaysOutOfARoom.Any(Game.TryClick) && !Game.AnswerTable())
                Game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// Backs out as anyone would. A screen that stays as it was, which neither the back key nor a button of the usual kind puts
    /// away, such as a card that must be scratched first, gets what it asks for: its surface is dragged.
    /// </summary>
    void BackOutOrTryTheScreen()
    {
        var screen = Offers();
        stillTries = screen == stillScreen ? stillTries + 1 : 0;
        stillScreen = screen;
        if (stillTries >= TriesBeforeDragging && Sight.Draggables() is { Count: > 0 } surfaces)
        {
            Game.Note($"monkey: {DragAcross(Chance.Among(surfaces))}");
            stillTries = 0;
        }
        else
        {
            Game.TryBackOut();
        }
    }

    /// <summary>
    /// What the screen offers to press and to drag, and not what it says: a countdown beside a card changes its texts every
    /// second, and leaves it the same screen to get past.
    /// </summary>
    string Offers() => string.Join('\n', [Game.Scene, .. Sight.Clickables().Select(node => node.Path), "", .. Sight.Draggables().Select(node => node.Path)]);
}
