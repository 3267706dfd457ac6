/*
 * Finds toast sprites by asset key at each read. The big toast takes its icon directly when it is
 * built, while small notices go through SpriteOf.
 */
namespace Zedaz.Client.UI;

/// <summary>The icons of the toasts.</summary>
public sealed class ToastNoticeUIData : Singleton<ToastNoticeUIData>
{
    public Sprite? wjt_notice_icon_1 => Assets.Sprite("icons/notice");
    public Sprite? wjt_notice_icon_2 => Assets.Sprite("icons/success");
    public Sprite? wjt_notice_icon_3 => Assets.Sprite("icons/warning");
    public Sprite? wjt_notice_icon_dia => Assets.Sprite("icons/dia");

    /// <summary>
    /// CHECK gives icon 2, not 1. For null, StartSmallToast keeps the sprite already in place.
    /// </summary>
    public Sprite? SpriteOf(SmallToastItemNotice.TOAST_ICON_TYPE icon) => icon switch
    {
        SmallToastItemNotice.TOAST_ICON_TYPE.CHECK => wjt_notice_icon_2,
        SmallToastItemNotice.TOAST_ICON_TYPE.CAUTION => wjt_notice_icon_3,
        SmallToastItemNotice.TOAST_ICON_TYPE.DIA => wjt_notice_icon_dia,
        SmallToastItemNotice.TOAST_ICON_TYPE.MASCOT => Assets.Sprite("mascots/dori_wink"),
        _ => null,
    };
}
