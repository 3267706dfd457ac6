namespace Zedaz.Client.Tests;

/// <summary>A test of one event's view, which it finds in the hub opened with that event's tab first.</summary>
public abstract class EventHubTest : ClientTest
{
    protected T EnterHub<T>(params string[] keys) where T : TodayEventContents
    {
        Connect();
        FileCacheManager.Instance.Initialize();
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SceneNames.TodayEvent).Task);
        Step();
        var tabs = string.Join(",", keys.Select(key => $$"""{"resource_name": "{{key}}", "status_type": 1}"""));
        Line.Answer("content/api/banner/today_event", "{\"result\": 1, \"value\": {\"server_time\": \"20250514113000\", \"today_event\": [" + tabs + "]}}");
        Step();
        return (T)TodayEventScene.Current.CurrentContents!;
    }
}
