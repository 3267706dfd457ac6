namespace Zedaz.Client.UI;

public enum SPAWNER_POOL_TYPE
{
    CHANNEL,
    STORE,
    GOLDCAR_GOODS,
    GOLDCAR_STAREFFECT,
    TOURNAMENT_CHANNEL,
}

public enum SPAWNER_CACHE_TYPE
{
    /// <summary>The pool never grows.</summary>
    LIMIT,

    /// <summary>The pool grows by one whenever all are in use.</summary>
    UNLIMIT,
}
