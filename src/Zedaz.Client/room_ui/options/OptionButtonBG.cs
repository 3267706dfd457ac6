namespace Zedaz.Client.RoomUI;

/// <summary>A two-sided switch, whose slider glides under the caption in force. A click anywhere on it flips it.</summary>
public sealed class OptionButtonBG(float moveRange, Color inActiveColor, Color activeColor) : Component
{
    Node slider = null!;
    Label leftText = null!, rightText = null!;
    bool isFirstView = true;

    /// <summary>The slider stands on the right.</summary>
    public bool active
    {
        get;
        set
        {
            field = value;
            MoveSlider(value ? moveRange : -moveRange);
        }
    }

    /// <param name="onClick">What a click does in place of flipping it; that places the slider itself.</param>
    public static Node Build(string leftCaption, string rightCaption, TableGeometry table, Action? onClick = null)
    {
        var (range, tone) = table.HasThreeSeats ? (45, "gold") : (55, "red");
        var toggle = table.HasThreeSeats
            ? new OptionButtonBG(range, Color.Hex(0xF1B05C), Color.Hex(0x3E2A00))
            : new OptionButtonBG(range, Color.Hex(0xFFC58F), Color.White);
        return Kit.Clickable(
            onClick ?? toggle.Flip,
            Kit.Picture("kit/plate").Sized(range * 4 + 4, 50),
            Kit.Picture($"kit/button_{tone}").Sized(range * 2, 48).Bind(out toggle.slider),
            Kit.Text(leftCaption, TextLook.Light, 23).OneLine().At(-range, 2).Bind(out toggle.leftText),
            Kit.Text(rightCaption, TextLook.Light, 23).OneLine().At(range, 2).Bind(out toggle.rightText)).With(toggle);
    }

    void Flip()
    {
        active = !active;
        OverlayKit.PlayClick();
    }

    void MoveSlider(float x)
    {
        MavuTween.cancel(slider);
        if (isFirstView)
        {
            isFirstView = false;
            slider.At(x, -0.5f);
            OnMoveToEnd();
        }
        else
        {
            MavuTween.moveAnchoredX(slider, x, 0.2f).SetEase(MavuTween.EaseType.easeOutBack).SetOnComplete(OnMoveToEnd);
        }
    }

    void OnMoveToEnd() => (leftText.Color, rightText.Color) = active ? (inActiveColor, activeColor) : (activeColor, inActiveColor);
}
