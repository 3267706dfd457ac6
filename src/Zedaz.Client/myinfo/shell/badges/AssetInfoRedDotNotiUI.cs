namespace Zedaz.Client.MyInfo;

/// <summary>The red mark on an asset widget.</summary>
public sealed class AssetInfoRedDotNotiUI : TextBadge
{
    public static Node Build() => Build(new AssetInfoRedDotNotiUI(), isLiteral: false);

    public void setRedDot(string? text) => Show(text);
}
