/*
 * Shows a ribbon that hides itself: SetActive(true) triggers the "Open" clip, which fades out
 * between 2.7 and 3, and the clip's end calls back to SetActive(false).
 */
namespace Zedaz.Client.Social;

/// <summary>Points a new player to the picker, and goes away by itself.</summary>
public sealed class EmoticonGuide : Component
{
    Animator animator = null!;

    public static Node Build()
    {
        var guide = new EmoticonGuide();
        var ribbon = Kit.Ribbon("이모티콘으로 인사해 보세요!").Named("EmoticonGuide").Hidden();
        guide.animator = ribbon.Add(
            new Animator(new Clip("Open").PopIn(ribbon).Fade(ribbon, (0, 1), (2.7f, 1), (3, 0)).OnEnd(guide.AnimationEventClose)));
        return ribbon.With(guide);
    }

    public bool IsActive() => Node.IsActiveInScene;

    /// <summary>
    /// Only showing fires the trigger, so the close at the clip's end does not start it again.
    /// </summary>
    public void SetActive(bool active)
    {
        Node.SetActive(active);
        if (active)
            animator.SetTrigger("Open");
    }

    public void AnimationEventClose() => SetActive(false);
}
