namespace Zedaz.Client.Connection;

/// <summary>Tells the seasonal artwork which of its four variants to show.</summary>
public sealed class SeasonAsset : SingletonResourceAsset<SeasonAsset>
{
    public enum SeasonType { Spring, Summer, Fall, Winter }

    public SeasonType Season { get; private set; } = Settings.Member("environment.season", SeasonType.Spring);

    public string SeasonName => Season.ToString();

    public void ChangeSeason(SeasonType season) => Season = season;
}
