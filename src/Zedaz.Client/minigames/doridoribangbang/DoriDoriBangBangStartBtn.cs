namespace Zedaz.Client.Minigames;

/// <summary>The start button: a press sinks it, the release acts, and while the wheel turns it throbs.</summary>
public sealed class DoriDoriBangBangStartBtn : Component
{
    public Animator animator = null!;
    public DoriDoriBangBangUI doridoriUIManager = null!;

    bool Ignored => doridoriUIManager.State == eMG_DORIDORI_STATE.RESULT;

    public void OnPress()
    {
        if (!Ignored)
            animator.SetTrigger("Press");
    }

    public void OnRelease()
    {
        if (Ignored)
            return;
        animator.SetTrigger("Normal");
        doridoriUIManager.OnGameStartClick();
    }

    public void StartLoop() => animator.SetTrigger("Loop");
}
