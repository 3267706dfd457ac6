namespace Zedaz.Client.RoomUI;

/// <summary>A banner, which keeps its place on screen until its clip calls <see cref="OnFinish"/>.</summary>
public sealed class InGameAlertCell : Component
{
    Action? _callback;

    public void Callback(Action finished) => _callback = finished;

    public void OnFinish() => _callback?.Invoke();
}
