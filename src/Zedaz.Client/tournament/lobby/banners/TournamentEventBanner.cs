/*
 * Shows any number of banners with three reused items: left, centre and right. Parse fills the
 * data and sets CurrentIndex, whose setter puts the current banner in the centre and its
 * neighbours at the sides. The timer and a drag both go through Slide, which moves the content by
 * one item width and then sets CurrentIndex, so the items are refilled around the new banner. When
 * a slide completes it starts the timer again, and that keeps the strip rolling.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>
/// The strip of event banners at the foot of the tournament lobby: the answer's banners and the guide last. It shows one at a
/// time, slides on every few seconds and with a drag, and marks the current one with its dots.
/// </summary>
public sealed class TournamentEventBanner : Component
{
    public const float AUTO_SLIDE_TIME = 4, LIST_INTERVAL_SPACE = 10, LIST_DEFAULT_WIDTH = 418, Height = 128;

    const float SlideSeconds = 0.3f;

    readonly List<TournamentEventBannerItem> eventBannerItemList = [];
    readonly List<TournamentEventBannerData> eventBannerDataList = [];
    Node viewContent = null!;
    TournamentEventBannerIndex bannerIndex = null!;
    bool isDragEnabled;
    Routine? autoSlide;
    /// <summary>
    /// Holds the target while a slide runs; currentIndex keeps the old value until the slide
    /// completes.
    /// </summary>
    int nextIndex;
    int maxIndex;
    readonly float itemWidth = LIST_DEFAULT_WIDTH;

    public int currentIndex { get; private set; }

    public IReadOnlyList<TournamentEventBannerData> Banners => eventBannerDataList;

    public TournamentEventBannerItem CentreItem => eventBannerItemList[1];

    public static Node Build()
    {
        var strip = new TournamentEventBanner();
        // The order matters: the CurrentIndex setter and CentreItem address the items as 0, 1 and
        // 2.
        var items = new[] { "Left", "Centre", "Right" }.Select(TournamentEventBannerItem.Build).ToArray();
        strip.eventBannerItemList.AddRange(items.Select(item => item.Get<TournamentEventBannerItem>()!));
        var view = Kit.Group(Kit.Group(items).Named("Content").Sized(LIST_DEFAULT_WIDTH, Height).Bind(out strip.viewContent))
            .Named("View").Sized(LIST_DEFAULT_WIDTH, Height).Masked(Theme.Radius);
        foreach (var item in items)
            item.Get<Button>()!.DragEnded += strip.OnDragEnded;
        return Kit.Column(view, TournamentEventBannerIndex.Build().Bind(out strip.bannerIndex)).Named("EventBanner").Gap(6).With(strip);
    }

    public void Parse(JsonDictionary value)
    {
        // Read gives null for an entry with an unknown kind of link, and OfType drops those.
        eventBannerDataList.AddRange(value.ObjectsOf("tnmt_event_banner_info").Select(TournamentEventBannerData.Read).OfType<TournamentEventBannerData>());
        eventBannerDataList.Add(TournamentEventBannerData.Guide);

        CleanUp();
        // Must be set before CurrentIndex, whose setter ignores a value not below maxIndex. The
        // guide added above makes the count at least 1, so index 0 is valid.
        maxIndex = eventBannerDataList.Count;
        bannerIndex.InitIndex(maxIndex);
        CurrentIndex = 0;
        isDragEnabled = maxIndex > 1;
        if (maxIndex > 1)
            StartAutoRolling();
    }

    public int CurrentIndex
    {
        get => currentIndex;
        set
        {
            if (value < 0 || value >= maxIndex)
                return;
            currentIndex = value;
            bannerIndex.UpdateCurrentIndex(value);
            // A slide leaves the content shifted by an item width, so it goes back to zero as the
            // items are refilled.
            viewContent.At(0, 0);
            Place(eventBannerItemList[1], value, 0);
            // The neighbours wrap round: with 4 banners and value 0, the left item shows 3 and the
            // right one 1. With a single banner all three show it.
            Place(eventBannerItemList[0], (value - 1 + maxIndex) % maxIndex, -(LIST_INTERVAL_SPACE + itemWidth));
            Place(eventBannerItemList[2], (value + 1) % maxIndex, itemWidth + LIST_INTERVAL_SPACE);
            // Sent each time a banner with a code becomes current, so again on each round of the
            // strip.
            if (eventBannerDataList[value].EVENT_BANNER_TRACKING_CODE is { Length: > 0 } code)
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(
                    eAPP_TRACKING_EVENT_NAME.POP_IMP, new Dictionary<string, string> { ["which"] = code, ["location"] = "tnmt" });
        }
    }

    public bool PlayingTween
    {
        set => eventBannerItemList.ForEach(item => item.SetEventBannerClickEnable(!value));
    }

    /// <summary>
    /// Math.Max keeps the remainder from dividing by zero while there are no banners; Slide then
    /// does nothing.
    /// </summary>
    public void MoveEventBannerToNext() => Slide((currentIndex + 1) % Math.Max(1, maxIndex), -itemWidth);

    public void MoveEventBannerToPrev() => Slide((currentIndex - 1 + maxIndex) % Math.Max(1, maxIndex), itemWidth);

    public void StartAutoRolling()
    {
        if (maxIndex <= 1)
            return;
        // Stopping first keeps a single timer and starts its wait from the beginning.
        StopAutoRolling();
        autoSlide = StartRoutine(AutoSlide());
    }

    public void StopAutoRolling()
    {
        autoSlide?.Stop();
        autoSlide = null;
    }

    public void CleanUp()
    {
        PlayingTween = false;
        StopAutoRolling();
        Node.CancelTweens();
    }

    protected override void OnDestroy()
    {
        eventBannerDataList.Clear();
        StopAutoRolling();
        if (!Node.IsDestroyed)
            Node.CancelTweens();
    }

    void Place(TournamentEventBannerItem item, int index, float x)
    {
        item.UpdateEventBannerUIItem(eventBannerDataList[index]);
        item.Node.At(x, 0);
    }

    void Slide(int target, float distance)
    {
        // A call during a running slide is dropped, not queued; that slide's completion starts the
        // timer again.
        if (maxIndex < 2 || Node.IsTweening())
            return;
        nextIndex = target;
        StopAutoRolling();
        PlayingTween = true;
        Node.TweenValue(0, distance, SlideSeconds, value => viewContent.At(value, 0)).OnComplete(() =>
        {
            // The items are refilled before clicks are allowed again, so a tap meets the banner
            // that is shown.
            CurrentIndex = nextIndex;
            PlayingTween = false;
            StartAutoRolling();
        });
    }

    /// <summary>
    /// Runs once and ends; the completed slide starts the next one.
    /// </summary>
    IEnumerable<Wait> AutoSlide()
    {
        yield return Wait.Seconds(AUTO_SLIDE_TIME);
        MoveEventBannerToNext();
    }

    // A drag far enough to one side turns the strip the other way, as a finger pushes it.
    void OnDragEnded(PointerEvent pointer)
    {
        var pushed = pointer.Position.X - pointer.PressPosition.X;
        // The threshold is 418 / 6, about 69.7, measured along X alone; a shorter drag moves
        // nothing.
        if (!isDragEnabled || Math.Abs(pushed) < LIST_DEFAULT_WIDTH / 6)
            return;
        if (pushed > 0)
            MoveEventBannerToPrev();
        else
            MoveEventBannerToNext();
    }
}
