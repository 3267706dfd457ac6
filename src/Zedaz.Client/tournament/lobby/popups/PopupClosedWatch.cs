namespace Zedaz.Client.Tournaments;

/// <summary>Calls back once when the popup that it is put on goes away, however it was closed.</summary>
public sealed class PopupClosedWatch(Action closed) : Component
{
    bool isCalled;

    public static void On(Popup? popup, Action closed) => popup?.Node.Add(new PopupClosedWatch(closed));

    protected override void OnDestroy()
    {
        if (isCalled)
            return;
        isCalled = true;
        closed();
    }
}
