namespace Zedaz.Client.Lobby;

/// <summary>Offers the three stakes at which the player can open a room for friends.</summary>
public sealed class ChannelFriendFight : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/FriendFight";
    public const int StakeCount = 3;

    readonly ChannelFriendFightButton[] lstFriendFightButton = [new(), new(), new()];

    /// <summary>How many points' worth of money a player should have for a stake.</summary>
    public static long GetRecommendFactor(eGAME_TYPE game) => game == eGAME_TYPE.DOZURO ? 50 : 100;

    /// <summary>
    /// The place of the highest stake that the money is good for, or else of the lowest. The stake is read from the
    /// channel's name, the text the button shows; a name that names no money counts as no stake at all.
    /// </summary>
    public static int Recommend(List<ChannelInfo> channels, eGAME_TYPE game, long money) =>
        Math.Max(0, channels.FindLastIndex(channel => DivMoney.GetMoneyInt(channel.channelName) * GetRecommendFactor(game) <= money));

    protected override void OnStart()
    {
        base.OnStart();
        var channels = GameData.lobbyData.GameChannelData.dicFriendChannelInfo.GetValueOrDefault((int)LobbyGame.Selected);
        GlobalPopup.AssertToChannel(channels?.Count == StakeCount, "CFF001", "친구채널이 3개가 아님");
        var recommended = Recommend(channels, LobbyGame.Selected, GameData.assetInfo.currMoney);
        foreach (var (index, button) in lstFriendFightButton.Index())
            button.Show(channels[index], index == recommended);
    }

    [Template(Key)]
    static Node Build(ChannelFriendFight p) =>
        Kit.PopupWindow(
            "친구대전", 860,
            Kit.Text("친구와 겨룰 점당 머니를 골라 주세요."),
            Kit.Row(p.lstFriendFightButton.Select((button, index) => button.Build(p, $"coins_{2 * index + 1}"))).Gap(20).Pad((0, 14, 0, 4)),
            Kit.Button("친구 초대", () => MavuSceneManager.Instance.MoveTo(Move.FriendRank), ButtonTone.Green, "invite").Wide(260));
}
