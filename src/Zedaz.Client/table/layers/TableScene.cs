namespace Zedaz.Client.Table;

/// <summary>What the table's layers ask of the scene that shows them: the table's own scene, or one that hosts some of its layers.</summary>
public interface ITableScene
{
    TableGeometry Table { get; }

    eGAME_TYPE GameType { get; }

    /// <summary>The go count of whoever is playing now, which weighs the hits and the card sounds.</summary>
    int GoCount { get; }

    /// <summary>The card that a move was waiting for has landed, and the table may go on after <paramref name="wait"/> seconds.</summary>
    void OnMoveLanded(float wait);
}

/// <summary>Finds the scene on show that hosts the table's layers.</summary>
public static class TableScene
{
    static ITableScene? hosted;

    static TableScene() => ProcessState.OnReset(() => hosted = null);

    public static ITableScene Current => Find ?? throw new InvalidOperationException("No scene on show hosts a table.");

    public static ITableScene? Find => InGameScene.Instance ?? (hosted is Component host && host.IsAlive() ? hosted : null);

    /// <summary>A scene that is not the table's own says that it hosts table layers, as it is created.</summary>
    public static void Host(ITableScene host) => hosted = host;
}
