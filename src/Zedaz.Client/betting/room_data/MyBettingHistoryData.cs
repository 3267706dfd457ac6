namespace Zedaz.Client.Betting;

/// <summary>The spectator's own settled bets in this stay, oldest first.</summary>
public sealed class MyBettingHistoryData
{
    const int Capacity = 100;

    /// <param name="m_bettingResult">What the bet brought: the reward, the stake back, or minus the stake.</param>
    public sealed record MyBettingHistory(string m_bettingDate, eBTMG_BETBOX_TYPE m_bettingType, long m_bettingClover, long m_bettingResult);

    public List<MyBettingHistory> MyBettingHistoryList { get; } = [];

    public void AddHistory(string bettingDate, eBTMG_BETBOX_TYPE bettingType, long bettingClover, long bettingResult)
    {
        if (MyBettingHistoryList.Count >= Capacity)
            MyBettingHistoryList.RemoveAt(0);
        MyBettingHistoryList.Add(new(bettingDate, bettingType, bettingClover, bettingResult));
    }

    /// <summary>Counted from the newest, which is 0.</summary>
    public MyBettingHistory? GetHistory(int index) =>
        index >= 0 && index < MyBettingHistoryList.Count ? MyBettingHistoryList[^(index + 1)] : null;

    public int GetCount() => MyBettingHistoryList.Count;

    public void CleanUp() => MyBettingHistoryList.Clear();
}
