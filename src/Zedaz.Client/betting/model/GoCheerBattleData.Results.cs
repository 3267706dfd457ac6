/*
 * Rebuilds the list of unseen results from the server's list, dropping games already seen and
 * games without a readable bet, so each kept entry has something to show.
 */
namespace Zedaz.Client.Betting;

public sealed partial class GoCheerBattleData
{
    /// <summary>The results that the lobby has yet to show.</summary>
    public List<CheerBattleResultData> CheerBattleResultDataList { get; } = [];

    public void ParseLastCheerResultData(JsonList list)
    {
        CheerBattleResultDataList.Clear();
        foreach (var json in list.Objects)
        {
            var game = new CheerBattleResultData();
            if (game.ParseCheerResultData(json) && game.toProcess)
                CheerBattleResultDataList.Add(game);
        }
    }
}
