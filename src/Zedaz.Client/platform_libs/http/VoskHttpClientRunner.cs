namespace Zedaz.Client.PlatformLibs;

/// <summary>Sends one request when it starts, watches it frame by frame, and removes itself once it is done.</summary>
public sealed class VoskHttpClientRunner : Component
{
    readonly TaskCompletionSource<WebAnswer> source = new();
    EngineWebRequest? request;

    public VoskHttpClientRunner SetRequest(EngineWebRequest webRequest)
    {
        request = webRequest;
        return this;
    }

    public Task<WebAnswer> GetTask() => source.Task;

    protected override void OnStart() => StartRoutine(Watch(request!.SendAsync()));

    IEnumerable<Wait> Watch(Task<WebAnswer> sending)
    {
        yield return sending.WaitAsFrameRoutine();
        DestroyComponent();
        source.SetFromTask(sending);
    }
}
