namespace Zedaz.Client.Lobby;

/// <summary>What sets one season's screens apart from another's.</summary>
public sealed record SeasonLook(string Name, string Caption, Color Accent, string Mascot)
{
    /// <summary>The folders of all seasons, for the key of a template.</summary>
    public const string Seasons = "race_{spring,summer,autumn,winter}";

    static readonly SeasonLook[] All =
    [
        new("spring", "봄꽃", Color.Hex(0xFF9AC4), "joejoe"),
        new("summer", "여름", Color.Hex(0x5FD0FF), "bigwang"),
        new("autumn", "단풍", Color.Hex(0xFF9A3C), "dori"),
        new("winter", "눈꽃", Color.Hex(0xCFE8FF), "joejoe"),
    ];

    public string Scenery => $"backgrounds/lobby_{Name}";

    /// <summary>What drifts through the air: a petal, a drop, a leaf or a flake.</summary>
    public string Token => $"season_race/token_{Name}";

    public static SeasonLook OfTemplate(string key) => All.First(look => key.StartsWith($"race_{look.Name}/", StringComparison.Ordinal));

    public string MascotWith(string expression) => $"mascots/{Mascot}_{expression}";
}
