using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Rewards;

/// <summary>The levels at which a beginner is pointed to a gift in the event hub. It is off while the game has no hub.</summary>
public sealed class BeginnerEvent
{
    const long MoneyPerLevel = 100_000;

    static readonly int[] RewardedLevels = [3, 5, 10];

    public bool IsOn { get; set; }

    IEnumerable<(int Index, int Item)> Steps => IsOn ? RewardedLevels.Index() : [];

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value) =>
        value["level_up_event_info"] = Json.List(call.Account.Record<BeginnerEvent>().Steps, step => new JsonObject
        {
            ["step"] = step.Index + 1,
            ["level"] = step.Item,
            ["reward_img"] = Goods.PictureUrl(call.World, "coins"),
            ["icon_descr"] = Goods.MoneyText(step.Item * MoneyPerLevel),
        });

    [Switch("beginner-event", "announces gifts at levels 3, 5 and 10")]
    static void Set(Account account, bool isOn = true) => account.Record<BeginnerEvent>().IsOn = isOn;
}
