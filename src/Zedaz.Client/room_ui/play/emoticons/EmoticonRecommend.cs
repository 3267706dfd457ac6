/*
 * Takes a clickable bubble through opening, waiting and closing. The end of the Open clip starts a
 * two-second wait, the wait ends in CloseRecommendEmoticon, and the end of the Close clip hides
 * the bubble. A click only runs the reply action given to Build, which has to close the bubble
 * itself.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The bubble that offers, for a moment, to answer another player's emoticon.</summary>
public sealed class EmoticonRecommend : Component
{
    const float afterCloseDelay = 2;

    /// <summary>Small enough for the narrow gaps of the table that the bubble is given.</summary>
    public const float Width = 146;

    Node recommendUIPrefab = null!;
    Animator recommendUIAnimator = null!;

    /// <summary>The bubble is closing or closed.</summary>
    public bool IsPlayEmoticonFlag { get; private set; } = true;

    public static Node Build(Action reply)
    {
        var offer = new EmoticonRecommend();
        var caption = Kit.Row(Kit.Icon("emoticon", 30), Kit.Text("답장하기", size: 21).OneLine());
        var bubble = Kit.Clickable(reply, caption.Gap(5).Pad((12, 0, 14, 0)).Sized(Width, 48).On("bubble"));
        offer.recommendUIAnimator = bubble.Add(new Animator(
            new Clip("Open").PopIn(bubble).OnEnd(offer.AnimationEventOpenFinish),
            new Clip("Close").Scale(bubble, (0, 1), (0.15f, 0, Ease.InQuad)).OnEnd(offer.AnimationEventClose)));
        return Kit.Group(bubble.Named("Reply").Hidden().Bind(out offer.recommendUIPrefab)).With(offer);
    }

    public void ShowRecommendEmoticon()
    {
        // Drops a close still pending from an earlier offer, which would otherwise cut the new one
        // short.
        CancelDelayedCalls();
        recommendUIPrefab.SetActive(true);
        recommendUIAnimator.SetTrigger("Open");
        IsPlayEmoticonFlag = false;
    }

    public void CloseRecommendEmoticon()
    {
        // A click, the opening of the picker and the delay can each ask for a close; the flag lets
        // the first through, so the clip is not started twice.
        if (IsPlayEmoticonFlag)
            return;
        recommendUIAnimator.SetTrigger("Close");
        IsPlayEmoticonFlag = true;
    }

    void AnimationEventOpenFinish() => After(afterCloseDelay, CloseRecommendEmoticon);

    /// <summary>
    /// Hidden only once the clip has ended, or the closing would not be seen.
    /// </summary>
    void AnimationEventClose() => recommendUIPrefab.SetActive(false);
}
