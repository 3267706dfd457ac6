namespace Zedaz.Client.Table;

/// <summary>How many seconds the table waits for each card effect.</summary>
public static class EffectDelay
{
    public const float defaultSpeed = 1;

    /// <summary>The wait after a card lands in an empty slot.</summary>
    public const float normalEmptyHit = 0;

    /// <summary>Multiplies every wait.</summary>
    public static float Speed { get; set; } = defaultSpeed;

    /// <summary>The wait for a call such as ppeok or jjok, and for a hard hit.</summary>
    public static float Call => 0.5f * Speed;

    public static float bomb => 0.8f * Speed;
}
