namespace Zedaz.Client.MyInfo;

/// <summary>The portal cash, which only the PC edition has.</summary>
public sealed class AssetInfoTambloCashUI : AssetInfoUI
{
    public Node Build() => BuildPlate("Cash", "cash");

    public override void OnClickAssetInfo()
    {
        if (ZKW_Environment.isTambloStorePC)
            Shortcut.Take(Shortcut.ChargeCash);
    }
}
