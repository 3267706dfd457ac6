namespace Zedaz.Client.Minigames;

/// <summary>Chooses the dealer that fits the edition: the launcher with dias in hand leaves room for the dia chance.</summary>
public sealed class DoriDoriBangBangDoriController : Component
{
    public const float MOBILE_DORI_Y = 109.0f, PC_DORI_Y = 68.0f;

    public DoriDoriBangBangDori normalDori = null!, smallDori = null!;
    public bool isSmallDori;

    public DoriDoriBangBangDori Active => isSmallDori ? smallDori : normalDori;

    public void Arrange(bool launcher, long dias, Node rightContents)
    {
        isSmallDori = launcher && dias >= 1;
        smallDori.Node.SetActive(isSmallDori);
        normalDori.Node.SetActive(!isSmallDori);
        if (isSmallDori)
            rightContents.LocalPosition = new(0, 10);
        else
        {
            normalDori.Node.LocalPosition = normalDori.Node.LocalPosition with { Y = launcher ? PC_DORI_Y : MOBILE_DORI_Y };
            rightContents.LocalPosition = Vector2.Zero;
        }
    }
}
