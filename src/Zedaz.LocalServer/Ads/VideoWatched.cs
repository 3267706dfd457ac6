namespace Zedaz.LocalServer.Ads;

/// <summary>
/// The mediation has vouched that the player watched a rewarded video of the unit to its end. A feature whose reward the
/// client does not claim grants it here: <c>[On] static void Grant(World world, VideoWatched watched)</c>.
/// </summary>
/// <param name="Placement">The unit's placement, such as "GIFT_BOX", as the server's own settings know the unit.</param>
public sealed record VideoWatched(Account Account, string UnitId, string Placement);
