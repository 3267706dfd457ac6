namespace Zedaz.Client.Tournaments;

/// <summary>
/// A popup that celebrates with an animation: it shows at full size at once, and its back key does nothing from the start of
/// its animation until the animation has entered its first state.
/// </summary>
public abstract class CelebrationPopup : SimpleBasePopup
{
    protected Animator stateAnimation = null!;

    public bool isBackKeyBlocked { get; private set; }

    /// <summary>Any state that the animation enters lets the back key work again.</summary>
    public void SetAnimationEnterTriggerCallback(string name) => isBackKeyBlocked = false;

    public override void OnClickBackKey()
    {
        if (!isBackKeyBlocked)
            base.OnClickBackKey();
    }

    protected void BlockBackKeyUntilAnimationBegins()
    {
        isBackKeyBlocked = true;
        stateAnimation.StateEntered -= SetAnimationEnterTriggerCallback;
        stateAnimation.StateEntered += SetAnimationEnterTriggerCallback;
    }

    protected override void OnStart() => Node.Scale = new(1);

    protected override void OnDestroy()
    {
        stateAnimation.StateEntered -= SetAnimationEnterTriggerCallback;
        base.OnDestroy();
    }
}
