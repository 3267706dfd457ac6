namespace Zedaz.Client.RoomUI;

/// <summary>Loads the alerts' banners and plays them, a few at a time.</summary>
public sealed class InGameAlertList : Component
{
    const int MAX_ALERT_COUNT = 3;

    /// <summary>The alerts whose banners are still loading.</summary>
    readonly List<string> _keyList = [];

    readonly Queue<Node> _waitQueue = [];
    readonly List<Node> _playList = [];

    /// <summary>The last banner has finished, and no other is on its way.</summary>
    public event Action? PlayedAll;

    public bool IsEmpty => _keyList.Count + _waitQueue.Count + _playList.Count == 0;

    public static string ConvertToKey(string key) => "InGameAlertCell_" + key;

    public void AddAlert(string key) => Enqueue(key).Forget();

    async Task Enqueue(string key)
    {
        _keyList.Add(key);
        var banner = await AlertTemplates.Load(ConvertToKey(key), Lifetime);
        _keyList.Remove(key);
        if (banner is null)
            return;
        banner.SetActive(false);
        banner.SetParent(Node);
        _waitQueue.Enqueue(banner);
        PlayWaiting();
    }

    void PlayWaiting()
    {
        while (_playList.Count < MAX_ALERT_COUNT && _waitQueue.TryDequeue(out var banner))
        {
            _playList.Add(banner);
            banner.Get<InGameAlertCell>()?.Callback(() => Finish(banner));
            banner.SetActive(true);
        }
    }

    void Finish(Node banner)
    {
        _playList.Remove(banner);
        banner.SetActive(false);
        banner.Destroy();
        PlayWaiting();
        if (IsEmpty)
            PlayedAll?.Invoke();
    }
}
