namespace Zedaz.LocalServer.Ads;

/// <summary>
/// The mediation has vouched that the player watched a rewarded video of the unit to its end. A feature whose reward the
/// client does not claim grants it here: <c>[On] static void Grant(World world, VideoWatched watched)</c>.
/// </summary>
public sealed record VideoWatched(Account Account, string UnitId)
{
    /// <summary>A unit's id is the game, the edition and the placement, such as "ZEDAZ_AOS_GIFT_BOX" for "GIFT_BOX".</summary>
    public string Placement => PlacementOf(UnitId);

    public static string PlacementOf(string unitId) => unitId.Split('_', 3) is [_, _, var placement] ? placement : "";
}
