using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zedaz.Soak;

/// <summary>What a trial came to.</summary>
public sealed class Tally
{
    static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public int Seed { get; init; }

    /// <summary>
    /// Hands settled, including those that the server played out in the player's absence; for the monkey, the hands whose
    /// result it saw; for the betting watch, the rounds whose result the spectator saw.
    /// </summary>
    public int Hands { get; set; }

    /// <summary>
    /// The betting rounds whose result was compared with the server's: the others among the hands had been left behind by the
    /// room before the screen showed them. Null for the trials that play hands.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? RoundsCompared { get; set; }

    /// <summary>Tournaments played to their end.</summary>
    public int Tournaments { get; set; }

    public int Faults { get; set; }
    public int Resyncs { get; set; }
    public int Mismatches { get; set; }
    public int Stalls { get; set; }
    public int Exceptions { get; set; }

    /// <summary>Money that appeared or vanished without a hand, a fee or a gift to account for it.</summary>
    public long MoneyAstray { get; set; }

    /// <summary>How often the table on screen was compared with the server's.</summary>
    public int Checks { get; set; }

    /// <summary>How often every balance on screen, money and the rest, was compared with the server's in a lobby at rest.</summary>
    public int BooksChecks { get; set; }

    public int VirtualMinutes { get; set; }

    /// <summary>The highest resident size of the process, in megabytes, where the system tells it. Two runs of a seed may differ in it.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? PeakRssMb { get; set; }

    /// <summary>Tells runs apart: two from one seed must have the same (see <see cref="RunLog"/>).</summary>
    public string Digest { get; set; } = "";

    /// <summary>Whether a second run from the seed came to the same, when one was asked for.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? Repeated { get; set; }

    /// <summary>The scenes that the monkey stood in, by name; null for the trials that play on purpose.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SortedSet<string>? Scenes { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? ScenesReached => Scenes?.Count;

    /// <summary>
    /// The games at whose tables the monkey sat: a scene tells only a table's shape, and the PC edition sets every game for two
    /// at the one wide table.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SortedSet<string>? Games { get; set; }

    [JsonIgnore]
    public int Failures => Mismatches + Stalls + Exceptions;

    /// <summary>Only a fault excuses a resync.</summary>
    [JsonIgnore]
    public bool HasPassed => Failures == 0 && MoneyAstray == 0 && Resyncs <= Faults && Repeated != false;

    public string ToJson() => JsonSerializer.Serialize(this, SnakeCase);

    public static Tally FromJson(string json) => JsonSerializer.Deserialize<Tally>(json, SnakeCase)!;
}
