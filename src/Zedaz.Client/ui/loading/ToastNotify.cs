namespace Zedaz.Client.UI;

/// <summary>The small toast, in one of three forms: a notice, a friend's invitation, the end of a challenge.</summary>
public sealed class ToastNotify : Component
{
    /// <summary>Where the toast rests, and how much further down while a big toast is up.</summary>
    public readonly record struct PositionOpenY(float OpenY, float MarginY);

    const float SlideSeconds = 0.4f;

    public Node SmallToast = null!;
    public Node SmallToastObj = null!;
    public Label SmallToastLabel = null!;
    public Image SmallToastSprite = null!;
    public Node ToastFriendObj = null!;
    public Label ToastFriendLabel = null!;
    public Image profileDownloader = null!;
    public Node _toastChallengeObj = null!;

    /// <summary>For landscape scenes, then for those that may be upright.</summary>
    public PositionOpenY[] positionOpenY = [new(-150, -120), new(-240, -130)];
    public float closeY = 50;
    public float FriendToastNameWidthMax = 230;

    /// <summary>The PC edition's screens have a row of tabs under their title bar, which the toast rests below.</summary>
    static readonly PositionOpenY pcOpenY = new(-172, -120);

    public static string GetFriendInviteText(SmallToastItemFriend item) =>
        $"<color=#EC6900>{RichText.Escape(item.nickName)}</color>님의\n<color=#B81F1F>{item.gameType} {item.channelName}</color> 대전 초대!";

    public void StartSmallToast(string text, SmallToastItemNotice.TOAST_ICON_TYPE icon)
    {
        SmallToastLabel.Text = FunctionUtil.ToRichText(text);
        SmallToastSprite.Sprite = ToastNoticeUIData.Instance.SpriteOf(icon) ?? SmallToastSprite.Sprite;
        Open(SmallToastObj);
    }

    public void StartFriendNotify(SmallToastItemFriend item)
    {
        item.nickName = Shorten(item.nickName);
        ToastFriendLabel.Text = GetFriendInviteText(item);
        Open(ToastFriendObj);
        profileDownloader.Show("portraits/default");
        DownLoadCachedImage.Create().SetURL(item.url).SetTo(profileDownloader).Load();
    }

    public void StartChallengeNotify() => Open(_toastChallengeObj);

    public void UpdateToastOpenTween(bool bigToast)
    {
        var portrait = MavuSceneManager.Instance.IsPortraitableScene();
        var position = ZKW_Environment.isTambloStorePC && !portrait ? pcOpenY : positionOpenY[portrait ? 1 : 0];
        SlideTo(position.OpenY + (bigToast ? position.MarginY : 0));
    }

    public void EndSmallToast(Action onClosed) => SlideTo(closeY).SetOnComplete(() =>
    {
        SmallToast.SetActive(false);
        onClosed();
    });

    void Open(Node form)
    {
        WindowManager.NotifyTask();
        foreach (var each in (Node[])[SmallToastObj, ToastFriendObj, _toastChallengeObj])
            each.SetActive(each == form);
        SmallToast.SetActive(true);
        UpdateToastOpenTween(Loading.BigToastEnable);
    }

    // The newer slide replaces the older, so a toast that opens during a slide-out is not hidden by that slide's end.
    iMavuTween SlideTo(float y)
    {
        MavuTween.cancel(SmallToast);
        return MavuTween.moveLocalY(SmallToast, y, SlideSeconds).SetEase(MavuTween.EaseType.easeOutExpo);
    }

    string Shorten(string nickName)
    {
        ToastFriendLabel.IsLiteral = true;
        UIUtil.LimitTextWidth(ToastFriendLabel, nickName, FriendToastNameWidthMax);
        ToastFriendLabel.IsLiteral = false;
        return ToastFriendLabel.Text;
    }
}
