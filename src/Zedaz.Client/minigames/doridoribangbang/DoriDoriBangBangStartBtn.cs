namespace Zedaz.Client.Minigames;

/// <summary>The start button: a press sinks it, the release acts, and while the wheel turns it throbs.</summary>
public sealed class DoriDoriBangBangStartBtn : Component
{
    public Animator animator = null!;
    public DoriDoriBangBangUI doridoriUIManager = null!;

    /// <summary>The press under way was made while the button read 스톱하기.</summary>
    bool isPressMeantAsStop;

    bool Ignored => doridoriUIManager.State == eMG_DORIDORI_STATE.RESULT;

    public void OnPress()
    {
        isPressMeantAsStop = doridoriUIManager.ReadsStop;
        if (!Ignored)
            animator.SetTrigger("Press");
    }

    /// <summary>The player's click, or the countdown's end. A click pressed as a stop starts no play, whenever it is let go.</summary>
    public void OnRelease()
    {
        var wasMeantAsStop = isPressMeantAsStop;
        isPressMeantAsStop = false;
        if (Ignored)
            return;
        animator.SetTrigger("Normal");
        if (wasMeantAsStop && doridoriUIManager.State is eMG_DORIDORI_STATE.ENTER or eMG_DORIDORI_STATE.RESET)
            return;
        doridoriUIManager.OnGameStartClick();
    }

    public void StartLoop() => animator.SetTrigger("Loop");
}
