/*
 * Shows one of three discs over a seat, or none, as SetState decides. For CHOICE it also starts
 * the ring, whose end comes back through OnChoiceTimeOut to the callback that the caller passed
 * in. YES and NO play a sound instead.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Over a seat's picture: the time left to answer a double-up, and then the answer.</summary>
public sealed class DoubleUpSelectNoti : Component
{
    /// <summary>
    /// The ring's fill is the time left divided by this. With a limit of 8 seconds it starts at 8 /
    /// 5 = 1.6, begins to empty when 5 are left, and stands at 0.4 when 2 are left.
    /// </summary>
    const float SHOW_TIME = 5;
    const float Size = 88;

    Node choice = null!, yes = null!, no = null!;
    DoubleUpTimer timer = null!;
    Action<DoubleUpSelectNoti>? OnTimeOut;

    public enum STATE
    {
        NONE,
        CHOICE,
        YES,
        NO,
    }

    /// <summary>It is drawn above the offer's dark background.</summary>
    public static Node Build()
    {
        var notice = new DoubleUpSelectNoti();
        return Kit.Group(
            Disc("고민중", Theme.Night).With(DoubleUpTimer.Build().Stretch().Bind(out notice.timer)).Bind(out notice.choice),
            Disc("찬성", Theme.Sky).Bind(out notice.yes),
            Disc("반대", Theme.Lacquer).Bind(out notice.no)).Named("DoubleUpAnswer").Sized(Size).Sorted(1).With(notice);
    }

    public void SetState(STATE state, Action<DoubleUpSelectNoti>? pTimeOut = null, float limitTime = 0)
    {
        choice.SetActive(state == STATE.CHOICE);
        yes.SetActive(state == STATE.YES);
        no.SetActive(state == STATE.NO);
        // Replaced on each call, so a state set without a callback drops the former one. Stopping
        // the timer next keeps an old countdown from running on under an answer.
        OnTimeOut = pTimeOut;
        timer.Stop();
        if (state == STATE.CHOICE)
            timer.StartTimer(limitTime, SHOW_TIME, OnChoiceTimeOut);
        else if (state != STATE.NONE)
            SoundManager.Instance.PlaySfx(
                state == STATE.YES ? ZedazAudioClips.SfxDoubleupAcceptIcon : ZedazAudioClips.SfxDoubleupRejectIcon);
    }

    public void OnChoiceTimeOut() => OnTimeOut?.Invoke(this);

    /// <summary>
    /// Captions longer than two characters get the smaller size: the three of the waiting disc are
    /// set at 20, the two of each answer at 28.
    /// </summary>
    static Node Disc(string caption, Color color) =>
        Kit.Layer(Kit.Text(caption, TextLook.Outlined, caption.Length > 2 ? 20 : 28))
            .With(new Box { Color = color, CornerRadius = Size / 2, RimWidth = 3, RimColor = Theme.Cream })
            .Playing(node => new Clip("pop").PopIn(node)).Hidden();
}
