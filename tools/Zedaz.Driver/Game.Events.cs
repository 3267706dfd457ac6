namespace Zedaz.Driver;

// The event hub, from the lobby's event menu.
public sealed partial class Game
{
    public TodayEventScene Hub => TodayEventScene.Instance ?? throw new DriveException("The event hub is not open.");

    /// <summary>The mark on the tab of that event.</summary>
    public eTODAY_EVENT_NOTI_TYPE HubMark(string eventKey) =>
        Hub.tapList.tapInfoList.Single(tab => tab.TAP_EVENT_KEY == eventKey).TAP_EVENT_NOTI_TYPE;

    /// <summary>From the lobby to the hub, its list of events in.</summary>
    public TodayEventScene GoToEventHub()
    {
        GoToLobby();
        Click("#event");
        WaitUntil(() => TodayEventScene.Instance is { CurrentContents: not null, IsEventLoading: false } && !Loading.SceneLoading,
            what: "the event hub");
        return Hub;
    }

    /// <summary>Clicks the tab of that event, scrolled into sight, and waits for its view.</summary>
    public T ShowEventTab<T>(string eventKey) where T : TodayEventContents
    {
        var index = Hub.tapList.tapInfoList.FindIndex(tab => tab.TAP_EVENT_KEY == eventKey);
        if (index < 0)
            throw new DriveException($"The hub lists no {eventKey}.");
        if (Hub.CurrentContents is not T || Hub.CurrentContents.thisEventResourceName != eventKey)
        {
            var list = Hub.tapList;
            list.Scroller.JumpTo(new(0, Math.Max(0, index * list.cellHeight - list.cellHeight)));
            list.DragObserving();
            Step();
            Click(Hub.tapList.FindItem(index)!.Node.FindDeep("TabButton")!);
        }

        WaitUntil(() => Hub.CurrentContents is T && Hub.CurrentContents.thisEventResourceName == eventKey, what: $"the view of {eventKey}");
        return (T)Hub.CurrentContents!;
    }
}
