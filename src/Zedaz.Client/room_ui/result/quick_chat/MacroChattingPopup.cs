/*
 * Shows a chat line in a bubble above a seat's panel for a short while, with the seat's own
 * picture moved into it. SetMacroText opens the bubble and starts the timer; OBB_ResetMacroText
 * closes it and puts the picture back. The returnPhoto action doubles as the sign that a picture
 * is on loan.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>A seat's quick-chat line. The bubble borrows the seat's picture, which lies under the dimmed table otherwise.</summary>
public sealed class MacroChattingPopup(eDISPLAY_TYPE displayType) : Component
{
    const float INVOKE_FREE_TIME = 1;

    Node photoMacro = null!;
    Label macroText = null!;

    /// <summary>Gives the picture back to its panel.</summary>
    Action? returnPhoto;

    public static MacroChattingPopup Build(SeatGeometry seat)
    {
        var bubble = new MacroChattingPopup(seat.Seat);
        var top = new Vector2(seat.Panel.Center.X, seat.Panel.Top - 60);
        new Node("QuickChat").Sized(300, 116).At(top).On("bubble").Popping().Hidden().With(bubble).With(
            new Node("Photo").Sized(84).Dock(Align.Left, 16, 2).Bind(out bubble.photoMacro),
            Kit.Text("", size: 23).Set<Label>(label => label.IsLiteral = true).Stretch((112, 12, 14, 16)).Bind(out bubble.macroText));
        return bubble;
    }

    public void SetMacroText(string msg)
    {
        macroText.Text = msg;
        Node.SetActive(true);
        // A second line may arrive while the bubble is still up. Borrowing again would then record
        // the bubble as the picture's home, and it would never return to the panel. Without a
        // panel the text shows alone.
        if (returnPhoto is null && UserInfoLayer.Current.GetUserInfo(displayType) is { } panel)
            Borrow(panel.photoContainer);
        // The earlier timer must go first, or it would close the bubble too soon for the new line.
        CancelDelayedCalls();
        After(INVOKE_FREE_TIME, OBB_ResetMacroText);
    }

    public void OBB_ResetMacroText()
    {
        returnPhoto?.Invoke();
        returnPhoto = null;
        CancelDelayedCalls();
        macroText.Text = "";
        Node.SetActive(false);
    }

    void Borrow(Node photo)
    {
        // Parent and place are read before the move, since afterwards they would describe the
        // bubble. On return the parent is set first, because the place only has meaning among that
        // parent's children.
        var (home, order) = (photo.Parent!, photo.SiblingIndex);
        photo.SetParent(photoMacro);
        returnPhoto = () =>
        {
            photo.SetParent(home);
            photo.SiblingIndex = order;
        };
    }
}
