/*
 * Lays out the message, beside an icon if one is given, above the boxed item text.
 */
namespace Zedaz.Client.UI;

public abstract partial class ItemPopup
{
    protected Node ItemFrame(Node? icon) => Frame(
        Kit.Column(
            Kit.Row(icon, Kit.Text(size: 30).Bind(out messageLabel)),
            Kit.Group(Kit.Text(size: 28).Bind(out nameLabel)).On("card_gold").Bind(out nameLabelBox))
        .Gap(30).Stretch((0, 60, 0, 130)));
}
