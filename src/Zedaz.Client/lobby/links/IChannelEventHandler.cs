namespace Zedaz.Client.Lobby;

/// <summary>Takes the clicks on banners and floating items.</summary>
public interface IChannelEventHandler
{
    /// <param name="callbackUrl">Where a linked page returns to, unless the event says otherwise.</param>
    /// <param name="isAgain">The click comes from the event's own detail popup.</param>
    void OnEventClick(ChannelEventInfo? info, string callbackUrl, bool isAgain);
}
