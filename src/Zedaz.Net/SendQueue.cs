using System.Diagnostics;

namespace WJT;

/// <summary>The messages that wait for the send thread. One stays at the head until it has been written.</summary>
sealed class SendQueue(object gate, SocketConditionManager condition, Logger logger)
{
    readonly Queue<IMessage> messages = new();

    /// <summary>The messages of this connection that have become a frame or still will.</summary>
    public long Accepted { get; private set; }

    public bool TryAdd(IMessage? message)
    {
        lock (gate)
        {
            if (message is null || !condition.IsEstablished)
                return false;

            messages.Enqueue(message);
            Accepted++;
            Monitor.PulseAll(gate);
            return true;
        }
    }

    /// <summary>Waits for the next message; null when the send thread is to end, which completes a graceful close's drain.</summary>
    public IMessage? SafelyGetMessage()
    {
        lock (gate)
        {
            while (!condition.IsClosing && !condition.IsIdle)
            {
                if (messages.TryPeek(out var message))
                    return message;

                if (condition.IsClosingGraceful)
                    condition.Deactivating(isGraceful: false);
                else
                    Monitor.Wait(gate);
            }

            if (condition.IsIdle)
                logger.Debug("Socket is not connected to server");
            return null;
        }
    }

    /// <summary>Takes the head off, once it has been written or given up.</summary>
    public void Complete(bool written)
    {
        lock (gate)
        {
            messages.Dequeue();
            if (!written)
                Accepted--;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The limit is real time, not the injected clock's: the blocked caller may be the one who moves that clock.</summary>
    public void WaitUntilSent(TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        lock (gate)
        {
            while (messages.Count > 0 && limit - waited.Elapsed is { Ticks: > 0 } left)
                Monitor.Wait(gate, left);
        }
    }

    public void Reset()
    {
        lock (gate)
        {
            messages.Clear();
            Accepted = 0;
            Monitor.PulseAll(gate);
        }
    }
}
