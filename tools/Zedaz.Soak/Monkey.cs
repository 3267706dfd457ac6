using Zedaz.LocalServer.Tournaments;

namespace Zedaz.Soak;

/// <summary>
/// Clicks anything and presses Escape, and every so often proves that there is a way back to the lobby. It plays a seasoned
/// account, so that what a newcomer cannot afford or has not unlocked is open to it, and it is curious: a control it has pressed
/// less often is likelier to be pressed next, which leads it to the screens that lie several clicks deep.
/// </summary>
public sealed class Monkey : Trial
{
    /// <summary>Long enough to sit out a whole hand that holds the seat.</summary>
    const float LongestWayBack = 300;

    const float SecondsBetweenTries = 0.4f;

    /// <summary>A tournament holds its players to the end of its last round, or until they are out.</summary>
    static readonly TimeSpan LongestTournament = TimeSpan.FromMinutes(40);

    static readonly string[] WaysOutOfARoom = ["#ResultExit", "#InviteExit"];
    static readonly string[] Scribbles = ["1", "9999999999999999999", "타짜", "<b>{0}", " "];

    readonly TimeSpan duration;

    /// <summary>How often each control has been pressed, by scene and path.</summary>
    readonly Dictionary<string, int> presses = [];

    /// <summary>The time spent finding the way back does not count.</summary>
    TimeSpan fiddled;

    TimeSpan nextWayBack;
    bool isSeasoned;

    public Monkey(Game game, TimeSpan duration) : base(game)
    {
        this.duration = duration;
        Tally.Scenes = [];
        game.Stepped += NoteScene;
    }

    protected override bool IsOver => fiddled >= duration;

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
            Game.CheckBooksAtRest();
            nextWayBack = Elapsed + Chance.Seconds(3, Chance.Among(15, 60));
        }
        else
        {
            var before = Elapsed;
            Game.Note($"monkey: {Fiddle()}");
            Game.Advance((float)Chance.Seconds(0, Chance.Among(0.1, 0.5, 1.2)).TotalSeconds);
            fiddled += Elapsed - before;
            Game.CheckTableAtRest();
        }
    }

    string Fiddle() => Chance.Next(100) switch
    {
        < 50 when TextInput.Focused is not null => Scribble(),
        < 12 => PressEscape(),
        < 20 => ClickAnywhere(),
        < 24 => Swipe(),
        _ => Sight.Clickables() is { Count: > 0 } controls ? Click(LeastPressed(controls)) : PressEscape(),
    };

    /// <summary>Logs in once as a player would, and comes back as the seasoned player that the account then is.</summary>
    void BecomeSeasoned()
    {
        Game.GoToLobby();
        Game.MakeSeasoned();
        Game.Restart();
        isSeasoned = true;
    }

    /// <summary>Any control, but one pressed n times before is picked with a weight of 1 / (n + 1)².</summary>
    Node LeastPressed(List<Node> controls)
    {
        var weights = controls.Select(control => 1.0 / Math.Pow(presses.GetValueOrDefault(KeyOf(control)) + 1, 2)).ToArray();
        var pick = Chance.NextDouble() * weights.Sum();
        for (var index = 0; index < controls.Count; index++)
        {
            if ((pick -= weights[index]) < 0)
                return controls[index];
        }

        return controls[^1];
    }

    string KeyOf(Node control) => $"{Game.Scene}:{control.Path}";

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

    /// <summary>Pulls a list that has more than it shows along its way, to see the rest; anywhere at all when there is none.</summary>
    string Swipe()
    {
        var lists = Scenes.FindAll<ScrollView>().Where(list => list.Range != Vector2.Zero && Sight.ClickPoint(list.Node) is not null).ToList();
        if (lists.Count == 0)
            return Drag(AnyPoint(), AnyPoint());

        var list = Chance.Among(lists);
        var from = Sight.ClickPoint(list.Node)!.Value;
        var pull = (Chance.Next(2) == 0 ? -0.6f : 0.6f) * list.Node.WorldRect.Size;
        var to = from + (list.Range.X > 0 ? new Vector2(pull.X, 0) : new Vector2(0, pull.Y));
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
        var key = KeyOf(control);
        presses[key] = presses.GetValueOrDefault(key) + 1;
        Game.Click(control);
        return "click";
    }

    /// <summary>After every frame, so that a scene passed through on the way somewhere counts too.</summary>
    void NoteScene()
    {
        if (Game.Scene is not "")
            Tally.Scenes!.Add(Game.Scene);
    }

    bool IsInTournament => Game.Server.Run(world => world.Get<TournamentRuns>().RunOf(GameData.userInfo.gsn) is not null);

    Vector2 AnyPoint() => Screen.ToPixels(Screen.Bounds.Min + Screen.Bounds.Size * new Vector2(Chance.NextSingle(), Chance.NextSingle()));

    /// <summary>Does only what a lost player would. Quitting the game is a way out too.</summary>
    void FindWayBack()
    {
        for (var started = Game.Now; !Game.IsLobbyQuiet && !Game.HasQuit; Game.Advance(SecondsBetweenTries))
        {
            if (Game.Now - started > (IsInTournament ? LongestTournament : TimeSpan.FromSeconds(LongestWayBack)))
                throw new DriveException("There is no way from this screen back to the lobby.");
            if (!Game.IsAtTable || PopupManager.hasPopup)
                Game.TryBackOut();
            else if (!WaysOutOfARoom.Any(Game.TryClick) && !Game.AnswerTable())
                Game.Press(Key.Escape);
        }
    }
}
