/*
 * Filters the captured log into a list of its own and feeds that to the recycled rows. Enabling
 * the page rebuilds the list and subscribes to the log; disabling it unsubscribes and drops the
 * rows. In between, new messages are appended one by one, while a changed filter, search or
 * clearing rebuilds everything from the log.
 */
namespace Zedaz.Client.DevTools;

/// <summary>
/// The console's log page: every message captured since the console began, filtered by class and by a text, newest last.
/// Messages arrive on any thread; the page handles them on the main thread.
/// </summary>
public sealed partial class ConsoleView : Component
{
    readonly List<LogData> _viewList = [];
    readonly ConsoleListView _recyclingListView = new();
    SubmitInputField _inputSearchingFilter = null!;
    Console_LogFilterButton _logFilterBtnLogType = null!, _logFilterBtnWarnType = null!, _logFilterBtnErrorType = null!;
    StacktraceView _stacktrace = null!;
    Log? _log;
    bool _logActive = true, _warnActive = true, _errorActive = true;

    /// <summary>The messages that the page lists now, in the order they came.</summary>
    public IReadOnlyList<LogData> ViewList => _viewList;

    /// <summary>
    /// Subscribing is left to OnEnable, so a log given while the page is enabled is not heard until
    /// the next enabling.
    /// </summary>
    public void Initialize(Log log) => _log = log;

    /// <summary>
    /// Whatever is classed as neither warning nor plain log follows the error filter.
    /// </summary>
    public bool IsView(LogType logType) => logType.Class() switch
    {
        LogType.Warning => _warnActive,
        LogType.Log => _logActive,
        _ => _errorActive,
    };

    protected override void OnEnable()
    {
        _recyclingListView.Init();
        _recyclingListView.SetPopulate(PopulateItem);
        foreach (var button in FilterButtons)
            button.SetActive(IsView(button.LogType));
        // Catches up with the messages that came while the page was disabled and not subscribed.
        ResetViewList();
        if (_log is not null)
            _log.OnMessageReceived += UpdateLog;
    }

    protected override void OnDisable()
    {
        if (_log is not null)
            _log.OnMessageReceived -= UpdateLog;
        _recyclingListView.SetPopulate(null);
        _recyclingListView.Rebuild(0);
    }

    IEnumerable<Console_LogFilterButton> FilterButtons => [_logFilterBtnLogType, _logFilterBtnWarnType, _logFilterBtnErrorType];

    public void ResetViewList()
    {
        _viewList.Clear();
        // Comes before the early return, so the buttons show their counts even with all three
        // filters off.
        ResetCountOnLogFilter();
        if (!_logActive && !_warnActive && !_errorActive)
        {
            _recyclingListView.Rebuild(0);
            return;
        }
        // An empty search means no text filter. Both sides are lowered, so "err" finds "ERROR".
        var search = _inputSearchingFilter.Text is { Length: > 0 } text ? text.ToLowerInvariant() : null;
        if (_log?.GetLogList() is not { } list)
            return;
        _viewList.AddRange(list.List.Where(data =>
            IsView(data.LogType) && (search is null || data.Condition.ToLowerInvariant().Contains(search, StringComparison.Ordinal))));
        _recyclingListView.Rebuild(_viewList.Count);
    }

    public void ResetCountOnLogFilter()
    {
        if (_log?.GetLogList() is not { } list)
            return;
        foreach (var button in FilterButtons)
            button.Count = list.CountOf(button.LogType);
    }

    /// <summary>Hears a message on the thread that logged it, and lists it on the main thread.</summary>
    public void UpdateLog(LogData logData) => MainThread.Post(() =>
    {
        // The page may have been disabled or destroyed between the posting and this run.
        if (IsDestroyed || !Enabled)
            return;
        ResetCountOnLogFilter();
        if (!IsView(logData.LogType))
            return;
        // The search applies at the next rebuild: a message that came while it was set is listed until then.
        _viewList.Add(logData);
        // Refresh, unlike Rebuild, keeps the scroll position.
        _recyclingListView.Refresh(_viewList.Count);
    });

    /// <summary>
    /// The row index points into the filtered list, so that list must be changed before the rows
    /// are laid out with its count. A recycled row may hold another message, hence all three are
    /// set anew.
    /// </summary>
    public void PopulateItem(IListItem item, int rowIndex)
    {
        var row = (ConsoleListItemView)item;
        row.LogData = _viewList[rowIndex];
        row.Index = rowIndex;
        row.Stacktrace = _stacktrace;
    }

    public void OnLogFilterButtonClick(Console_LogFilterButton button)
    {
        // The new state is the opposite of the present one. The switch groups the types as IsView
        // does, so the flag written is the one it reads.
        var isOn = !IsView(button.LogType);
        switch (button.LogType.Class())
        {
            case LogType.Warning:
                _warnActive = isOn;
                break;
            case LogType.Log:
                _logActive = isOn;
                break;
            default:
                _errorActive = isOn;
                break;
        }
        button.SetActive(isOn);
        ResetViewList();
        Console.PlayButtonSound();
    }

    public void LogClear()
    {
        // The log is emptied first, since the reset reads it again.
        _log?.Clear();
        ResetViewList();
        Console.PlayButtonSound();
    }

    public void OnSearchingText()
    {
        ResetViewList();
        Console.PlayButtonSound();
    }

    public void OnShare()
    {
        Console.PlayButtonSound();
        Console.ShareCallback?.Invoke();
    }

    public void OnChangeOpenPress()
    {
        Console.PlayButtonSound();
        // Zero keeps the length already in force, 1.5 seconds unless it was changed.
        Console.SetOpenEvent(OpenEventType.Press, 0);
    }

    public void OnChangeOpenTap()
    {
        Console.PlayButtonSound();
        // Zero keeps the count in force, three taps unless it was changed.
        Console.SetOpenEvent(OpenEventType.TapCount, 0);
    }
}
