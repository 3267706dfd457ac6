namespace Zedaz.Client.Startup;

/// <summary>The partner platform's own splash, which its edition shows before the maker's logo.</summary>
public sealed class Splash_Rinto : Component
{
    public const float showTime = 2;
    public const string prefahPath = "Rinto/RintoSplash";

    readonly Color m_bgColor = Color.Bytes(36, 42, 59);

    /// <param name="background">Takes the partner's colour for as long as the splash shows.</param>
    public static IEnumerable<Wait> Show(Node parent, Graphic? background)
    {
        if (!Templates.Exists(prefahPath) || Templates.Instantiate<Splash_Rinto>(prefahPath, parent) is not { } splash)
            yield break;

        var before = background?.Color ?? Color.Black;
        background?.Color = splash.m_bgColor;
        yield return Wait.Seconds(showTime);
        background?.Color = before;
        splash.Node.SetActive(false);
    }

    [Template(prefahPath)]
    static Node Build(Splash_Rinto splash) =>
        Kit.Row(
            Kit.Picture("startup/partner_mark").Sized(150).Playing(mark => new Clip("appear").PopIn(mark, seconds: 0.4f)),
            Kit.Text("린토 게임", TextLook.Light with { Weight = FontWeight.Heavy }, 76).OneLine()).Gap(28);
}
