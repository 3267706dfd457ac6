namespace Zedaz.Client.Tournaments;

/// <summary>
/// A popup that celebrates with an animation: it shows at full size at once, and its back key does nothing while its opening
/// plays, until the animation enters the state after it.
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

    /// <summary>
    /// Plays the opening state with the back key blocked until the animation enters the state after it. The animator enters the
    /// opening state as it is told to play it, so that entry cannot count: the opening plays out whole before the back key works.
    /// </summary>
    protected void PlayWithBackKeyBlocked(string opening)
    {
        isBackKeyBlocked = true;
        stateAnimation.StateEntered -= SetAnimationEnterTriggerCallback;
        stateAnimation.Play(opening);
        stateAnimation.StateEntered += SetAnimationEnterTriggerCallback;
    }

    protected override void OnStart() => Node.Scale = new(1);

    protected override void OnDestroy()
    {
        stateAnimation.StateEntered -= SetAnimationEnterTriggerCallback;
        base.OnDestroy();
    }
}
