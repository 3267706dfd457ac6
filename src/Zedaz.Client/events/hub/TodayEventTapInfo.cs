namespace Zedaz.Client.Events;

public enum TODAY_EVENT_TYPE { NONE, NORMAL, WINNER_ANNOUNCEMENT }

/// <summary>The mark on an event's tab.</summary>
public enum eTODAY_EVENT_NOTI_TYPE { NONE, EXCLAMATION, NEW }

/// <summary>One tab of the hub, as the server listed its event.</summary>
public sealed partial class TodayEventTapInfo
{
    public string TAP_TITLE = "";

    /// <summary>The event's key: the server's resource name in lower case.</summary>
    public string TAP_EVENT_KEY = "";

    public string TAP_REMAINED_TIME = "";
    public TODAY_EVENT_TYPE TAP_EVENT_TYPE;
    public eTODAY_EVENT_NOTI_TYPE TAP_EVENT_NOTI_TYPE;

    /// <summary>The server's ids of the event, handed to its view as they came.</summary>
    public string EVENT_ID_LIST = "";
}
