/*
 * Carries a text and an icon kind through the queue; only on opening does ToastNotify convert the
 * text to rich text and look up the sprite.
 */
namespace Zedaz.Client.UI;

/// <summary>A line of text with an icon.</summary>
public sealed class SmallToastItemNotice(string text, SmallToastItemNotice.TOAST_ICON_TYPE icon) : SmallToastItemBase
{
    public enum TOAST_ICON_TYPE { CHECK, CAUTION, DIA, MASCOT }

    public string Text => text;

    public static void Push(
        string text, TOAST_ICON_TYPE type = TOAST_ICON_TYPE.CHECK, float delay = Loading.Const.SMALLTOAST_DEFAULT_DELAY) =>
        new SmallToastItemNotice(text, type) { delay = delay }.Push();

    public override void OnToastOpen(ToastNotify smallToastNotify) => smallToastNotify.StartSmallToast(text, icon);
}
