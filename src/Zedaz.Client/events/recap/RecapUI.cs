/*
 * Runs the recap from the server's answer to the page on screen. The first time the tab is enabled
 * it requests the data; OnInfo parses it, and Build wires the pages, links the enabled ones and
 * opens one. After that the stored context is reused and no new request is sent. When a page's
 * leaving clip reaches its event point, the page calls NextEvent or ReturnEvent, which finds the
 * neighbour, saves its number and moves there. The saved number decides whether the next start
 * plays the intro or goes straight to a page.
 */
namespace Zedaz.Client.Events.Recap;

/// <summary>
/// The year's recap: a sequence of pages, each turned with next and previous, built once from the server's answer. The pages that
/// take part follow one another in page order; the page last moved to is kept, so that the next visit opens it again.
/// </summary>
public sealed partial class RecapUI : TodayEventContents
{
    public const string EventKey = "recap";

    public RecapAPIManager _apiManager = null!;
    public RecapBG _bg = null!;
    public RecapNavigationUI _navigationUI = null!;
    public RecapStep[] _stepArray = [];
    public RecapPopupList _popupList = null!;

    /// <summary>
    /// Null until an answer has been parsed. OnEnable takes null as the sign that the data must
    /// still be requested.
    /// </summary>
    RecapContext? _context;
    readonly LinkedList<RecapStep> _stepUILinkedList = new();
    RecapStep? _currentStep;

    public RecapContext? Context => _context;
    public RecapStep? CurrentStep => _currentStep;
    public IEnumerable<RecapStep> Sequence => _stepUILinkedList;

    public override string GetThisEventTrackingName() => RecapContext.APPTRACKING_PARAMS_WHICH;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var step in _stepArray)
            step.Node.SetActive(false);
        _navigationUI.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_context is null)
        {
            RequestInfo();
            return;
        }

        // From page 2 on, the same page opens again over a resting background. An earlier page is
        // closed and dropped, and the start is chosen anew from the saved number.
        if (_currentStep is not null)
        {
            if (_currentStep.PageNumber >= 2)
            {
                _bg.Idle();
                _currentStep.Open();
                return;
            }

            _currentStep.Close();
            _currentStep = null;
        }

        // Also reached when the tab was left during the intro, before any page became current.
        Open();
    }

    public void RequestInfo() => _apiManager.RequestRecapInfo(OnInfo);

    public void OnInfo(JsonDictionary value)
    {
        RecapContext context;
        try
        {
            context = RecapContext.ParsingFromInfo(value);
        }
        catch (Exception failure) when (failure is ArgumentException or KeyNotFoundException or NullReferenceException)
        {
            // The context is left as it was, so after a failed first answer the next time the tab
            // is enabled sends the request again.
            GlobalPopup.AssertToChannel(false, "RCI_004", "paring error - " + failure.Message);
            return;
        }

        _context = context;
        Build();
    }

    public void Build()
    {
        // Marks and links from an earlier build go first; otherwise every page would appear twice.
        _navigationUI.ClearItems();
        _stepUILinkedList.Clear();
        foreach (var step in _stepArray)
        {
            // Must come before Build and IsEnable, since pages read their figures and their
            // enabled state from the context stored here.
            step.Parsing(_context!);
            step.NextAction = NextEvent;
            step.ReturnAction = ReturnEvent;
            step.SetPopupList(_popupList);
            step.Build();
            // A page that does not take part has still been parsed and wired above, because a
            // saved number can open it through FindStep, and its next and previous must then work.
            if (!step.IsEnable)
                continue;
            if (step.IsReturnalbePage)
                step.SetNavigationUI(_navigationUI.CreateItem());
            _stepUILinkedList.AddLast(step);
        }

        Open();
    }

    /// <summary>
    /// With nothing saved the number is 0, which leads to the intro.
    /// </summary>
    public void Open() => Open(UserDefault.HasKey(eKEY_INT.RECAP_LAST_VIEWED_PAGE) ? UserDefault.GetInt(eKEY_INT.RECAP_LAST_VIEWED_PAGE) : 0);

    public void Open(int pageNumber)
    {
        if (pageNumber < 1)
        {
            // The page is set only in the callback, after both intro texts have ended. Until then
            // the current step stays as it was.
            _bg.Open(() =>
            {
                _currentStep = _stepUILinkedList.First?.Value;
                _currentStep?.Open();
            });
            return;
        }

        _bg.Idle();
        _currentStep = FindStep(pageNumber);
        if (_currentStep is null)
            return;
        if (_currentStep.IsReturnalbePage)
            _navigationUI.Node.SetActive(true);
        _currentStep.Open();
    }

    /// <summary>
    /// Searches the full array and not the linked pages, so a page that no longer takes part can
    /// still be found by its saved number.
    /// </summary>
    public RecapStep? FindStep(int pageNumber) => _stepArray.FirstOrDefault(step => step.PageNumber == pageNumber);

    public void NextEvent(RecapStep step)
    {
        var next = GetNextStep(step);
        if (next is null)
            return;
        // Page 1 is not saved on the way forward, so a visitor who gets no further sees the intro
        // again next time.
        if (next.PageNumber > 1)
        {
            Remember(next.PageNumber);
            TodayEventTracking.Impression(RecapContext.APPTRACKING_PARAMS_WHICH, RecapContext.APPTRACKING_PARAMS_WHAT_NEXT);
        }

        MoveTo(step, next, next.Open);
    }

    public void ReturnEvent(RecapStep step)
    {
        var previous = GetPrevStep(step);
        if (previous is null)
            return;
        Remember(previous.PageNumber);
        TodayEventTracking.Impression(RecapContext.APPTRACKING_PARAMS_WHICH, RecapContext.APPTRACKING_PARAMS_WHAT_PREV);
        // Going back plays the neighbour's ReOpen clip, where going forward plays Open.
        MoveTo(step, previous, previous.ReOpen);
    }

    static void Remember(int pageNumber)
    {
        UserDefault.SetInt(eKEY_INT.RECAP_LAST_VIEWED_PAGE, pageNumber);
        UserDefault.Save();
    }

    /// <summary>
    /// The old page is closed first, which also puts out its mark; opening the new one lights its
    /// own. The marks row appears at the first page that may be returned to and is not hidden again
    /// here.
    /// </summary>
    void MoveTo(RecapStep from, RecapStep to, Action open)
    {
        from.Close();
        _currentStep = to;
        if (to.IsReturnalbePage)
            _navigationUI.Node.SetActive(true);
        open();
    }

    /// <summary>The page after this one; for a page opened from a saved number that no longer takes part, the nearest above it.</summary>
    public RecapStep? GetNextStep(RecapStep currentStep)
    {
        if (_stepUILinkedList.Find(currentStep) is { } node)
            return node.Next?.Value;
        // Walks down from the end while the numbers are still higher. With pages 1, 2, 4 and 6
        // linked and page 3 current, it passes 6 and 4, stops at 2 and returns 4. With no higher
        // page the last one is returned, and with an empty list null.
        var found = _stepUILinkedList.Last;
        for (var walk = _stepUILinkedList.Last; walk is not null && walk.Value.PageNumber > currentStep.PageNumber; walk = walk.Previous)
            found = walk;
        return found?.Value;
    }

    /// <summary>The page before this one; for a page that no longer takes part, the nearest below it.</summary>
    public RecapStep? GetPrevStep(RecapStep currentStep)
    {
        if (_stepUILinkedList.Find(currentStep) is { } node)
            return node.Previous?.Value;
        // The mirror of the search above: for page 3 among 1, 2, 4 and 6 it passes 1 and 2, stops
        // at 4 and returns 2. With no lower page the first one is returned.
        var found = _stepUILinkedList.First;
        for (var walk = _stepUILinkedList.First; walk is not null && walk.Value.PageNumber < currentStep.PageNumber; walk = walk.Next)
            found = walk;
        return found?.Value;
    }
}
