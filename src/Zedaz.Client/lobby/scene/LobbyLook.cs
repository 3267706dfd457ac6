namespace Zedaz.Client.Lobby;

/// <summary>The furniture that the lobby's layouts share.</summary>
public static class LobbyLook
{
    public static readonly Color Rim = Color.Hex(0xE8B94C);

    /// <summary>A lacquered surface with a gold rim, lighter at the top.</summary>
    public static Node Lacquer(Color top, Color bottom, float cornerRadius = 0, float rim = 3) =>
        new Node("Lacquer").Stretch()
            .With(new Box { Gradient = [top, bottom], CornerRadius = cornerRadius, RimWidth = rim, RimColor = Rim });

    /// <summary>A dark pill on which light text can be read over any picture.</summary>
    public static Node Pill(Node text) =>
        Kit.Row(text).Named("Pill").Pad((9, 0)).Tall(24).With(new Box { Color = Color.Black.WithAlpha(0.62f), CornerRadius = 12 });

    /// <summary>The NEW or EVENT pill over a menu button, hidden to begin with.</summary>
    public static Node MenuLabel(string kind) => Kit.Icon($"label_{kind}", 58).Pin(Align.TopLeft, 14, -6).Bobbing(3, byWholePixels: true).Hidden();
}
