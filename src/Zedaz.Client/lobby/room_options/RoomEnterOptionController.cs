/*
 * Fills the drop-downs of the room options and keeps them in step with GameData.roomEnterInfo, the
 * record that the join reads. Build has to run before Initialize, which fills the widgets that
 * Build creates. A pick writes straight into the record; a new stake also passes through
 * UpdateAllOptionByMPP, which works out minimum money and speed again for that channel. The block
 * and mode lists do not depend on the channel, so Initialize fills them once.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Offers what the player may choose of a room, and writes their choices into the room-entry record.</summary>
public sealed class RoomEnterOptionController
{
    readonly RoomEnterOption<ChannelInfo> optionMPP;
    readonly RoomEnterOption<long> optionMinMoney =
        new("REO006", "RoomEnterMinMoneyOption", money => DivMoney.GetDivMoneyString(money), money => Choice.roomMinMoney = money);
    readonly RoomEnterOption<eGAMESPEED> optionGameSpeed =
        new("REO007", "RoomEnterGameSpeedOption", TextOf, speed => Choice.gameSpeed = speed);
    readonly RoomEnterOption<eBLOCKEATANDRUN> optionBlockEatandRun =
        new("REO008", "RoomEnterBlockEAROption", TextOf, block => Choice.blockEatAndRun = block);
    readonly RoomEnterOption<eGAMEMODE> optionGameMode =
        new("REO009", "RoomEnterGameModeOption", TextOf, mode => Choice.gameMode = mode);

    public RoomEnterOptionController()
    {
        // Made in the constructor because its callback is an instance method, which a field
        // initializer cannot refer to. The others only write to the static Choice.
        optionMPP = new("REO005", "RoomEnterMppOption", channel => channel.channelName, UpdateAllOptionByMPP);
    }

    static Definition.RoomEnterInfo Choice => GameData.roomEnterInfo;
    static eGAME_TYPE Game => LobbyGame.Selected;

    RoomEnterOption[] Options => [optionMPP, optionMinMoney, optionGameSpeed, optionBlockEatandRun, optionGameMode];

    public Node Build() => Kit.Panel(
        optionMPP.Build("Stake", "점당 머니", "money"),
        optionMinMoney.Build("MinMoney", "최소 입장머니", "pouch"),
        optionGameSpeed.Build("Speed", "게임속도", "fast"),
        optionBlockEatandRun.Build("EatAndRun", "먹튀방지", "shield"),
        optionGameMode.Build("Mode", "게임모드", "daebak"));

    /// <summary>Starts from the room that the player made or joined last in this game.</summary>
    public void Initialize()
    {
        // The record is loaded before any list is shown, since each list takes its selected value
        // from it.
        Choice.LoadFromUserDeault(Game);
        Choice.IsValid();
        // Show does not call the picked callback, so the options that hang on the channel have to
        // be updated explicitly.
        UpdateAllOptionByMPP(SetMppOption());
        optionBlockEatandRun.Show(Enum.GetValues<eBLOCKEATANDRUN>(), Choice.blockEatAndRun);
        optionGameMode.Show(Enum.GetValues<eGAMEMODE>(), Choice.gameMode);
        // Both lists are filled in every game, but DOZURO shows the mode and the other games show
        // the block option.
        optionBlockEatandRun.Node.SetActive(Game != eGAME_TYPE.DOZURO);
        optionGameMode.Node.SetActive(Game == eGAME_TYPE.DOZURO);
    }

    public bool isOptionSelecting() => Options.Any(option => option.IsClicked);

    /// <summary>
    /// Looks among the joinable channels offered, and gives null if the recorded id is not one of
    /// them.
    /// </summary>
    public ChannelInfo? GetSelectedChannelInfo() => optionMPP.Values.FirstOrDefault(channel => channel.channelId == Choice.channelId);

    static string TextOf(eGAMESPEED speed) => speed switch { eGAMESPEED.ALL => "전체", eGAMESPEED.FAST => "빠름", _ => "보통" };

    static string TextOf(eGAMEMODE mode) => mode switch { eGAMEMODE.ALL => "전체", eGAMEMODE.DAEBAK => "대박", _ => "보통" };

    static string TextOf(eBLOCKEATANDRUN block) => block switch
    {
        eBLOCKEATANDRUN.ALL => "전체",
        eBLOCKEATANDRUN.NONE => "설정안함",
        eBLOCKEATANDRUN.FIVE => "5판",
        eBLOCKEATANDRUN.TEN => "10판",
        _ => "20판",
    };

    ChannelInfo SetMppOption()
    {
        var channels = GameData.gameInfo.ChannelsOf(Game, "REO002");
        GlobalPopup.AssertToIntro(channels is not null, "CEP005", $"{Game} 카테고리 정보 없음.");
        GlobalPopup.AssertToIntro(channels.Count > 0, "CEP004", $"{Game} cinfo count is zero");
        var joinable = channels.FindAll(channel => channel is { IsGraded: true, isCanJoin: true });
        // The recorded channel wins if it can still be joined; otherwise the one with the highest
        // minimum is taken, so 20,000 out of 1,000, 5,000 and 20,000. With no joinable channel the
        // result is null and the assertion below fires.
        var chosen = joinable.Find(channel => channel.channelId == Choice.channelId) ?? joinable.MaxBy(channel => channel.joinMinMoney);
        GlobalPopup.AssertToChannel(chosen is not null, "REO003", $"{Game} 들어갈 수 있는 채널 정보가 없음");
        optionMPP.Show(joinable, chosen);
        return chosen;
    }

    void UpdateAllOptionByMPP(ChannelInfo channel)
    {
        GlobalPopup.AssertToIntro(channel.channelName != "", "CEP010", $"{channel.channelId} 카테고리 정보 없음.");
        // Also runs when the player picks a stake, so the new id must be recorded here for
        // GetSelectedChannelInfo.
        Choice.channelId = channel.channelId;
        SetMinMoneyOption(channel);
        SetGameSpeedOption(channel);
    }

    // The channel's lowest minimum is offered even to a player who cannot afford it.
    void SetMinMoneyOption(ChannelInfo channel)
    {
        // With minimums of 1,000, 5,000 and 10,000 and 6,000 in hand, 1,000 and 5,000 are
        // affordable. A recorded 10,000 falls back to 1,000, the first entry, and Show drops the
        // duplicate. With 500 in hand, 1,000 is the sole entry.
        var affordable = channel.RoomEnterMinMoney.FindAll(money => money <= GameData.assetInfo.currMoney);
        if (Choice.roomMinMoney == 0 || !affordable.Contains(Choice.roomMinMoney))
            Choice.roomMinMoney = channel.RoomEnterMinMoney.FirstOrDefault();
        optionMinMoney.Show([.. affordable, Choice.roomMinMoney], Choice.roomMinMoney);
    }

    void SetGameSpeedOption(ChannelInfo channel)
    {
        eGAMESPEED[] speeds = Game == eGAME_TYPE.DOZURO ? [eGAMESPEED.NORMAL]
            : channel.channelGameSpeed == eCHANNEL_GAMESPEED.FAST ? [eGAMESPEED.FAST]
            : Enum.GetValues<eGAMESPEED>();
        // A single speed is forced into the record, because Show asserts that the selected value
        // is among those offered. With the full list the earlier choice stands, so FAST remains
        // selected after leaving a FAST channel.
        if (speeds is [var only])
            Choice.gameSpeed = only;
        optionGameSpeed.Show(speeds, Choice.gameSpeed);
    }
}
