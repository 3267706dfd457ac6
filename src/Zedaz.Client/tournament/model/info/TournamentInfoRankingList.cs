namespace Zedaz.Client.Tournaments;

/// <summary>Every place of the field with its prize, the players ranked so far in their places and the rest empty.</summary>
public sealed class TournamentInfoRankingList : Component
{
    readonly List<RankingData> _rankingList = [];
    readonly List<TournamentInfoRankingListItem> rows = [];
    Node content = null!;

    static TournamentContext Context => GameData.tournamentInfo.context;

    public IReadOnlyList<RankingData> Rows => _rankingList;

    public sealed record RankingData(TournamentUserData? UserData, long Prize);

    public static Node Build(float width, float height)
    {
        var list = new TournamentInfoRankingList();
        return Kit.ScrollList(width, height, out list.content).Named("RankingList").With(list);
    }

    /// <summary>
    /// Places follow the ranking; a player not ranked yet takes a place after every ranked one, so that nobody is shown
    /// with the medal and the prize of a place that is not theirs.
    /// </summary>
    public static List<RankingData> Arrange(TournamentContext context)
    {
        var ranked = context.userList.OrderBy(user => user.ranking < 1).ThenBy(user => user.ranking).ToList();
        return [.. Enumerable.Range(1, Math.Max(context.maxUserCount, 0))
            .Select(place => new RankingData(ranked.ElementAtOrDefault(place - 1), context.prizeList.GetPrize(place)))];
    }

    public void ForceUpdate()
    {
        _rankingList.Clear();
        _rankingList.AddRange(Arrange(Context));
        while (rows.Count < _rankingList.Count)
        {
            var row = content.AddChild(TournamentInfoRankingListItem.Build(content.Size.X > 0 ? content.Size.X : 900));
            rows.Add(row.Get<TournamentInfoRankingListItem>()!);
        }
        foreach (var (row, index) in rows.Select((row, index) => (row, index)))
        {
            row.Node.SetActive(index < _rankingList.Count);
            if (index >= _rankingList.Count)
                continue;
            var data = _rankingList[index];
            if (data.UserData is { } user)
                row.SetUserData(user);
            else
                row.CleanUp();
            row.SetPrize(data.Prize);
            row.SetRank(index + 1);
        }
    }

    public void CleanUp()
    {
        _rankingList.Clear();
        rows.ForEach(row => row.Node.SetActive(false));
    }
}
