/*
 * Shows progress as five sockets whose icons light up from the first. SetCount redraws them all
 * and, when asked, animates the newest; at four it also brings up the notice, and at five it shows
 * the glow and plays a sound. Clear hides the glow and empties only a full set.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The hands played towards the next marble.</summary>
public sealed class MarbleCounter : Component
{
    const int FullSet = 5;

    readonly List<Node> iconList = [];
    Node mableObj = null!;
    Animator marbleNotiAnim = null!;

    public int marbleCount { get; private set; }

    public static Node Build()
    {
        var counter = new MarbleCounter();
        var notice = Kit.Bubble(Kit.Text("한 판 더 치면 구슬!", size: 20).OneLine()).Pin(Align.Top, 0, 36).Faded(0);
        var showing = new Clip("MarbleNoti").PopIn(notice).Fade(notice, (0, 1), (2.5f, 1), (2.8f, 0));
        return Kit.Row(Enumerable.Range(0, FullSet).Select(_ => counter.Socket())).Named("Marbles").Gap(6).With(counter).With(
            Kit.Layer(Kit.Glow(120), Kit.Sparkles(4)).Hidden().Bind(out counter.mableObj),
            notice.With(counter.marbleNotiAnim = new Animator(showing)));
    }

    public void SetCount(int count, bool hasAnim)
    {
        marbleCount = count;
        // Places start at 0, so a count of 3 lights places 0, 1 and 2.
        foreach (var (place, icon) in iconList.Index())
            icon.SetActive(place < count);
        // The newest icon is at count - 1. A count of 0 asks for index -1, which yields null, and
        // nothing plays.
        if (hasAnim)
            iconList.ElementAtOrDefault(count - 1)?.Get<Animator>()!.Play("BijouGetIcon");
        if (hasAnim && count == FullSet - 1)
            ShowMarbleNoti();
        if (count != FullSet)
            return;
        mableObj.SetActive(true);
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxGuseulGet);
    }

    public void ShowMarbleNoti() => marbleNotiAnim.Play("MarbleNoti");

    /// <summary>
    /// A partial count, say 3, survives, so progress carries on; 5 goes back to 0.
    /// </summary>
    public void Clear()
    {
        if (marbleCount == FullSet)
            SetCount(0, hasAnim: false);
        mableObj.SetActive(false);
    }

    Node Socket()
    {
        var icon = Kit.Icon("marble", 30).Hidden();
        iconList.Add(icon.With(new Animator(new Clip("BijouGetIcon").Stamp(icon, seconds: 0.35f))));
        return Kit.Box(Color.White.WithAlpha(0.12f), 14).Sized(28).With(icon);
    }
}
