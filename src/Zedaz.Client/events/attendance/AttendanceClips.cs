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
}
