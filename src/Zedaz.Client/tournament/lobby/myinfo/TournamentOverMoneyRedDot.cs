namespace Zedaz.Client.Tournaments;

/// <summary>A count in a red badge; nothing to count hides it.</summary>
public sealed class TournamentOverMoneyRedDot : Component
{
    Image tabPostBG = null!;
    Label tabPostText = null!;

    public static Node Build()
    {
        var dot = new TournamentOverMoneyRedDot();
        return Kit.Group(Kit.Picture("kit/badge").Stretch().Bind(out dot.tabPostBG), Kit.Text("", TextLook.Outlined, 20).OneLine().Bind(out dot.tabPostText))
            .Named("RedDot").Sized(34).With(dot);
    }

    protected override void OnCreate() => setRedDot("");

    public void setRedDot(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == "0")
        {
            Node.SetActive(false);
            return;
        }
        tabPostText.Text = text;
        tabPostBG.Node.Sized(tabPostText.PreferredWidth * 2 / 3 + 24, 34);
        Node.SetActive(true);
    }
}
