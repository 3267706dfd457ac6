/*
 * Shows what the next level brings in a bubble that Build creates hidden. Show fills both labels
 * from GameData.userInfo before it reveals the root, so the text is as fresh as the last Show, and
 * Close only hides it.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The bubble that tells what the next level brings.</summary>
public sealed class MyInfoNextLevelFloat : Component
{
    Node root = null!;
    Label nextLevelTitle = null!, nextLevelDesc = null!;

    public static Node Build(out MyInfoNextLevelFloat bubble)
    {
        var b = bubble = new MyInfoNextLevelFloat();
        return Kit.Bubble(
                Kit.Column(
                    Kit.Text("", TextLook.Heading, 22).OneLine().Bind(out b.nextLevelTitle),
                    Kit.Text("", TextLook.Body, 20).Bind(out b.nextLevelDesc).Wide(380)).Gap(6))
            .Named("NextLevelFloat").Bind(out b.root).Hidden().With(b);
    }

    public static string Description(string reward)
    {
        // A first part with others after it gets a line of its own, and later parts run on
        // unbroken: "A|B|C" gives "A", a new line, then "BC". An empty first part adds no line, so
        // "|B" gives "B".
        var parts = reward.Replace("<br>", "\n", StringComparison.Ordinal).Split('|');
        var text = new System.Text.StringBuilder();
        foreach (var (index, part) in parts.Index())
        {
            if (part == "")
                continue;
            text.Append(part);
            if (index == 0 && parts.Length > 1)
                text.Append('\n');
        }
        return text.ToString();
    }

    public void Show()
    {
        nextLevelTitle.Text = $"다음레벨 : {GameData.userInfo.level + 1}";
        nextLevelDesc.Text = Description(GameData.userInfo.nextLevelReward);
        root.SetActive(true);
    }

    public void Close() => root.SetActive(false);

    public bool IsShow() => root.IsActiveInScene;
}
