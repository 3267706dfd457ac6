using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Switches;

/// <summary>Runs switch commands. Only the server's owner can reach it: no port leads here.</summary>
static partial class SwitchBoard
{
    /// <summary>
    /// Keyed by exact, case-sensitive name. Two switches with the same name make ToDictionary throw
    /// while the class initialises, so names must be unique.
    /// </summary>
    static readonly Dictionary<string, (SwitchAttribute Attribute, MethodInfo Method)> Switches =
        Declared.With<SwitchAttribute>().ToDictionary(declared => declared.Attribute.Name);

    /// <summary>Splits at blanks; either kind of quotes holds a word together.</summary>
    public static IEnumerable<string> Words(string commandLine) => Word().Matches(commandLine).Select(match => match.Groups["word"].Value);

    /// <summary>
    /// Returns the switch's result as text, or an empty string when it gives null.
    /// </summary>
    public static string Throw(World world, Queue<string> words)
    {
        // Must be taken before the name is read. The account is checked at once, so an unknown
        // number stops the line even for a switch that has no Account parameter.
        var gsn = words.TryPeek(out var first) && first.StartsWith('@') ? Named(world, words.Dequeue()) : (long?)null;
        if (!words.TryDequeue(out var name) || !Switches.TryGetValue(name, out var found))
        {
            throw new SwitchException($"There is no switch \"{name}\"; \"help\" lists them.");
        }

        // ToArray forces the binding now, in parameter order; the check for leftover words below
        // relies on every parameter having taken its share.
        var arguments = found.Method.GetParameters().Select(parameter => Bind(parameter, world, gsn, words)).ToArray();
        if (words.Count > 0)
        {
            throw new SwitchException($"Too many arguments. Usage: {Usage(name)}");
        }

        var said = found.Method.Call(arguments)?.ToString() ?? "";
        // Runs after the switch so that the refresh follows whatever it changed; switches without
        // an Account parameter skip it.
        foreach (var account in arguments.OfType<Account>())
        {
            world.Get<RoomDirectory>().Refresh(account.Gsn);
        }

        return said;
    }

    [Switch("help", "lists the switches, or those whose line holds a word")]
    static string Help(string word = "")
    {
        // Usage is padded to 44 characters to align the help texts. The filter below searches the
        // whole line, arguments included, and an empty word matches every line.
        var lines = Switches.Keys.Order(StringComparer.Ordinal).Select(name => $"{Usage(name),-44} {Switches[name].Attribute.Help}");
        return string.Join('\n', lines.Where(line => line.Contains(word, StringComparison.OrdinalIgnoreCase)))
            + "\nA switch acts on the player who logged in last; begin the line with @GSN for another.";
    }

    /// <summary>
    /// Without a span the shift is zero and the time is merely shown. A negative span such as -1h
    /// moves the calendar back.
    /// </summary>
    [Switch("clock", "moves the server's calendar by a span and shows its time; timers are not hurried")]
    static string MoveClock(World world, TimeSpan span = default)
    {
        Shift(world, span);
        return Json.Stamp(world.Now);
    }

    [Switch("date", "sets the server's calendar to a local day (2025-06-01), at a time of it (18:30) or at this time of day")]
    static string SetDate(World world, string day, string time = "")
    {
        if (!DateOnly.TryParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            throw new SwitchException($"\"{day}\" is not a day such as 2025-06-01.");
        }

        // Keeps the present time of day unless a time is given, in which case TryParseExact
        // overwrites it.
        var clockTime = TimeOnly.FromDateTime(world.Now.DateTime);
        if (time != "" && !TimeOnly.TryParseExact(time, "HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out clockTime))
        {
            throw new SwitchException($"\"{time}\" is not a time such as 18:30.");
        }

        // Shift takes a difference, not a date: from 2025-05-31 12:00, asking for 2025-06-01 18:30
        // adds 30.5 hours to the offset already in force.
        Shift(world, date.ToDateTime(clockTime) - world.Now.DateTime);
        return Json.Stamp(world.Now);
    }

    /// <summary>Moves the calendar, no further from the true time than the days that switches reach, where every date still adds up.</summary>
    static void Shift(World world, TimeSpan span)
    {
        var offset = world.Time.Offset + span;
        // The limit applies to the total offset in either direction, so repeated small shifts
        // cannot creep past it. A refused shift leaves the old offset standing.
        if (offset.Duration() > TimeSpan.FromDays(WithinAttribute.MostDays))
        {
            throw new SwitchException($"The calendar stays within {WithinAttribute.MostDays} days of the true date.");
        }

        world.Time.Offset = offset;
    }

    /// <summary>
    /// World and Account parameters consume no words, so they may stand anywhere in a switch's
    /// signature.
    /// </summary>
    static object? Bind(ParameterInfo parameter, World world, long? gsn, Queue<string> words)
    {
        if (parameter.ParameterType == typeof(World))
        {
            return world;
        }

        return parameter.ParameterType == typeof(Account) ? AccountMeant(world, gsn) : SwitchArguments.Take(parameter, words);
    }

    /// <summary>The account that a line's "@GSN" names.</summary>
    static long Named(World world, string word) =>
        long.TryParse(word[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var gsn) && world.Accounts.Find(gsn) is not null
            ? gsn
            : throw new SwitchException($"\"{word}\" names no account; begin the line with @ and an account's number, as \"accounts\" lists them.");

    static Account AccountMeant(World world, long? gsn)
    {
        // A number from the line wins, then the last login, then the last account in the list that
        // is not a bot. A known number that finds no account does not fall through to the list; it
        // ends in the exception below.
        var account = (gsn ?? world.Get<Lines>().LastLogin) is { } known
            ? world.Accounts.Find(known)
            : world.Accounts.All.LastOrDefault(each => each.Kind != AccountKind.Bot);
        return account ?? throw new SwitchException("There is no such account yet.");
    }

    /// <summary>
    /// The name must be a key of Switches. Parameters that Bind fills without words are left out,
    /// as nobody types them.
    /// </summary>
    static string Usage(string name)
    {
        var typed = Switches[name].Method.GetParameters()
            .Where(parameter => parameter.ParameterType != typeof(World) && parameter.ParameterType != typeof(Account));
        return string.Join(' ', typed.Select(SwitchArguments.Describe).Prepend(name));
    }

    /// <summary>
    /// The quoted forms are tried first, and quotes group only where a word begins: 'a b' is one
    /// word, while x'a b' splits in two. An unclosed quote stays as part of its word, and '' yields
    /// an empty word.
    /// </summary>
    [GeneratedRegex("""'(?<word>[^']*)'|"(?<word>[^"]*)"|(?<word>\S+)""")]
    private static partial Regex Word();
}
