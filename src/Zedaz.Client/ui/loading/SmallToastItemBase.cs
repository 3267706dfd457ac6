namespace Zedaz.Client.UI;

public enum SmallToastState { WAIT, SHOW, CANCELED }

public delegate void OnToastClickButton(Loading.SmallToastCloseType closeType);

/// <summary>A small toast in the queue.</summary>
public abstract class SmallToastItemBase
{
    /// <summary>Seconds left on show. They run only once the toast has opened.</summary>
    public float delay { get; set; }

    public SmallToastState state { get; set; }

    public OnToastClickButton? callBack { get; init; }

    public void Push() => Loading.PushSmallToast(this);

    public abstract void OnToastOpen(ToastNotify smallToastNotify);

    public virtual void OnToastClose() { }
}
