/*
 * StartLoading asks the server for the event's data and fetches the pictures it names before it
 * reports back through the callback. Its routines signal each other through two fields:
 * goldCarInfoResult ends the wait for the answer, and countImageDownload ends the wait for the
 * pictures. Both are reset before the callback runs, so they are ready for another load.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// Loads the gold car: its answer, then every picture ahead of time. The routine runs on the hub, which stays while the player
/// switches tabs, so that a load begun on one tab finishes though the player went to another.
/// </summary>
public sealed class GoldCarLoading : Component
{
    public delegate void OnLoadingComplete(string result);

    public GoldCarTop top = null!;
    public GoldCarContents contents = null!;

    /// <summary>
    /// Created on first use, because a field initializer cannot refer to this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);
    readonly List<Routine> routines = [];
    OnLoadingComplete? completeCallBack;
    string goldCarInfoResult = "";
    int countImageDownload;

    public void StartLoading(OnLoadingComplete? callback)
    {
        // A null callback leaves the one already waiting in place.
        if (callback is not null)
            completeCallBack = callback;
        Run(LoadingProcess());
    }

    public void LoadingUI(bool enable)
    {
        top.LoadingUI(enable);
        contents.LoadingUI(enable);
    }

    void Run(IEnumerable<Wait> steps)
    {
        routines.RemoveAll(routine => !routine.IsRunning);
        routines.Add((TodayEventScene.Instance is { } hub && hub.Node.IsActiveInScene ? hub : (Component)this).StartRoutine(steps));
    }

    IEnumerable<Wait> LoadingProcess()
    {
        GameData.todayEventInfo.GoldCar.Init();
        wjtHandle.ReqWebAPI("content/api/shop/golden_shop", null, (_, json) => OnInfoAnswer(json));
        yield return Wait.Until(() => goldCarInfoResult != "");
        // With any other result the pictures are skipped, and that result still reaches the
        // callback.
        if (goldCarInfoResult == GoldCarData.GC_LOADING_SUCCESS)
        {
            countImageDownload = 0;
            var data = GameData.todayEventInfo.GoldCar;
            Run(PreDownload(data.GoldCarInfo?.imgUrl ?? ""));
            foreach (var goods in data.GoldCarGoodsInfo ?? [])
            {
                Run(PreDownload(goods.imgUrl));
                Run(PreDownload(goods.detailUrl));
            }

            yield return Wait.Until(() => countImageDownload == GoldCarData.COMPLETE_IMAGEDOWNLOAD);
        }

        // The callback is taken out and the state cleared before the call, so a callback that
        // starts another load does not have its new callback wiped afterwards.
        var callback = completeCallBack;
        completeCallBack = null;
        var result = goldCarInfoResult;
        (goldCarInfoResult, countImageDownload) = ("", 0);
        callback?.Invoke(result);
    }

    public void OnInfoAnswer(string json) => goldCarInfoResult = GoldCarJSONParser.ParseGoldCarInfo(json);

    // The counter counts downloads in flight, and its end value means that all have ended.
    IEnumerable<Wait> PreDownload(string url)
    {
        if (url == "" || !url.Contains("http"))
        {
            // With nothing counted yet, an address that cannot be fetched sets the end value
            // itself; otherwise an answer without pictures would leave LoadingProcess waiting.
            if (countImageDownload == 0)
                countImageDownload = GoldCarData.COMPLETE_IMAGEDOWNLOAD;
            yield return Wait.NextFrame;
            yield break;
        }

        countImageDownload++;
        var fetch = new ImageCache(url, ignoreCache: false);
        while (!fetch.isDone)
            yield return Wait.NextFrame;
        // A failed download counts as ended too, so a missing picture does not hold up the view.
        if (fetch.error is not null)
        {
            if (--countImageDownload == 0)
                countImageDownload = GoldCarData.COMPLETE_IMAGEDOWNLOAD;
            fetch.Dispose();
            yield break;
        }

        // With two downloads in flight the counter reads 2: the first to end makes it 1, and the
        // second finds 1 and writes the end value, which releases LoadingProcess.
        if (countImageDownload == 1)
            countImageDownload = GoldCarData.COMPLETE_IMAGEDOWNLOAD;
        else
            countImageDownload--;
        yield return Wait.NextFrame;
        fetch.Dispose();
        if (countImageDownload == 0)
            countImageDownload = GoldCarData.COMPLETE_IMAGEDOWNLOAD;
        yield return Wait.NextFrame;
    }

    protected override void OnDestroy()
    {
        // Routines started on the hub do not end with this component, so they are stopped by hand.
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
        completeCallBack = null;
    }
}
