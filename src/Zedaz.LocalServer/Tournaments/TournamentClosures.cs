/*
 * Keeps a span of closed days per tournament channel, in one object shared by the whole world. The
 * switch writes or removes a span, and the lobby asks for the one covering today when it works out
 * a channel's state.
 */
namespace Zedaz.LocalServer.Tournaments;

/// <summary>Channels that the operator has closed for a span, apart from their usual days and hours.</summary>
public sealed class TournamentClosures
{
    public Dictionary<int, ClosedSpan> Spans { get; set; } = [];

    public sealed record ClosedSpan(DateOnly First, DateOnly Last);

    /// <summary>
    /// Both ends count as closed. A span that has run out stays stored but no longer matches, so
    /// the channel reopens without a cleanup.
    /// </summary>
    public ClosedSpan? Of(int channelId, DateOnly today) =>
        Spans.TryGetValue(channelId, out var span) && span.First <= today && today <= span.Last ? span : null;

    [Switch("tnmt-close", "closes a tournament channel for a number of days from today, or opens it again with 0")]
    static void Close(World world, int channel, [Within(0, WithinAttribute.MostDays)] int days)
    {
        if (!TournamentTerms.Channels.Any(each => each.Id == channel))
            throw new SwitchException($"There is no tournament channel {channel}.");
        // Today counts as the first day, hence the days - 1: 3 given on the 10th closes the 10th
        // to the 12th. A new span replaces the channel's earlier one.
        var spans = world.Shared<TournamentClosures>().Spans;
        if (days <= 0)
            spans.Remove(channel);
        else
            spans[channel] = new(world.Today, world.Today.AddDays(days - 1));
    }
}
