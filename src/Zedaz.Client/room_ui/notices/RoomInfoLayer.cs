/*
 * Shows a box with the room's rule text and whether winnings are limited, then takes it away by
 * itself. ShowRoomInfoNoti fills and activates the box, and the clip attached in Build ends by
 * calling HidePopup. OptionLayer calls HidePopup earlier when the options open, since they show
 * the same rules.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Tells me the room's rules for a moment as I sit down.</summary>
public sealed class RoomInfoLayer : InGameLayer<RoomInfoLayer>
{
    static readonly Color colorRule = Theme.Gold, colorLimit = Theme.Cream;
    static readonly Color colorZedazRule = Color.Hex(0xFFE9A0), colorZedazLimit = Color.Hex(0xC8F5D0);

    Node roomInfoBox = null!, limitIcon = null!, noLimitIcon = null!;
    Label ruleText = null!, limitText = null!;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.ROOMINFO;

    /// <summary>
    /// Stays true through the fade, until HidePopup runs.
    /// </summary>
    public bool IsShown => roomInfoBox.IsActive;

    public void ShowRoomInfoNoti(string infoString, bool getLimit)
    {
        // The open settings head with the same rules, and this box would lie over their bottom.
        if (OptionLayer.Instance?.IsOpen == true)
            return;
        roomInfoBox.SetActive(true);
        (ruleText.Color, limitText.Color) =
            Scene.GameType == eGAME_TYPE.ZEDAZ ? (colorZedazRule, colorZedazLimit) : (colorRule, colorLimit);
        ruleText.Text = infoString;
        limitIcon.SetActive(getLimit);
        noLimitIcon.SetActive(!getLimit);
        limitText.Text = getLimit ? $"자신의 소지{Scene.getCurrencyName}까지 획득 가능" : $"획득{Scene.getCurrencyName} 제한 없음";
    }

    /// <summary>
    /// Reached from the clip's end or from OptionLayer. Both ways go on to the room icon, except in
    /// a DOZURO game, so hiding the box directly would skip that step.
    /// </summary>
    public void HidePopup()
    {
        roomInfoBox.SetActive(false);
        if (Scene.GameType != eGAME_TYPE.DOZURO)
            InGameUILayer.Current.PlayRoomIcon();
    }

    [TableLayout]
    static Node Build(RoomInfoLayer layer, TableGeometry table)
    {
        var limit = Kit.Row(
            Kit.Icon("lock", 30).Bind(out layer.limitIcon),
            Kit.Icon("unlock", 30).Bind(out layer.noLimitIcon),
            OverlayKit.Line("", 22).Bind(out layer.limitText));
        var box = OverlayKit.Strip(Kit.Column(OverlayKit.Line("", 30).Bind(out layer.ruleText), limit.Gap(6)).Gap(4));
        // The pairs are seconds and opacity: full until 2.4, then gone by 2.7, after which
        // HidePopup runs.
        box.Playing(node => new Clip("notice").PopIn(node).Fade(node, (0, 1), (2.4f, 1), (2.7f, 0)).OnEnd(layer.HidePopup));
        return Kit.Layer(box.Named("RoomRules").At(table.Floor.Center.X, table.Floor.Bottom - 74).Hidden().Bind(out layer.roomInfoBox));
    }
}
