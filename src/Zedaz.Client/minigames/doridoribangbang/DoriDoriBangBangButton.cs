namespace Zedaz.Client.Minigames;

/// <summary>The start button's looks, the cost caption, the dia-chance switch and the wheel's back and logo.</summary>
public sealed class DoriDoriBangBangButton : Component
{
    public const float MOB_NORMAL_BUTTONS_Y = -182.0f, PC_NORMAL_BUTTONS_Y = -134.0f, PC_DIACHANCE_BUTTONS_Y = -205.0f;

    /// <summary>One look of the start button: its caption's colour and place, and its picture.</summary>
    public sealed record ButtonStyle(Color textColor, Vector2 position, string sprite);

    public Node objNotiDiaChance = null!, diaChanceButton = null!, imgCheckDiaChance = null!, objDiaChanceButton = null!;
    public Image imgStartButton = null!, imgRouletteBack = null!, imgRouletteLogo = null!;
    public Label expenseText = null!, startButtonText = null!;
    public Node startButton = null!, buttonGroup = null!;

    public ButtonStyle normalButtonStyle = new(Color.White, new(0, 2), "kit/button_green");
    public ButtonStyle startButtonStyle = new(Color.White, new(0, 2), "kit/button_red");
    public ButtonStyle resultButtonStyle = new(Theme.FadedCream, new(0, 0), "kit/button_grey");

    public string sprRouletteDiaChanceBack = "minigames/roulette_back_dia", sprRouletteMarbleBack = "minigames/roulette_back_marble";
    public string sprRouletteDiaChanceLogo = "minigames/roulette_logo_dia", sprRouletteMarbleLogo = "minigames/roulette_logo_marble";

    public void SetLook(bool diaChance, string expense)
    {
        objNotiDiaChance.SetActive(!diaChance);
        imgCheckDiaChance.SetActive(diaChance);
        imgRouletteBack.Sprite = Assets.Sprite(diaChance ? sprRouletteDiaChanceBack : sprRouletteMarbleBack);
        imgRouletteLogo.Sprite = Assets.Sprite(diaChance ? sprRouletteDiaChanceLogo : sprRouletteMarbleLogo);
        expenseText.Text = expense;
    }

    public void SetStyle(ButtonStyle style)
    {
        startButtonText.Node.LocalPosition = style.position;
        imgStartButton.Sprite = Assets.Sprite(style.sprite);
        startButtonText.Color = style.textColor;
    }

    public void SetVisibleDiaChanceTip(bool visible) => objNotiDiaChance.SetActive(visible);

    /// <summary>Shows or hides the dia chance; the launcher lowers the buttons to make room for it, and raises them without.</summary>
    public void SetVisibleDiaChanceButton(bool visible)
    {
        objDiaChanceButton.SetActive(visible);
        var launcher = ZKW_Environment.isTambloStorePC;
        buttonGroup.LocalPosition = buttonGroup.LocalPosition with
        {
            Y = !launcher ? MOB_NORMAL_BUTTONS_Y : visible ? PC_DIACHANCE_BUTTONS_Y : PC_NORMAL_BUTTONS_Y,
        };
    }

    public void SetDiaChanceTouchable(bool touchable) => diaChanceButton.Get<Button>()!.Interactable = touchable;
}
