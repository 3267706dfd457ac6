namespace Zedaz.Client.RoomUI;

/// <summary>Plays the server's announcements as banners over the table.</summary>
public sealed class InGameAlertLayer : InGameLayer<InGameAlertLayer>
{
    readonly InGameAlertList _list = new();

    /// <summary>Tournaments are not to be disturbed.</summary>
    public static bool IsSupported => !Scene.IsTournament;

    public bool IsEmpty => _list.IsEmpty;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.INGAME_ALERT;

    public float RecvInGameAlert(SC_InGameAlert alert)
    {
        if (IsSupported)
            _list.AddAlert(alert.Key ?? "");
        return 0;
    }

    [TableLayout]
    static Node Build(InGameAlertLayer layer, TableGeometry table)
    {
        layer._list.PlayedAll += () => InGameAlertHistroyLayer.Current.TryShowHistoryUI();

        // Alerts tend to come with a result, whose headline and level banner they must leave clear.
        var banners = Kit.Column().Named("Alerts").Gap(6).With(layer._list);
        return Kit.Layer(table.IsPortrait ? banners.Dock(Align.Top, 0, -92) : banners.Dock(Align.TopRight, -8, -8));
    }
}
