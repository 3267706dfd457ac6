namespace Zedaz.Client.UI;

/// <summary>In the PC edition, lets a key do what a click would, for as long as its node is shown.</summary>
public sealed class ShortKey(Key key, Action pressed) : Component
{
    /// <summary>The key of a position in a row: 1 for the first, on to 0 for the tenth.</summary>
    public static Key Digit(int position) => Key.Digit0 + (position + 1) % 10;

    /// <summary>A key cap that names the key, which only the PC edition shows.</summary>
    public static Node Cap(Key key) =>
        Kit.Row(Kit.Text($"{key}".Replace("Digit", ""), TextLook.Light, Theme.Tiny).OneLine())
            .Named("KeyCap").Pad((7, 0)).Tall(26).AtLeast(26)
            .With(new Box { Color = Theme.Night.WithAlpha(0.9f), CornerRadius = 6, RimWidth = 1.5f, RimColor = Theme.FadedCream })
            .Hidden(!ZKW_Environment.isTambloStorePC);

    protected override void OnUpdate()
    {
        if (ZKW_Environment.isTambloStorePC && Input.WasPressed(key) && !PopupManager.isPopupOrLoadingOpen)
            pressed();
    }
}
