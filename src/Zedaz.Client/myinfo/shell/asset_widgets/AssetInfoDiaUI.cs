/*
 * Shows the diamonds; a press opens Move.Store in the PC edition and Move.StoreRubyDia elsewhere.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The diamonds.</summary>
public sealed class AssetInfoDiaUI : AssetInfoUI
{
    public Node Build() => BuildPlate("Dia", "dia");

    public override void OnClickAssetInfo() =>
        Shortcut.Take(ZKW_Environment.isTambloStorePC ? Move.Store : Move.StoreRubyDia, unlessIn: SceneNames.Store);
}
