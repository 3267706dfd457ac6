/*
 * Switches the visible character animations on request. PlayAnimation takes a state: the two DORI
 * states swap between the greeting group and the counting group, while NANGYI touches only the
 * dances, so a caller plays it separately. Two indexes carry over between calls: the counting one
 * moves on at each DORI_NUM, while the dance one is set through SetRandomNangyiAnimationIndex.
 */
namespace Zedaz.Client.Minigames;

/// <summary>Dori greets, then counts the tips off on its fingers; Nangyi dances beside it, a dance chosen at random.</summary>
public sealed class MarbleExchangeAnimationManager : Component
{
    public Node doriHiObject = null!, doriNumObject = null!;
    public Animator doriHiFaceAnimation = null!, doriHiMouseAnimation = null!, doriNumMouseAnimation = null!;
    public Animator[] doriNumHandAnimationList = null!, nangyiAnimationList = null!;
    public int doriNumAnimationIndex;
    public int nangyiAnimationInex;

    public void PlayAnimation(MARBLE_EXCHANGE_ANIMATION_STATE state)
    {
        switch (state)
        {
            case MARBLE_EXCHANGE_ANIMATION_STATE.DORI_HI:
                doriHiObject.SetActive(true);
                doriNumObject.SetActive(false);
                doriHiFaceAnimation.Rebind();
                doriHiFaceAnimation.Play();
                doriHiMouseAnimation.Rebind();
                doriHiMouseAnimation.Play();
                break;
            case MARBLE_EXCHANGE_ANIMATION_STATE.DORI_NUM:
                doriHiObject.SetActive(false);
                doriNumObject.SetActive(true);
                doriNumMouseAnimation.Rebind();
                doriNumMouseAnimation.Play();
                // Hiding all hands first leaves just the one chosen below on show, whichever was
                // up before.
                foreach (var hand in doriNumHandAnimationList)
                {
                    hand.Stop();
                    hand.Node.SetActive(false);
                }
                var shown = doriNumHandAnimationList[doriNumAnimationIndex];
                shown.Node.SetActive(true);
                shown.Rebind();
                shown.Play();
                // Advances after use and wraps: with three hands the calls show 0, 1, 2, then 0
                // again.
                doriNumAnimationIndex = (doriNumAnimationIndex + 1) % doriNumHandAnimationList.Length;
                break;
            case MARBLE_EXCHANGE_ANIMATION_STATE.NANGYI:
                // Picks no new dance: repeated calls restart the one at the current index.
                foreach (var dance in nangyiAnimationList)
                    dance.Node.SetActive(false);
                var danced = nangyiAnimationList[nangyiAnimationInex];
                danced.Node.SetActive(true);
                danced.Rebind();
                danced.Play();
                break;
        }
    }

    public void SetRandomNangyiAnimationIndex() => nangyiAnimationInex = Rng.Range(0, nangyiAnimationList.Length);
}
