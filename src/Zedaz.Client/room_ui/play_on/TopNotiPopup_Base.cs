/*
 * Gives the notices at the top of the table a shared window, its opening clip and its ways of
 * closing. A subclass passes its content to Frame, which attaches the component to the window.
 * InitNotiPopup then starts a countdown that ends in OnTopTimeout, while InitNotiPopupAutoClose
 * closes the notice after a fixed delay.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>A notice that drops in from the top of the table.</summary>
public abstract class TopNotiPopup_Base : Component
{
    protected static InGameScene Scene => InGameScene.Current;

    /// <summary>Opens the notice with a countdown.</summary>
    public void InitNotiPopup()
    {
        InviteLayer.Current.StartTopTimer(OnTopTimeout, Const.TIMER_LIMIT_PLAYON_SELECT, Const.TIMER_SHOW_PLAYON_SELECT);
        AnimationOpen();
    }

    public void InitNotiPopupAutoClose()
    {
        // A routine left from an earlier call would close the notice before its full 2.5 seconds
        // were up.
        StopRoutines();
        StartRoutine(CloseLater());
        AnimationOpen();
    }

    public void AnimationOpen() => Node.Get<Animator>()?.Play();

    public void AnimationClose() => InviteLayer.Current.CloseLastPrefab(this);

    /// <summary>
    /// Does nothing by default; a notice that owes an answer overrides it.
    /// </summary>
    protected virtual void OnTopTimeout() { }

    protected Node Frame(params IEnumerable<Node?> content) =>
        Kit.DarkWindow(null, 660, content).Dock(Align.Top, 0, -12).With(this)
            .Playing(window => new Clip("open").MoveY(window, (0, 300), (0.3f, 0, Ease.OutBack)));

    IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(Const.TIME_SHOW_BEAR_TOPNOTI);
        AnimationClose();
    }

    /// <summary>In seconds.</summary>
    public static class Const
    {
        public const int TIMER_LIMIT_PLAYON_SELECT = 5;
        public const int TIMER_SHOW_PLAYON_SELECT = 3;
        public const float TIME_SHOW_BEAR_TOPNOTI = 2.5f;
    }
}
