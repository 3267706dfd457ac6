using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Analytics;

/// <summary>
/// The newest uploads of a collector, in the order they came, counted by who sent them: the network of the caller's address, as
/// <see cref="CallRates.Network"/> counts a caller. An upload carries no login, and the ids inside it are only what the sender
/// says, so they name no one. Past the most, whoever keeps the most lets go of their oldest, and of those who keep as many the
/// one who sent last, so that a flood from one network lets go of its own and never of another sender's.
/// </summary>
sealed class KeptBySender<T>(int most)
{
    readonly List<(string Sender, long Number, T Upload)> kept = [];
    long numbered;

    public IEnumerable<T> Uploads => kept.Select(entry => entry.Upload);

    public void Add(WebCall call, T upload)
    {
        kept.Add((CallRates.Network(call), ++numbered, upload));
        if (kept.Count <= most)
            return;
        var keeper = kept.GroupBy(entry => entry.Sender)
            .MaxBy(sent => (sent.Count(), sent.Max(entry => entry.Number)))!.Key;
        kept.RemoveAt(kept.FindIndex(entry => entry.Sender == keeper));
    }
}
