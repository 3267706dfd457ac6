namespace Zedaz.Client.RoomUI;

/// <summary>Keeps the debug layer's place among the others. It never registers and never shows.</summary>
public sealed class InGameDebugLog : InGameLayer<InGameDebugLog>
{
    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.DEBUG;

    public override bool NeedDarkBG() => true;

    protected override void OnCreate() => Node.SetActive(false);

    [TableLayout]
    static Node Build(InGameDebugLog layer, TableGeometry table) => Kit.Layer();
}
