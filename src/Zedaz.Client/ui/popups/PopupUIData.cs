/*
 * Maps the names that popup code uses for its sprites to asset keys, so a change of artwork is
 * made here alone. Each property asks Assets on access and can give null, which callers must
 * accept.
 */
namespace Zedaz.Client.UI;

/// <summary>The sprites that popups swap at run time.</summary>
public sealed class PopupUIData : Singleton<PopupUIData>
{
    public Sprite? popup_close => Assets.Sprite("kit/close");
    public Sprite? button_a_9 => Assets.Sprite("kit/button_gold");
    public Sprite? button_b_9 => Assets.Sprite("kit/button_tan");
    public Sprite? button_c_9 => Assets.Sprite("kit/button_red");
    public Sprite? button_d_9 => Assets.Sprite("kit/button_blue");
    public Sprite? button_a_off_9 => Assets.Sprite("kit/button_grey");
    /// <summary>
    /// The disabled looks share one grey sprite, so changing button_a_off_9 changes all four; only
    /// the lettering colours still tell the types apart.
    /// </summary>
    public Sprite? button_b_off_9 => button_a_off_9;
    public Sprite? button_c_off_9 => button_a_off_9;
    public Sprite? button_d_off_9 => button_a_off_9;
    public Sprite? notice_window_caution_icon => Assets.Sprite("icons/alert");
    public Sprite? notice_window_check_icon => Assets.Sprite("icons/success");
    public Sprite? notice_window_loading_icon => Assets.Sprite("icons/hourglass");
    public Sprite? icon_marble => Assets.Sprite("icons/marble");
    public Sprite? icon_dia => Assets.Sprite("icons/dia");
    public Sprite? icon_gold => Assets.Sprite("icons/money");
    public Sprite? icon_star => Assets.Sprite("icons/star");
}
