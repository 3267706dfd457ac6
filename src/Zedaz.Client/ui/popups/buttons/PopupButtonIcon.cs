namespace Zedaz.Client.UI;

/// <summary>A popup's button that can show a currency left of its text.</summary>
public sealed class PopupButtonIcon : PopupButton
{
    /// <summary>A child of the label, hung outside its left edge.</summary>
    public Image icon = null!;

    public float iconWidth => icon.Node.IsActive ? icon.Node.Width + Math.Abs(icon.Node.AnchoredPosition.X) : 0;

    public override string text
    {
        get => base.text;
        set
        {
            if (label is null)
                return;
            label.Text = value;
            FitAround(label.PreferredWidth + iconWidth);
            label.Node.AnchoredPosition = label.Node.AnchoredPosition with { X = iconWidth / 2.5f };
        }
    }

    public void SetIcon(eUI_PRICETYPE priceType)
    {
        icon.Node.SetActive(priceType == eUI_PRICETYPE.DIA);
        icon.Sprite = PopupUIData.Instance.icon_dia;
        text = label?.Text ?? "";
    }
}
