namespace Zedaz.Client.Events;

static class AttendanceClips
{
    /// <summary>Starts the state afresh: from its start when played, else straight to its final pose.</summary>
    public static void PlayState(this Animator animator, string state, bool play)
    {
        animator.Rebind();
        if (play)
            animator.Play(state);
        else
            animator.PlayAtEnd(state);
    }

    /// <summary>As <see cref="PlayState"/>, for a view that may have no clips or be hidden: then nothing plays.</summary>
    public static void PlayStateWhenShown(this Animator? animator, string state, bool play)
    {
        if (animator is { Node.IsActiveInScene: true })
            animator.PlayState(state, play);
    }
}
