namespace Zedaz.Client.Lobby;

/// <summary>On the way to which tables a tip is shown.</summary>
public enum TIP_TEXT_CATEGORY { COMMON, HOGU_ROBOT_ONLY, TOURNAMENT_ONLY }

/// <summary>The tips of the loading scene.</summary>
public sealed class LoadingSceneTipTextResources : IDataAsset
{
    Dictionary<TIP_TEXT_CATEGORY, string[]> tipTextInfoList = [];

    /// <summary>Empty when the category has no tips.</summary>
    public string GetRandomTipText(TIP_TEXT_CATEGORY category) =>
        tipTextInfoList.GetValueOrDefault(category) is [_, ..] tips ? Rng.Pick(tips) : "";

    void IDataAsset.Read(string key, byte[] bytes) =>
        tipTextInfoList = NamedLists.Read<TIP_TEXT_CATEGORY>(bytes);
}
