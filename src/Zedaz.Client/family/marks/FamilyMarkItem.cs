/*
 * Draws a mark from two layers that load separately. Setting Info leads to LoadMarks, which shows
 * the placeholder and calls LoadResource for each layer; that shows a picture already kept or
 * starts Arrive, which awaits the loader. A mark set before the component runs waits for OnEnable.
 * OnDisable cancels the loads under way but keeps the pictures, and OnDestroy releases them.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// A family's mark: its symbol over its background, each a picture loaded by key and kept for reuse under its anchor. While a
/// picture is missing the placeholder shows.
/// </summary>
public sealed class FamilyMarkItem : Component
{
    Node rootSymbol = null!, rootBackground = null!, empty = null!;
    FamilyMarkInfo? info;
    (int Symbol, int Background) shownNumbers = (-1, -1);
    /// <summary>
    /// The first two say whether each layer's wanted picture is up. The third marks an Info that
    /// came before the component was running.
    /// </summary>
    bool loadSymbol, loadBackground, isWaitingToLoad;
    readonly List<(string Key, Node Picture)> symbolList = [], backgroundList = [];
    CancellationTokenSource disableCancellation = new();

    public static Node Build(float size)
    {
        var mark = new FamilyMarkItem();
        return Kit.Group(
                Kit.Icon("family", size * 0.8f).Bind(out mark.empty),
                new Node("Background").Stretch().Bind(out mark.rootBackground).Hidden(),
                new Node("Symbol").Stretch(size * 0.16f).Bind(out mark.rootSymbol).Hidden())
            .Named("FamilyMark").Sized(size).With(mark);
    }

    /// <summary>The pictures that a mark is drawn from, one template for each picture's key.</summary>
    [Template("family_mark_symbol_001"), Template("family_mark_symbol_002"), Template("family_mark_symbol_003"), Template("family_mark_symbol_004")]
    [Template("family_mark_symbol_005"), Template("family_mark_symbol_006"), Template("family_mark_symbol_007"), Template("family_mark_symbol_008")]
    [Template("family_mark_bg_001"), Template("family_mark_bg_002"), Template("family_mark_bg_003"), Template("family_mark_bg_004")]
    [Template("family_mark_bg_005"), Template("family_mark_bg_006"), Template("family_mark_bg_007"), Template("family_mark_bg_008")]
    static Node Picture(string key) => Kit.Picture($"family/marks/{key}").Named(key).Stretch();

    /// <summary>
    /// Setting null keeps the current mark. If (3, 5) was drawn and the same object now holds (4,
    /// 5), both layers are looked up again, and the background comes from its list if it was kept.
    /// </summary>
    public FamilyMarkInfo? Info
    {
        get => info;
        set
        {
            // The profile of a seat refills one mark object in place, so a changed number counts as a new mark too.
            if (value is null || (ReferenceEquals(value, info) && (value.symbol, value.background) == shownNumbers))
                return;
            info = value;
            LoadMarks();
        }
    }

    public FamilyMarkItem SetMarkInfo(FamilyMarkInfo value)
    {
        Info = value;
        return this;
    }

    public bool LoadSymbolFlag
    {
        set => Flag(ref loadSymbol, rootSymbol, value);
    }

    public bool LoadBackgroundFlag
    {
        set => Flag(ref loadBackground, rootBackground, value);
    }

    public bool EmptyMarkFlag
    {
        set
        {
            empty.SetActive(value);
            rootSymbol.SetActive(!value);
            rootBackground.SetActive(!value);
        }
    }

    public bool IsLoadComplete => loadSymbol && loadBackground;

    /// <summary>
    /// The two layers share one placeholder, so the latest report decides whether it shows, while
    /// each anchor follows its own layer.
    /// </summary>
    void Flag(ref bool field, Node anchor, bool value)
    {
        field = value;
        empty.SetActive(!value);
        anchor.SetActive(value);
    }

    void LoadMarks()
    {
        if (!IsRunning)
        {
            isWaitingToLoad = true;
            return;
        }

        isWaitingToLoad = false;
        // Noted before the loads start, so that setting the same mark again while they run does
        // not start them twice. The starting value (-1, -1) means that nothing has been asked for
        // yet.
        shownNumbers = (info!.symbol, info.background);
        EmptyMarkFlag = true;
        LoadResource(FamilyMarkType.Background, info);
        LoadResource(FamilyMarkType.Symbol, info);
    }

    void LoadResource(FamilyMarkType type, FamilyMarkInfo mark)
    {
        var (number, anchor, list) = type == FamilyMarkType.Symbol
            ? (mark.symbol, rootSymbol, symbolList)
            : (mark.background, rootBackground, backgroundList);
        // Hides the layer until its picture is known to be there. A number of zero or less stops
        // here and leaves it hidden.
        LoadComplete(type, false);
        if (number <= 0)
            return;
        var key = FamilyUtil.GatMarkAddressableName(type, number);
        // Hides the layer's kept pictures first, so that one picture at most is visible under the
        // anchor.
        foreach (var (_, picture) in list)
            picture.SetActive(false);
        if (list.Find(entry => entry.Key == key) is { Picture: { } cached })
        {
            cached.SetActive(true);
            LoadComplete(type, true);
            return;
        }

        // Nobody waits for this task; it reports through LoadComplete when the picture is up.
        Arrive(type, key, anchor, list).Forget();
    }

    async Task Arrive(FamilyMarkType type, string key, Node anchor, List<(string Key, Node Picture)> list)
    {
        if (ZKWAddressable.Instance is not { } loader)
            return;
        // Either disabling or the end of the component's lifetime cancels the load, and the
        // cancelled task ends without touching the layer.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(disableCancellation.Token, Lifetime);
        Node? picture;
        try
        {
            picture = await loader.InstantiateAsync(key, trackHandle: true, linked.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // A picture that arrives after the component was destroyed has no list to be released from
        // later, so it is released here.
        if (picture is null || IsDestroyed)
        {
            ZKWAddressable.ReleaseOrDestoryInstance(picture);
            return;
        }

        // Two loads of one key can overlap when the mark changes quickly; one picture a key is kept.
        if (list.Find(entry => entry.Key == key) is { Picture: { } kept })
        {
            ZKWAddressable.ReleaseOrDestoryInstance(picture);
            picture = kept;
        }
        else
        {
            picture.SetParent(anchor);
            picture.Stretch();
            list.Add((key, picture));
        }

        // A picture that comes after the mark has changed is kept for later, hidden, so it cannot cover the new one.
        var isWanted = info is { } now && FamilyUtil.GatMarkAddressableName(type, type == FamilyMarkType.Symbol ? now.symbol : now.background) == key;
        picture.SetActive(isWanted);
        if (isWanted)
            LoadComplete(type, true);
    }

    void LoadComplete(FamilyMarkType type, bool loaded)
    {
        if (type == FamilyMarkType.Symbol)
            LoadSymbolFlag = loaded;
        else
            LoadBackgroundFlag = loaded;
    }

    protected override void OnEnable()
    {
        // Loads again after a disable, which put the placeholder back, or for a mark that was
        // waiting. Kept pictures return without a new load.
        if (info is not null && (isWaitingToLoad || shownNumbers != (-1, -1)))
            LoadMarks();
    }

    protected override void OnDisable()
    {
        (loadSymbol, loadBackground) = (false, false);
        // The anchors are bound together with this node in Build, so one check covers all three.
        if (empty is not null)
            EmptyMarkFlag = true;
        // A cancelled source cannot be used again, so the loads after the next enable need a fresh
        // one.
        disableCancellation.Cancel();
        disableCancellation.Dispose();
        disableCancellation = new();
    }

    protected override void OnDestroy()
    {
        // The lists own the pictures kept for reuse, hidden ones included, so all of them go back
        // to the loader here.
        foreach (var (_, picture) in symbolList.Concat(backgroundList))
            ZKWAddressable.ReleaseOrDestoryInstance(picture);
        symbolList.Clear();
        backgroundList.Clear();
        disableCancellation.Dispose();
    }
}
