namespace Zedaz.Client.Table;

/// <summary>A layer that the rest of the table reaches through its class.</summary>
public abstract class InGameLayer<T> : InGameLayerBase where T : InGameLayer<T>
{
    /// <summary>The layer of the table on show, if it has one.</summary>
    public static T? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The layer, for callers that cannot be running without it.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"The table has no {typeof(T).Name}.");

    /// <summary>Only the layers below this one exist yet; reach for the others from <c>OnStart</c>.</summary>
    protected override void OnCreate()
    {
        InGameScene.Instance?.layerManager.RegistLayer(this);
        Instance = (T)this;
    }
}
