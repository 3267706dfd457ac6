namespace Zedaz.Client.Lobby;

/// <summary>One item of the floating row.</summary>
public abstract class ChannelFloatingUiBehaviour : Component
{
    public const float Width = 94, Height = 104, PictureSize = 82;

    Action<ChannelFloatingUiBehaviour>? onTimeoutCallback;

    /// <summary>Says whom to tell when the item has run out.</summary>
    public void SetTimeOutCallback(Action<ChannelFloatingUiBehaviour> onTimeout) => onTimeoutCallback = onTimeout;

    /// <summary>Lets a fixed item show or hide itself.</summary>
    public virtual void RefreshContentsItem() { }

    /// <summary>A step of the collapse, from 0 to 1: the item vanishes at once, and only its width takes time.</summary>
    public void FadeOutEffect(float value) => Node.Faded(value > 0 ? 0 : 1).Wide(Width * (1 - Math.Clamp(value, 0, 1)));

    public void ResetFadeOutEffect() => FadeOutEffect(0);

    /// <summary>A picture in the upper part of the item, which leaves room for a line under it.</summary>
    protected static Node Picture(string? key = null) => Kit.Picture(key).Sized(PictureSize).Dock(Align.Top);

    protected Node AsButton(Action onClick, params Node[] face) => Kit.Clickable(onClick, face).Sized(Width, Height).With(this);

    protected void OnTimeout() => onTimeoutCallback?.Invoke(this);
}
