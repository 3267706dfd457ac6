namespace Zedaz.Client.RoomUI;

/// <summary>Hands the room's alerts, in order of arrival, to each of its receivers, waiting as long as they ask.</summary>
public sealed class InGameAlert(params Func<SC_InGameAlert, float>[] receivers) : IDisposable
{
    readonly Queue<SC_InGameAlert> _messageQueues = [];
    readonly CancellationTokenSource _disposeCancellation = new();
    bool _isProcessing;
    bool _enable = true;

    bool IsDisposed => _disposeCancellation.IsCancellationRequested;

    /// <summary>The queue of a table, which feeds its banner and then its history.</summary>
    public static InGameAlert ForTable() => new(InGameAlertLayer.Current.RecvInGameAlert, InGameAlertHistroyLayer.Current.RecvInGameAlert);

    public void SetEnable(bool enable) => _enable = enable;

    /// <summary>The table never waits for an alert.</summary>
    public float RecvMessage(SC_Request request)
    {
        if (IsDisposed)
            return 0;
        _messageQueues.Enqueue(request.InGameAlert!);
        if (!_isProcessing)
            HandOutAll().Forget();
        return 0;
    }

    public void Dispose()
    {
        _messageQueues.Clear();
        _disposeCancellation.Cancel();
    }

    async Task HandOutAll()
    {
        _isProcessing = true;
        while (_messageQueues.Count > 0)
        {
            if (!_enable)
                await Wait.Until(() => _enable).AsTask(_disposeCancellation.Token);
            else if (HandOut(_messageQueues.Dequeue()) is > 0 and var seconds)
                await Wait.Seconds(seconds).AsTask(_disposeCancellation.Token);
        }
        _isProcessing = false;
    }

    float HandOut(SC_InGameAlert alert)
    {
        try
        {
            return receivers.Aggregate(0f, (longest, receiver) => Math.Max(longest, receiver(alert)));
        }
        catch (Exception error)
        {
            Debug.LogWarning($"The alert {alert.Key} could not be shown: {error.Message}");
            return 0;
        }
    }
}
