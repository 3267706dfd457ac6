namespace Zedaz.Client.UI;

/// <summary>The season that the events' backgrounds show. The developer console can change it.</summary>
public sealed class SeasonResourceAsset : Singleton<SeasonResourceAsset>
{
    public enum SeasonType { Spring, Summer, Fall, Winter }

    public SeasonType season { get; set; } = Settings.Member("environment.season", SeasonType.Spring);
}
