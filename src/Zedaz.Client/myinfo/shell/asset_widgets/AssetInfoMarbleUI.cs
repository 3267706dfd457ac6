/*
 * Shows the marbles; a press leads to the marble world, unless already there.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The marbles.</summary>
public sealed class AssetInfoMarbleUI : AssetInfoUI
{
    public Node Build() => BuildPlate("Marble", "marble");

    public override void OnClickAssetInfo() => Shortcut.Take(Move.MarbleWorld, unlessIn: SceneNames.MarbleWorld);
}
