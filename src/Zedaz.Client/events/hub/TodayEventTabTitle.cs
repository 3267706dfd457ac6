namespace Zedaz.Client.Events;

/// <summary>A tab's title: the text and its glow show the same string, white when selected and cream otherwise.</summary>
public sealed class TodayEventTabTitle : Component
{
    public static readonly Color SELECTED_TITLE_TEXT_COLOR = Color.Bytes(255, 255, 255, 255);
    public static readonly Color UNSELECTED_TITLE_TEXT_COLOR = Color.Bytes(255, 230, 204, 255);

    public Label mainText = null!;
    public Label effectText = null!;

    public void SetText(string textString, bool isSelected)
    {
        (mainText.Text, effectText.Text) = (textString, textString);
        mainText.Color = isSelected ? SELECTED_TITLE_TEXT_COLOR : UNSELECTED_TITLE_TEXT_COLOR;
        effectText.Node.SetActive(isSelected);
    }
}
