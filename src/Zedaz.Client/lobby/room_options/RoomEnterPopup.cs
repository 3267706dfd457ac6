/*
 * Shows the window for the room options and starts the entry with what the player set.
 * OpenRoomEnterPopup checks that the player may enter at all and leaves the opening to
 * ChannelManualPopupList. OnStart then fills the texts and the option controller for the selected
 * game. Both buttons end in Enter, which hands the channel and the loading move to
 * RoomEnterManager.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Lets the player describe a room, and then make one like that or look for one.</summary>
public sealed class RoomEnterPopup : Popup
{
    public const string Key = "Popup/Lobby/RoomEnter";

    const string ROOM_BLOCK_EAR_REMARK_TEXT = "※먹튀방지 : 지정 판수를 채우지 않고 나갈 경우 획득한 금액을 상대방에게 돌려줍니다.";
    const string ROOM_GAMEMODE_REMARK_TEXT = "※게임모드 : 대박모드는 '고'할 때마다 2배씩 점수가 증가합니다.";

    readonly RoomEnterOptionController optionController = new();

    Label titleLabel = null!, remarkLabel = null!;

    public static void OpenRoomEnterPopup()
    {
        GlobalPopup.AssertToIntro(ChannelPopupList.Instance is not null, "CEP012", "채널리스트 Instance is null");
        // The block is asked about first, so a player whom it stops is not also told that no
        // channel is open.
        if (SelfcareBlockPopupList.StopsEntry())
            return;
        if (!GameData.lobbyData.GameChannelData.isNormalChannelCanJoin)
        {
            GlobalPopup.MessageBox("입장 가능한 채널이 없습니다.");
            return;
        }
        ChannelManualPopupList.Instance?.OpenChannelManualRoomMakeJoin();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var game = LobbyGame.Selected;
        GlobalPopup.AssertToChannel(LobbyGame.Of(game) is not null, "CEP001", $"알 수 없는 게임 {game}");
        titleLabel.Text = $"{Util.GetGameName(game)} 입장옵션";
        remarkLabel.Text = game == eGAME_TYPE.DOZURO ? ROOM_GAMEMODE_REMARK_TEXT : ROOM_BLOCK_EAR_REMARK_TEXT;
        // The controller reads the selected game itself, so this comes after the assertion that
        // the game is known.
        optionController.Initialize();
    }

    /// <summary>
    /// The title label is not made here but found by its node name inside the window, so renaming
    /// that node would break the binding.
    /// </summary>
    [Template(Key)]
    static Node Build(RoomEnterPopup p) =>
        Kit.Window(
            "입장옵션", 760,
            p.optionController.Build().Filling(),
            Kit.Text("", TextLook.Note, 19).OneLine().Sized(672, 28).Bind(out p.remarkLabel),
            Kit.Buttons(Kit.Button("방 만들기", p.OnClickEnter, ButtonTone.Green), Kit.Button("선택입장", p.OnClickJoin)),
            Kit.CloseButton(p.OnClickBackKey))
        .Do(window => window.FindDeep("Title")!.Bind(out p.titleLabel));

    // "Any" is something to search for, but no room can be made of it.
    static string? WhyNoRoomCanBeMade() => GameData.roomEnterInfo switch
    {
        { gameSpeed: eGAMESPEED.ALL } => "게임속도 전체 옵션으로 선택입장 가능합니다",
        { blockEatAndRun: eBLOCKEATANDRUN.ALL } => "먹튀방지 전체 옵션으로 선택입장 가능합니다",
        { gameMode: eGAMEMODE.ALL } => "게임모드 전체 옵션으로 선택입장 가능합니다",
        _ => null,
    };

    void OnClickEnter()
    {
        // While a list is open the button does nothing, so no room is made from a choice still in
        // progress.
        if (optionController.isOptionSelecting())
            return;
        // Only the first matching reason is shown: with speed and block option both on ALL, the
        // player hears of the speed.
        if (WhyNoRoomCanBeMade() is { } reason)
            GlobalPopup.MessageBox(reason);
        else
            Enter(Move.Loading_InGame_RoomMake);
    }

    void OnClickJoin()
    {
        if (!optionController.isOptionSelecting())
            Enter(Move.Loading_InGame_RoomJoin);
    }

    void Enter(Move move)
    {
        // The channel is fetched and checked before the popup closes. StartRoomEnter may still
        // refuse afterwards, and its own popup then appears with this one already gone.
        var channel = optionController.GetSelectedChannelInfo();
        GlobalPopup.AssertToIntro(channel is not null, "CEP011", "선택한 채널 정보가 없음.");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
        RoomEnterManager.Instance.StartRoomEnter(channel, move);
    }
}
