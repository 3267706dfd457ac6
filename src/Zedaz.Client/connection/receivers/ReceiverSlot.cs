namespace Zedaz.Client.Connection;

/// <summary>Holds the one receiver of a kind of answer. A new registration releases the old one unanswered.</summary>
public class ReceiverSlot
{
    const float TimeoutSeconds = 10;

    WeakDelegate? held;

    public static AnswerWait WaitFor(bool showLoading) => showLoading ? AnswerWait.Shown : AnswerWait.Timer;

    /// <summary>Empties the slot without calling its receiver.</summary>
    public void RemoveWeakDelegate() => Take(remove: true);

    protected void Hold(Delegate? receiver, WeakDelegateHolder holder, AnswerWait wait)
    {
        RemoveWeakDelegate();
        held = new WeakDelegate(receiver, holder);
        holder.delegateHolder(held, isAdd: true);
        if (wait != AnswerWait.None)
            Loading.ShowLoading(held, wait == AnswerWait.Timer, TimeoutSeconds);
    }

    /// <summary>Ends the wait and gives the receiver, if it still lives.</summary>
    protected Delegate? Take(bool remove)
    {
        if (held is not { } record)
            return null;
        Loading.HideLoading(record);
        if (remove || record.receiver is null)
        {
            record.holder.delegateHolder(record, isAdd: false);
            held = null;
        }
        return record.receiver;
    }
}

/// <summary>A <see cref="ReceiverSlot"/> for receivers of one signature.</summary>
public sealed class ReceiverSlot<TReceiver> : ReceiverSlot where TReceiver : Delegate
{
    public void HoldWeakDelegate(TReceiver? target, WeakDelegateHolder holder, AnswerWait wait = AnswerWait.None) =>
        Hold(target, holder, wait);

    /// <summary>Delivers an answer. A failure in the receiver ends here, which is how an assertion aborts it.</summary>
    /// <param name="remove">Whether the registration was for this one answer.</param>
    public void CallWeakDelegate(bool remove, Action<TReceiver> callTarget)
    {
        if (Take(remove) is TReceiver receiver)
            Diagnostics.Guard(() => callTarget(receiver));
    }
}
