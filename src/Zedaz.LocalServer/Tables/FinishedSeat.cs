using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>What one account did in a finished hand.</summary>
/// <param name="MoneyChange">Everything the hand moved, side payments included and the fee taken off.</param>
/// <param name="Won">False for everyone in a drawn hand.</param>
/// <param name="Result">
/// The record the players will be sent, with score, multiplier, sets, goes, penalties and all-in filled in. Settling adds what
/// only the account knows: level and experience, streak, best scores, limits, piggy bank, the refill offer, and a kick-out.
/// </param>
public sealed record FinishedSeat(long Gsn, long MoneyChange, bool Won, thResultData Result)
{
    public bool IsBot { get; init; }

    public long Fee { get; init; }

    /// <summary>How often the player made each named play.</summary>
    public IReadOnlyDictionary<eRACESTREAM_EFFECT, int> Plays { get; init; } = new Dictionary<eRACESTREAM_EFFECT, int>();

    public bool CompletedMission { get; init; }

    /// <summary>Messages that settling wants this player to get with the result: season race, win streak, family, alerts.</summary>
    public List<SC_Request> Notices { get; } = [];
}
