/*
 * Shows a hand's points on a small plate. Activating the node is what shows it, and Hide is called
 * when the clip ends, after its fade at 3.4 seconds.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The activity points that a hand has brought my family, shown for a moment.</summary>
public sealed class FamilyPointAlert : Component
{
    Label _label = null!;

    public static Node Build()
    {
        var alert = new FamilyPointAlert();
        return Kit.Plate(Kit.Icon("family", 30), Kit.Money("", 22).Bind(out alert._label)).Named("FamilyPoints").Tall(40).With(alert)
            .Playing(node => new Clip("show").PopIn(node).Fade(node, (0, 1), (3, 1), (3.4f, 0)).OnEnd(alert.Hide));
    }

    public void SetActivityScore(long score)
    {
        // Only a gain needs its sign added: 5 gives +5, -3 stays -3.
        _label.Text = score > 0 ? $"+{score}" : $"{score}";
        Show();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
