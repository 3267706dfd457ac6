/*
 * Finds the first button of a type in the sequence's own order, or null, and switches that one or,
 * for NONE, all of them.
 */
namespace Zedaz.Client.UI;

/// <summary>Picks among a popup's buttons by type.</summary>
static class PopupButtons
{
    public static PopupButton? OfType(this IEnumerable<PopupButton> buttons, POPUP_BUTTON_TYPE type) =>
        buttons.FirstOrDefault(button => button.buttonType == type);

    public static void SetEnabled(this IEnumerable<PopupButton> buttons, POPUP_BUTTON_TYPE type, bool enable)
    {
        foreach (var button in type == POPUP_BUTTON_TYPE.NONE ? buttons : buttons.Where(button => button.buttonType == type).Take(1))
            button.buttonEnabled = enable;
    }
}
