using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Shop;

/// <summary>
/// Which editions bill a class by the month themselves: the Google Play market's, the partner's among them, and the PC edition,
/// whose portal pages register it. The others sell each class a month at a time alone, so that neither their store nor the page
/// of class benefits offers them a pass that they cannot pay for.
/// </summary>
static class RegularBilling
{
    public static bool IsSoldIn(string storeType) => storeType is "g" or "gk" or PortalCash.PcStoreType;
}
