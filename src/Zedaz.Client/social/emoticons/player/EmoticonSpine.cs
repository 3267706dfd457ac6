namespace Zedaz.Client.Social;

/// <summary>
/// Plays emoticons beside the seats. Requests are prepared one at a time, in order, but play side by side; a figure
/// that has played at a seat stays there for the next time.
/// </summary>
public sealed class EmoticonSpine : Component
{
    readonly List<EmoticonSpineDisplay> plyerRootPrefab = [];
    readonly Dictionary<(string Name, eDISPLAY_TYPE Seat), EmoticonItem> useList = [];
    readonly Dictionary<string, ContentHandle<AudioClip>> audioDictionary = [];
    readonly Queue<EmoticonSpineInfo> queue = [];
    bool isPreparing;

    /// <summary>How far a figure reaches from its middle as it plays: it swells by a tenth as it pops up, then bobs.</summary>
    const float Reach = EmoticonDataTable.FigureSize / 2 + 14;

    public static Node Build(TableGeometry table)
    {
        var player = new EmoticonSpine();
        player.plyerRootPrefab.AddRange(
            table.Seats.Select(seat => Place(seat, new Node($"Emoticon{seat.Seat}")).Add(new EmoticonSpineDisplay(seat.Seat))));
        return Kit.Layer(player.plyerRootPrefab.Select(display => display.Node)).Named("Figures").With(player);
    }

    /// <summary>
    /// Mine over my mascot; another's over that player's hand, whose cards lie face down, and no taller than it: anywhere
    /// nearer the middle it would hide the floor, that player's clock or my one-card button in the middle of my turn.
    /// </summary>
    static Node Place(SeatGeometry seat, Node display) => seat.Seat == eDISPLAY_TYPE.MY
        ? display.In(seat.Mascot)
        : display.In(seat.Hand).Scaled(Math.Min(1, seat.Hand.Height / (2 * Reach)));

    public void Show(
        string spineAssetName, string soundAssetName, eDISPLAY_TYPE type, Action? startAction = null, Action? completeAction = null)
    {
        queue.Enqueue(new(spineAssetName, soundAssetName, type, startAction, completeAction));
        if (!isPreparing)
            PlayQueue().Forget();
    }

    public EmoticonSpineDisplay? SelectRoot(eDISPLAY_TYPE type) => plyerRootPrefab.Find(display => display.displayType == type);

    protected override void OnDestroy()
    {
        foreach (var sound in audioDictionary.Values)
            ZKWAddressable.ReleaseAsset(sound);
    }

    async Task PlayQueue()
    {
        isPreparing = true;
        try
        {
            while (queue.TryDequeue(out var request))
                await Play(request);
        }
        finally
        {
            // Only being disabled ends the loop early, and what was waiting then is stale.
            queue.Clear();
            isPreparing = false;
        }
    }

    /// <summary>A request whose figure or sound cannot be had is dropped.</summary>
    async Task Play(EmoticonSpineInfo request)
    {
        if (await Figure(request) is not { } figure || await Sound(request.soundAssetName) is not { } sound)
            return;
        figure.ShowSpine(request.startCallback, request.completeCallback);
        SoundManager.Instance.PlaySfx(sound);
    }

    async Task<EmoticonItem?> Figure(EmoticonSpineInfo request)
    {
        var key = (request.spineAssetName, request.position);
        if (useList.GetValueOrDefault(key) is { IsDestroyed: false } placed)
            return placed;
        if (request.spineAssetName == "" || SelectRoot(request.position) is not { } display || ZKWAddressable.Instance is not { } assets)
            return null;
        if (await assets.InstantiateAsync(request.spineAssetName, true, WhileEnabled) is not { } instance)
            return null;
        return useList[key] = display.Set(instance.Hidden().GetOrAdd<EmoticonItem>());
    }

    async Task<AudioClip?> Sound(string name)
    {
        if (audioDictionary.TryGetValue(name, out var cached))
            return cached.Result;
        var load = await ZKWAddressable.Instance!.LoadAssetAsync<AudioClip>($"sound/{name}", errorNoti: false, WhileEnabled);
        return load.IsValid ? (audioDictionary[name] = load).Result : null;
    }

    sealed record EmoticonSpineInfo(
        string spineAssetName, string soundAssetName, eDISPLAY_TYPE position, Action? startCallback, Action? completeCallback);
}
