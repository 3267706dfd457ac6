using System.Text;
using System.Text.Json;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Owns the batches. A new one begins when the last is full, or the user, the session or the network changes.</summary>
sealed class VoskEventHttpBuffer
{
    const string AdIdKey = "vosk.event.ad_id";
    const int EventMaximumSize = 4 * 1024 * 1024;

    static readonly JsonSerializerOptions Indented = new(VoskJsonExtension.Options) { WriteIndented = true };

    readonly Lock segmentLock = new();
    readonly List<VoskEventSegment> segments = [];
    readonly VoskEventHttpDiskCache diskCache = new();
    readonly VoskEventDevice device = new() { Id = VoskDevice.VendorId, AdId = VoskDataCacheManager.GetString(AdIdKey, null) };
    readonly VoskEventAgent agent = new() { Version = VoskEventSettings.Version };
    readonly VoskEventApp app;
    readonly string provider;
    readonly int eventMaxCount;
    readonly VoskEventUser user;
    readonly VoskEventHttpSession session;
    NetworkReachability lastNetworkReachability = VoskEventNetworkManager.GetCurrentReachability();
    VoskEventSegment currentSegment = new();

    public VoskEventHttpBuffer(string provider, int appId, int eventMaxCount, VoskEventUser user, VoskEventHttpSession session)
    {
        this.provider = provider;
        this.eventMaxCount = eventMaxCount;
        this.user = user;
        this.session = session;
        app = new VoskEventApp { Id = appId };
        user.OnIdentityChangedEvent += NewEventSegment;
        NewEventSegment();
    }

    public async Task InitializeAsync(string environment)
    {
        try
        {
            if (VoskDevice.GetAdidStatus() == VoskDevice.AdidStatus.Authorized)
                KeepAdId(await VoskDevice.GetAdidAsync());
        }
        catch (Exception exception)
        {
            VoskLogger.Warn($"[Event] Initialize AdvertiseId: {exception}");
        }
        app.Environment = environment;
    }

    public void NewEventSegment()
    {
        lock (segmentLock)
        {
            VoskLogger.Debug("[Event] OnNewEventSegment");
            currentSegment.Active = false;
            currentSegment = new VoskEventSegment
            {
                Active = true,
                App = app,
                Device = device,
                Network = new() { Name = VoskEventUtil.ToNetworkName(lastNetworkReachability) },
                User = user.GetUser(),
                Agent = agent,
                Session = new() { Id = session.Id },
                Tracing = string.IsNullOrEmpty(VoskBase.TraceId) ? null : new() { Trace = new() { Id = VoskBase.TraceId } },
            };
            segments.Add(currentSegment);
        }
    }

    public void PushEvent(string name, VoskEvent.Parameter[] parameters)
    {
        lock (segmentLock)
        {
            var reachability = VoskEventNetworkManager.GetCurrentReachability();
            if (reachability != lastNetworkReachability || currentSegment.Events.Count >= eventMaxCount)
            {
                lastNetworkReachability = reachability;
                NewEventSegment();
            }

            var record = VoskEventRecord.Build(name, provider, parameters);
            var text = record.ToJsonString(Indented);
            if (Encoding.UTF8.GetByteCount(text) < EventMaximumSize)
                currentSegment.Events.Add(record);
            else
                VoskLogger.Debug($"[Event] Event size exceeds the maximum limit. Event: {text[..128]}...");
        }
    }

    /// <summary>The first batch with events that is not among those <paramref name="passed"/>, as it stands now.</summary>
    public PendingUpload? NextUpload(IReadOnlySet<VoskEventSegment> passed)
    {
        lock (segmentLock)
        {
            DropSpentSegments();
            var next = segments.Find(segment => segment.Events.Count > 0 && !passed.Contains(segment));
            return next is null ? null : new PendingUpload(next, next.Events.Count, next.ToString());
        }
    }

    /// <summary>Forgets the events of an upload; those that joined its batch meanwhile stay.</summary>
    public void Remove(PendingUpload upload)
    {
        lock (segmentLock)
            upload.Segment.Events.RemoveRange(0, upload.EventCount);
    }

    public async Task<bool> LoadFromDiskAsync()
    {
        if (await diskCache.ReadAsync() is not { Count: > 0 } stored)
            return false;
        VoskLogger.Debug($"[Event] Loaded {stored.Count} segments from disk cache.");
        lock (segmentLock)
            segments.AddRange(stored);
        return true;
    }

    public async Task FlushToDiskAsync()
    {
        Task write;
        lock (segmentLock)
        {
            DropSpentSegments();
            write = diskCache.WriteAsync(segments);
        }
        await write;
    }

    public void WaitForDisk() => diskCache.WaitForPendingWork();

    public void ClearDiskCache() => diskCache.Clear();

    void DropSpentSegments() => segments.RemoveAll(segment => !segment.Active && segment.Events.Count == 0);

    void KeepAdId(string? adId)
    {
        if (adId == device.AdId)
            return;
        device.AdId = adId;
        VoskDataCacheManager.PutString(AdIdKey, adId);
    }

    public sealed record PendingUpload(VoskEventSegment Segment, int EventCount, string Json);
}
