namespace Zedaz.Client.MyInfo;

/// <summary>Keeps the refund guide on screen for as long as its node lives. Every screen that sells something carries one.</summary>
public sealed class RefundGuideUIController : Component
{
    bool hasOpened;

    protected override void OnStart()
    {
        Loading.OpenRefundGuide(Node.Name);
        hasOpened = true;
    }

    // One that is destroyed before it starts must not take another screen's entry off the stack.
    protected override void OnDestroy()
    {
        if (hasOpened)
            Loading.CloseRefundGuide();
    }
}
