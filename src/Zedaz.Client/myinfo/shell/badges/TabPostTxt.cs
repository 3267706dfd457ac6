namespace Zedaz.Client.MyInfo;

/// <summary>The counter on a tab or a button.</summary>
public class TabPostTxt : TextBadge
{
    public static Node Build() => Build(new TabPostTxt(), isLiteral: true);

    public void setPost(string? text, TABPOST_TYPE type = TABPOST_TYPE.TABPOST_TYPE_BASIC)
    {
        if (Show(text))
            tabPostBG.Sprite = OutGameUIData.GetTabPostBG(type);
    }

    public void setPost9() => setPost("9");

    public void setPost99() => setPost("99");

    public void setPost999() => setPost("999");
}

/// <summary>A counter whose text may carry markup.</summary>
public sealed class TabPostTxtRich : TabPostTxt
{
    public static new Node Build() => Build(new TabPostTxtRich(), isLiteral: false);
}
