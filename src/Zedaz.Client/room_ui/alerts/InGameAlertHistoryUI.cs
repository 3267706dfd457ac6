/*
 * Shows a bell that opens a panel of past alerts, and fills that panel as alerts arrive. Build has
 * to come first, since it sets the nodes and the animator that the other methods use. NewAlert
 * queues a key, and AppendRows turns the queued keys into rows of the list. Opening and closing go
 * through SetTrigger, which plays a clip only when the state changes.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The bell at the table's edge, and the panel of past alerts that it opens for a few seconds.</summary>
public sealed class InGameAlertHistoryUI : Component
{
    const string Opened = "Open", Closed = "Close";
    const float AutoCloseSeconds = 5;

    readonly InGameAlertHistroyList _historyList = new();
    readonly Queue<string> _keyQueue = [];

    Node _viewRoot = null!, emptyNote = null!;
    Animator _animator = null!;
    /// <summary>
    /// Matches the panel, which is built hidden. A Close before the first opening therefore plays
    /// nothing; the closing clip would show the panel for 0.12 seconds.
    /// </summary>
    string _lastTriggerName = Closed;

    public static Node Build(TableGeometry table)
    {
        var history = new InGameAlertHistoryUI();
        var bell = table.AlertBell;
        var panel = Kit.DarkPanel(
            Kit.Row(Kit.Icon("bell", 32), OverlayKit.Line("알림 기록", 24)).Gap(6),
            history._historyList.BuildView(AlertTemplates.RowWidth, 186, InGameAlertHistoryCell.Build, cellMargin: 4),
            Kit.Text("아직 알림이 없습니다.", TextLook.LightNote).OneLine().Dock(Align.Center, 0, -16).Bind(out history.emptyNote),
            Kit.CloseButton(history.OnClose).Sized(50).Pin(Align.TopRight, -26, -26));
        // In portrait the panel hangs below the bell by its top edge; otherwise it extends to the
        // right from its left edge.
        panel.Named("AlertHistory").Pivoted(table.IsPortrait ? Align.Top : Align.Left).Blocking().Hidden().ClosesOnBack(history.OnClose)
            .At(bell + (table.IsPortrait ? new Vector2(0, -28) : new Vector2(28, 0)));
        history._animator = new Animator(
            new Clip(Opened).Show(panel).PopIn(panel, seconds: 0.2f),
            new Clip(Closed).Show(panel, until: 0.12f).Scale(panel, (0, 1), (0.12f, 0, Ease.InQuad)));
        var view = Kit.Layer(Kit.IconButton("bell", history.OnOpen, 48).Named("AlertBell").At(bell), panel);
        // Only the inner view is hidden by SetHide. The outer layer, which carries this component
        // and the animator, is left active.
        return Kit.Layer(view.Hidden().Bind(out history._viewRoot)).With(history._animator).With(history);
    }

    public static string ConvertToKey(string key) => "InGameAlertHistoryCell_" + key;

    public void NewAlert(string key)
    {
        _keyQueue.Enqueue(key);
        if (_keyQueue.Count == 1)
            AppendRows().Forget();
    }

    public void SetHide(bool isHidden) => _viewRoot.SetActive(!isHidden);

    public void OnOpen()
    {
        SetTrigger(Opened);
        OverlayKit.PlayClick();
        // Drops the close still pending from an earlier opening, so a second press on the bell
        // starts the five seconds afresh.
        CancelDelayedCalls();
        After(AutoCloseSeconds, Close);
    }

    public void OnClose()
    {
        Close();
        OverlayKit.PlayClick();
    }

    public void Close()
    {
        SetTrigger(Closed);
        CancelDelayedCalls();
    }

    void SetTrigger(string name)
    {
        if (name == _lastTriggerName)
            return;
        _lastTriggerName = name;
        _animator.SetTrigger(name);
    }

    // One at a time, to keep the order. A key stays queued until its row is in, which tells NewAlert that this is running.
    async Task AppendRows()
    {
        // The dequeue also runs after a continue, so a key without a template is dropped and does
        // not block those behind it.
        for (; _keyQueue.TryPeek(out var key); _keyQueue.Dequeue())
        {
            if (await AlertTemplates.Load(ConvertToKey(key), Lifetime) is not { } row)
                continue;
            // The list keeps ten rows. The eleventh pushes out the oldest, which the list only
            // hands back, so it is destroyed here.
            _historyList.Append(row)?.Destroy();
            emptyNote.SetActive(false);
        }
    }
}
