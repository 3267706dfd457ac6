namespace Zedaz.Client.Events;

/// <summary>An event's background with one picture a season of the year, of which it shows the current one.</summary>
public abstract class SeasonalBackground : Component
{
    /// <summary>One a season, in the order spring, summer, autumn, winter.</summary>
    public List<Node> seasonList = [];

    protected override void OnStart()
    {
        foreach (var season in seasonList)
            season.SetActive(false);
        var index = (int)SeasonAsset.Instance.Season;
        if (index >= 0 && index < seasonList.Count)
            seasonList[index].SetActive(true);
    }
}
