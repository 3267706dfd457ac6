namespace Zedaz.Client.RoomUI;

/// <summary>A popup of the <see cref="NotiPopupLayer"/>. By itself it is a notice with a fixed text.</summary>
public class NotiPopup_Base : Component
{
    /// <summary>Hidden while I look through the popup at the floor.</summary>
    public Node? hideContents;

    protected NotiPopupLayer? myLayer;

    protected static InGameScene Scene => InGameScene.Current;

    public virtual void InitNotiPopup(NotiPopupLayer layer, float timeOut)
    {
        myLayer = layer;
        if (timeOut != 0)
            StartRoutine(CloseAfter(timeOut));
        AnimationOpen();
        hideContents?.SetActive(true);
    }

    public virtual void AnimationOpen() => Node.Get<Animator>()?.Play();

    public virtual void AnimationClose(bool needTimerStop)
    {
        myLayer?.CloseLastPrefab();
        if (needTimerStop)
            InGameEffectLayer.Current.StopAllTimer();
    }

    IEnumerable<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        AnimationClose(needTimerStop: false);
    }

    /// <summary>How many seconds the notices stay.</summary>
    public static class Const
    {
        public const float TIMEOUT_MONEY = 1;
        public const float TIMEOUT_CHONGTONG = 2;
        public const float TIMEOUT_SHAKED = 0.7f;
        public const float TIMEOUT_GIVEUP = 2;
    }
}
