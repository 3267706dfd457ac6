namespace Zedaz.Client.UI;

/// <summary>Passes a clip's event on to whoever listens.</summary>
public sealed class OX9EventGiver : Component
{
    public event Action? OnReceiveAnimationEvent;

    public void OBB_GiveEvent() => OnReceiveAnimationEvent?.Invoke();
}
