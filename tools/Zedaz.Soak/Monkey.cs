namespace Zedaz.Soak;

/// <summary>Clicks anything and presses Escape, and every so often proves that there is a way back to the lobby.</summary>
public sealed class Monkey(Game game, TimeSpan duration) : Trial(game)
{
    /// <summary>Long enough to sit out a whole hand that holds the seat.</summary>
    const float LongestWayBack = 300;

    const float SecondsBetweenTries = 0.4f;

    static readonly string[] WaysOutOfARoom = ["#ResultExit", "#InviteExit"];
    static readonly string[] Scribbles = ["1", "9999999999999999999", "타짜", "<b>{0}", " "];

    /// <summary>The time spent finding the way back does not count.</summary>
    TimeSpan fiddled;

    TimeSpan nextWayBack;

    protected override bool IsOver => fiddled >= duration;

    protected override void Proceed()
    {
        NoteScene();
        if (Game.HasQuit)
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
        < 24 => DragAnywhere(),
        _ => Sight.Clickables() is { Count: > 0 } controls ? Click(Chance.Among(controls)) : PressEscape(),
    };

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

    string DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Game.Drag(from, to);
        return $"drag {from} {to}";
    }

    string Click(Node control)
    {
        Game.Note($"monkey: aim at {control.Path}");
        Game.Click(control);
        return "click";
    }

    void NoteScene()
    {
        Tally.Scenes ??= [];
        if (Game.Scene is not "")
            Tally.Scenes.Add(Game.Scene);
    }

    Vector2 AnyPoint() => Screen.ToPixels(Screen.Bounds.Min + Screen.Bounds.Size * new Vector2(Chance.NextSingle(), Chance.NextSingle()));

    /// <summary>Does only what a lost player would. Quitting the game is a way out too.</summary>
    void FindWayBack()
    {
        for (var deadline = Game.Now.AddSeconds(LongestWayBack); !Game.IsLobbyQuiet && !Game.HasQuit; Game.Advance(SecondsBetweenTries))
        {
            NoteScene();
            if (Game.Now > deadline)
                throw new DriveException("There is no way from this screen back to the lobby.");
            if (!Game.IsAtTable || PopupManager.hasPopup)
                Game.TryBackOut();
            else if (!WaysOutOfARoom.Any(Game.TryClick) && !Game.AnswerTable())
                Game.Press(Key.Escape);
        }
    }
}
