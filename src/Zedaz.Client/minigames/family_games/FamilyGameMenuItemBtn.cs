/*
 * Draws a tile's bottom button from the state that the tile passes in: the state picks the sprite,
 * and the tile supplies the text.
 */
namespace Zedaz.Client.Minigames;

/// <summary>A tile's bottom button: its face tells a reward mission, an installation or a game to play.</summary>
public sealed class FamilyGameMenuItemBtn : Component
{
    public Image bottomBtnImage = null!;
    public string rewardBtnSprite = "kit/button_gold", installBtnSprite = "kit/button_green", playBtnSprite = "kit/button_blue";
    public Label btnText = null!;

    public eFAMILY_GAME_MENU_ITEM_BTN_STATE State { get; private set; }

    public void SetButtonState(eFAMILY_GAME_MENU_ITEM_BTN_STATE btnState, string? text)
    {
        State = btnState;
        // Returns before the node is touched, so the caller has to hide the button itself.
        if (btnState == eFAMILY_GAME_MENU_ITEM_BTN_STATE.NONE)
        {
            SetBtnText("");
            btnText.Node.SetActive(false);
            return;
        }
        // Needed because the tile's reset hides this node.
        Node.SetActive(true);
        bottomBtnImage.Show(btnState switch
        {
            eFAMILY_GAME_MENU_ITEM_BTN_STATE.REWARD => rewardBtnSprite,
            eFAMILY_GAME_MENU_ITEM_BTN_STATE.INSTALL => installBtnSprite,
            _ => playBtnSprite,
        });
        btnText.Node.SetActive(true);
        // A reward mission without a description gives null here and shows a button with no text.
        SetBtnText(text ?? "");
    }

    public void SetBtnText(string text) => btnText.Text = text;
}
