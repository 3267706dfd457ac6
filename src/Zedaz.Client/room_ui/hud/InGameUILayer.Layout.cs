/*
 * Builds the layer's node tree and hands its parts to the fields through Bind, so the rest of the
 * class can use those fields only once Build has run. The tournament widgets start hidden. Two
 * pairs share a place: the exit and the give-up button, which ShowWayOut swaps, and the two
 * tournament panels at the logo, whose showing conditions differ on IsPractice.
 */
namespace Zedaz.Client.RoomUI;

public sealed partial class InGameUILayer
{
    /// <summary>
    /// PointValue binds the coin into this object's icon, so it has to exist before the layout is
    /// built.
    /// </summary>
    readonly InGameRoomMoneyTweener roomMoneyTweener = new();
    Node moneyBG = null!, effectDoubleUp = null!, daebakModeObj = null!, blockEatAndRun = null!, blockEatAndRunResetUI = null!;
    Label moneyPerPoint = null!, blockEatAndRunCount = null!;
    InGameBtnStart startButton = null!;
    InGameExitButton exitButton = null!;
    Button emoticonButton = null!;
    Animator roomIconAnim = null!;
    InGameTournamentRemainPlayerForStart _tournamentRemainPlayerForStart = null!;
    InGameTournamentRoomInfo _tournamentRoomInfo = null!;
    InGameTournamentGiveUpButton _tournamentGiveUpButton = null!;

    [TableLayout]
    static Node Build(InGameUILayer hud, TableGeometry table) =>
        Kit.Layer(
            table.HasThreeSeats ? null : EmptyMissionPlace().Named("MissionPlace").In(table.Mission),
            hud.Buttons().In(table.Buttons),
            Kit.Group(hud.PointValue().Dock(Align.Left), hud.Modes().Dock(Align.Right)).Named("Stake").In(table.Stake),
            InGameBtnStart.Build(hud).At(table.Floor.Center).Bind(out hud.startButton),
            InGameTournamentRemainPlayerForStart.Build().At(table.Logo.Center).Hidden().Bind(out hud._tournamentRemainPlayerForStart),
            InGameTournamentRoomInfo.Build().At(table.Logo.Center).Hidden().Bind(out hud._tournamentRoomInfo),
            Kit.Plate(Kit.Icon("lock", 30), Kit.Text("먹튀방지 판수가 다시 시작됩니다", TextLook.Light, 22).OneLine())
                .At(table.Floor.Center).Sorted(1).Playing(node => new Clip("pop").PopIn(node)).Hidden()
                .Bind(out hud.blockEatAndRunResetUI));

    /// <summary>A tray like those of the captures, which a mission covers.</summary>
    static Node EmptyMissionPlace() =>
        Kit.Picture("table/tray").With(Kit.Text("미션", TextLook.Light, 24).Faded(0.3f));

    Node Buttons()
    {
        var options = Kit.IconButton("settings", OnClickInfoButton).Named("Options").With(new HeldWhileCovered(() => AreOptionsHeld));
        // Swells to 1.35 by 0.15 s, then bounces back to 1 by 0.6 s while making one full turn, so
        // the icon ends as it began. PlayRoomIcon asks for the clip by this name.
        roomIconAnim = options.Add(new Animator(new Clip("RoomInfoIconEffect")
            .Scale(options, (0, 1), (0.15f, 1.35f, Ease.OutQuad), (0.6f, 1, Ease.OutBounce))
            .Turn(options, (0, 0), (0.6f, -360, Ease.OutQuad))));
        // OnCreate sets emoticonEnabled, whose setter fades emoticonButton, so that button must be
        // bound by then.
        return Kit.Group(
            Kit.IconButton("emoticon", OnClickEmoticonButton).Named("Emoticon").Dock(Align.Left)
                .With(new HeldWhileCovered(() => !emoticonEnabled)).Bind(out emoticonButton),
            options.Pin(Align.Left, 102),
            InGameExitButton.Build().Sized(158, 62).Dock(Align.Right).Bind(out exitButton),
            InGameTournamentGiveUpButton.Build().Sized(158, 62).Dock(Align.Right).Hidden().Bind(out _tournamentGiveUpButton));
    }

    /// <summary>
    /// The width of 186 lasts until SetMoneyPerPoint fits the plate to its text plus 54, at least
    /// 100: a text 120 wide gives 174. The doubling effect is docked right and so keeps to the
    /// moving end.
    /// </summary>
    Node PointValue() =>
        new Node("PointValue").Sized(186, 44).On("plate").Bind(out moneyBG).With(
            Kit.Icon("money", 30).Pin(Align.Left, 23).Bind(out roomMoneyTweener.icon),
            Kit.Money("", 22).Dock(Align.Left, 41).Bind(out moneyPerPoint),
            Kit.Group(Kit.Icon("double", 30).Pin(Align.TopRight, -8, -2).Pulsing(1.15f))
                .Sized(InGameRoomMoneyTweener.EffectWidth, 44).Dock(Align.Right).Hidden().Bind(out effectDoubleUp));

    /// <summary>
    /// Both marks start hidden; one overload of SetBlockEatAndRun shows the second by mode, the
    /// other fills its lower line by count.
    /// </summary>
    Node Modes() =>
        Kit.Row(
            Kit.Icon("daebak", 46).Pulsing().Hidden().Bind(out daebakModeObj),
            Kit.Column(
                Kit.Text("먹튀방지", TextLook.LightNote, Theme.Tiny).OneLine(),
                Kit.Text("", TextLook.Light, Theme.Tiny).OneLine().Bind(out blockEatAndRunCount))
                .Gap(-2).Sized(94, 52).On("panel_dark").Hidden().Bind(out blockEatAndRun)).Gap(0);
}
