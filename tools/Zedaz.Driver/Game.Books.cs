using Zedaz.LocalServer.Purchases;

namespace Zedaz.Driver;

// Whether what the player is shown as owning is what the server holds.
public sealed partial class Game
{
    /// <summary>Each balance that the screen shows otherwise than the server holds it, as "what: shown, held"; empty when all agree.</summary>
    public IReadOnlyList<string> AssetDifferences()
    {
        var gsn = GameData.userInfo.gsn;
        if (gsn == 0)
            return [];
        var shown = GameData.assetInfo;
        var isPc = ZKW_Environment.isTambloStorePC;
        return Server.Run(world =>
        {
            if (world.Accounts.Find(gsn) is not { } held)
                return new List<string>();
            List<(string What, long Shown, long Held)> balances =
            [
                ("money", shown.currMoney, held.Money),
                ("safe box", shown.safeBoxMoney, held.SafeMoney),
                ("diamonds", shown.diaCnt, held.Diamonds),
                ("marbles", shown.marbleCnt, held.Marbles),
                ("stars", shown.curStar, held.Stars),
                ("clover", shown.cloverPoint, held.Clovers),
            ];
            if (isPc)
                balances.Add(("portal cash", shown.tambloCash, held.Record<PortalCash>().Balance));
            return [.. balances.Where(balance => balance.Shown != balance.Held).Select(balance => $"{balance.What}: {balance.Shown:N0} shown, {balance.Held:N0} held")];
        });
    }

    /// <summary>In a lobby at rest the balances on screen are the server's; a difference is a mismatch of the books.</summary>
    /// <returns>Whether the lobby was at rest, so that the books could be compared.</returns>
    public bool CheckBooksAtRest()
    {
        if (!IsLobbyQuiet || HasQuit)
            return false;
        if (AssetDifferences() is { Count: > 0 } differences)
            throw new DriveException($"The books disagree: {string.Join("; ", differences)}.", DriveFailure.Mismatch);
        return true;
    }
}
