/*
 * Plays a script against the game, reading one line at a time and finishing each command before
 * the next is read. Run splits a line into words, a second Run matches them to an action and
 * invokes it, and small helpers parse numbers, points, times, keys and enum members. Answers and
 * dumps go to the output writer. The first command that fails ends the script, and the expected
 * kinds of failure are rethrown with the line's number and text.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zedaz.LocalServer.Switches;

namespace Zedaz.Driver;

/// <summary>Plays commands, one a line.</summary>
sealed partial class Script(Game game, TextWriter output)
{
    /// <summary>
    /// Program puts this text into --help, and the error for an unknown command points there. It is
    /// kept by hand, so a change to the switch in Run needs one here too.
    /// </summary>
    public const string Commands = """
        wait TARGET [SECONDS]   until it is on screen; a TARGET is "text", #Name or #Outer/Inner
        gone TARGET [SECONDS]   until it no longer is
        click TARGET [SECONDS]  as soon as it is enabled and uncovered
        click X Y               pixels from the top left
        drag X Y X Y
        scroll X Y NOTCHES      positive goes down
        type "text"
        key Escape              or Enter, Control+A, ...
        close                   presses the window's close button
        advance SECONDS
        date DAY [HH:MM]        makes it that local day for client and server, such as 2025-06-01
        size W H
        shot FILE.png
        dump                    one line of JSON: the scene and its visible nodes
        look                    the texts and controls on screen, in short
        hand                    plays by the server's hints until the result is open
        turns N                 plays so many cards
        until TARGET            plays until it is on screen; in a tournament, through its results and the waits between rounds
        film NAME N SECONDS     plays on, and saves NAME-01.png and so on, N pictures that far apart
        leave                   back to the lobby, after the hand if need be
        server SWITCH ...       "server help" lists them
        portal SWITCH ...       "portal help" lists them
        ads SWITCH ...          "ads help" lists them
        expect "text"           an exception or missing asset with this in it is no failure
        lobby                   from the launch to the lobby, with its popups declined
        reload                  the lobby, after a switch; its popups are left open
        table GAME [GRADE]      on to a table: velomar, zedaz or dozuro; free, normal, pro, master or hogu
        tournament [CHANNEL]    through the tournament lobby to a channel's waiting room, 30009 (four entrants) if none
        prefer KEY on|off       a stored option; with SCREEN off, two-seat tables stand upright
        restart                 the client; the server runs on
        """;

    public void Run(TextReader input)
    {
        // Blank lines and comments are counted too, so the number in an error is the line's place
        // in the script.
        for (var number = 1; input.ReadLine() is { } line; number++)
        {
            try
            {
                // Quotes group words and are dropped: click "Start game" 5 gives click, Start game
                // and 5. After this a quoted word looks like a bare one.
                Run([.. Word().Matches(line).Select(match => match.Groups["word"].Value)]);
            }
            catch (Exception failure) when (failure is DriveException or SwitchException or FormatException)
            {
                throw new DriveException($"Line {number}, {line.Trim()}: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Throws FormatException, which Run reports with the line number. Case does not matter, so
    /// "table VELOMAR" works as "table velomar" does.
    /// </summary>
    static T Member<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var member) ? member : throw new FormatException($"{word} is no {typeof(T).Name}.");

    void Run(string[] words)
    {
        // The first matching arm wins, so the order matters. "click 100 200" is a point because
        // its first word is a number, while "click Start 5" waits up to five seconds for a label.
        // A numeric label with a time, "click 7 5", is therefore read as a point; "click 7" alone
        // is a target. Too many optional words match no arm and end in the error.
        Action? command = words switch
        {
            [] or [['#', ..], ..] => null,
            ["wait", var target, .. { Length: < 2 } rest] => () => game.WaitFor(target, Patience(rest)),
            ["gone", var target, .. { Length: < 2 } rest] => () => game.WaitUntilGone(target, Patience(rest)),
            ["click", var x, var y] when float.TryParse(x, CultureInfo.InvariantCulture, out _) => () => game.ClickAt(Number(x), Number(y)),
            ["click", var target, .. { Length: < 2 } rest] => () => game.Click(target, Patience(rest)),
            ["drag", var x, var y, var toX, var toY] => () => game.Drag(Point(x, y), Point(toX, toY)),
            ["scroll", var x, var y, var notches] => () => game.Scroll(Point(x, y), Number(notches)),
            ["type", var text] => () => game.Type(text),
            ["key", var keys] => () => game.Press([.. keys.Split('+').Select(KeyNamed)]),
            ["close"] => AppWindow.RequestClose,
            ["advance", var seconds] => () => game.Advance(Number(seconds)),
            ["date", var day, .. { Length: < 2 } time] => () => Say(game.SetDate(Moment(day, time.FirstOrDefault("")))),
            ["size", var width, var height] => () => game.Resize((int)Number(width), (int)Number(height)),
            ["shot", var file] => () => game.Shot(file),
            ["dump"] => () => output.WriteLine(Sight.Dump()),
            ["look"] => () => output.WriteLine(Sight.Describe()),
            ["hand"] => game.PlayHand,
            ["turns", var count] => () => game.PlayTurns((int)Number(count)),
            ["until", var target] => () => Until(target),
            ["film", var name, var count, var seconds] => () => Film(name, (int)Number(count), Number(seconds)),
            ["leave"] => game.LeaveTable,
            ["server", .. var rest] => () => Say(game.Server.Switch(rest)),
            ["portal", .. var rest] => () => Say(PortalSwitches.Throw(rest)),
            ["ads", .. var rest] => () => Say(AdSwitches.Throw(rest)),
            ["expect", var fault] => () => game.Expect(fault),
            ["lobby"] => game.GoToLobby,
            ["reload"] => game.ReloadLobby,
            ["table", var type, .. { Length: < 2 } grade] => () =>
                game.GoToTable(Member<eGAME_TYPE>(type), Member<eLABEL_TYPE>(grade.FirstOrDefault("free"))),
            ["tournament", .. { Length: < 2 } channel] => () => game.JoinTournament((int)Number(channel.FirstOrDefault($"{Game.QuickTournament}"))),
            ["prefer", var key, ("on" or "off") and var state] => () => UserDefault.SetBool(Member<eKEY_BOOL>(key), state == "on"),
            ["restart"] => game.Restart,
            _ => throw new DriveException("There is no such command; --help lists them."),
        };
        // Null stands for a blank line or one whose first word begins with #. Words are parsed
        // only now, yet still inside the caller's try.
        command?.Invoke();
    }

    void Until(string target)
    {
        // A tournament goes on through results and waits between rounds, where no ordinary hand is
        // being played, so it needs its own loop. Without a table scene the pattern is false and
        // IsJudging alone decides.
        if (game.IsJudging || InGameScene.Instance is { IsTournament: true })
            game.PlayTournamentUntil(() => game.Sees(target), 3600, $"\"{target}\"");
        else
            game.PlayUntilSeen(target);
    }

    /// <summary>
    /// Each picture is taken before the table is answered and time moves, so the first shows the
    /// screen as it stands. Time also advances after the last one. A count of zero or less takes
    /// none, and numbers above 99 simply grow to three digits.
    /// </summary>
    void Film(string name, int count, float seconds)
    {
        for (var number = 1; number <= count; number++)
        {
            game.Shot($"{name}-{number:00}.png");
            game.AnswerTable();
            game.Advance(seconds);
        }
    }

    /// <summary>
    /// Switches return an empty string when they have nothing to tell, and then no blank line is
    /// written.
    /// </summary>
    void Say(string answer)
    {
        if (answer != "")
            output.WriteLine(answer);
    }

    /// <summary>
    /// Callers pass at most one word; without it the game's default patience holds.
    /// </summary>
    static float Patience(string[] optional) => optional is [var seconds] ? Number(seconds) : Game.Patience;

    /// <summary>
    /// The invariant culture makes "0.5" mean the same on every machine. A comma is a group sign
    /// there, so "1,5" reads as 15.
    /// </summary>
    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>A day such as 2025-06-01, at a time such as 18:30 or at this time of day.</summary>
    static DateTime Moment(string day, string time) =>
        DateOnly.ParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture)
            .ToDateTime(time == "" ? TimeOnly.FromDateTime(Time.Now) : TimeOnly.ParseExact(time, "HH:mm", CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes one key; Run splits "Control+A" at the plus and calls this for each part, in the order
    /// written.
    /// </summary>
    static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new DriveException($"There is no key {name}.");

    /// <summary>
    /// The quoted form is tried first. A quote that is never closed falls to the second form and
    /// splits at spaces: type "a b gives three words, which match no command. Both forms fill the
    /// same group, so Run reads one name.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
