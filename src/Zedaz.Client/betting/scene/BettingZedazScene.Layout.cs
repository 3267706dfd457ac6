/*
 * Builds the betting scene's node tree and wires its objects together. Build first creates the
 * message chain, the step handlers and the UI managers, then lays out the screen and attaches
 * those objects to the root node. BMWidgets is the shared meeting point: the layout stores its
 * nodes there, and each step handler holds the same instance and reaches them through it. The
 * smaller methods build single areas of the screen.
 */
namespace Zedaz.Client.Betting;

// The betting screen: the table in the middle, the two players at the sides, the bet boxes along the bottom.
public sealed partial class BettingZedazScene
{
    [Scene(SceneNames.BettingZedaz)]
    static Node Build()
    {
        var scene = new BettingZedazScene();
        var widgets = new BMWidgets();
        // One queue serves the whole scene: the receiver holds this instance, and the scene's
        // Queue property reaches it through the receiver, so holding messages during a pause acts
        // on the same object.
        var queue = new BMMessageQueue();
        var receiver = new BMMessageReceiver { msgQueue = queue };
        var sender = new BMMessageSender { Receiver = receiver };
        scene.MessageHandler = new BMMessageHandler { MessageSender = sender, MessageReceiver = receiver };
        scene.PopupList = widgets.PopupList = new BMPopupList();
        var steps = scene.StepFlowManager = new BMStepFlowController();
        var replay = new BettingZedazInGame();
        var buttons = new BMBettingButtonUI();
        widgets.BettingManager = new BMBettingManager { m_bettingButtonUI = buttons };
        var board = widgets.Board = new BMCurrentBettingBoardUI();
        // The room has said nothing yet: the waiting overlay stands until its first step.
        widgets.SyncUI = new BMSyncUI();

        // These two handlers need names of their own because they take nodes directly: the betting
        // step its countdown label, the race step its start effect.
        var bettingStep = new BMBettingStepHandler { Widgets = widgets };
        var raceStep = new BMRaceStepHandler { Widgets = widgets };
        BMStepHandlerBase[] handlers =
            [bettingStep, raceStep, new BMResultStepHandler { Widgets = widgets }, new BMSyncStepHandler { Widgets = widgets }];
        steps.stepHandlerList.AddRange(handlers);
        // The default step stays out of the handler list and has its own property; it still gets a
        // node under Steps, where it is appended.
        steps.m_defaultStep = new BMDefaultStepHandler { Widgets = widgets };

        // Made ahead of the tree because it is used twice, by the history strip in the top bar and
        // as a child of the root.
        var detail = BMHistoryDetailInfoUI.Build();
        return Kit.Layer(
                Kit.Backdrop("table/zedaz"),
                Kit.Picture("table/center_zedaz").Sized(760, 300).At(0, 35).Do(node => node.Alpha = 0.5f),
                replay.BuildTable(),
                BMPlayerInfoUI.Build(out var left, isLeft: true).At(-560, 150).Do(_ => widgets.LeftPlayer = left),
                BMPlayerInfoUI.Build(out var right, isLeft: false).At(560, 150).Do(_ => widgets.RightPlayer = right),
                replay.BuildSeats(),
                TopBar(scene, widgets, detail),
                Kit.Group(
                        Kit.Plate(Kit.Icon("clock", 30), Kit.Text("응원 시간", TextLook.Light, 22).OneLine(),
                            Kit.Text("", TextLook.Money, 30).OneLine().Named("Countdown").Bind(out Label timer)))
                    .At(0, 222).Named("OnBetting").Hidden().Do(node => widgets.OnBettingUI = node).Do(_ => bettingStep.m_bettingTimerText = timer),
                Kit.Group(Kit.Plate(Kit.Icon("lock", 28), Kit.Text("응원 마감! 곧 경기가 시작됩니다", TextLook.Light, 22).OneLine()))
                    .At(0, 222).Named("BettingEnd").Hidden().Do(node => widgets.BettingEndUI = node),
                BetPanel(buttons, board, widgets),
                Kit.Group(handlers.Append(steps.m_defaultStep).Select(handler => HandlerNode(handler, raceStep))).Named("Steps"),
                BettingZedazInGame.BuildEffects(),
                SyncOverlay(widgets.SyncUI),
                detail,
                Kit.PopupLayer())
            .With(scene).With(queue).With(receiver).With(sender).With(scene.MessageHandler).With(steps).With(scene.PopupList).With(replay)
            .With(widgets.BettingManager).With(buttons).With(board).With(widgets.SyncUI);
    }

    static Node HandlerNode(BMStepHandlerBase handler, BMRaceStepHandler race)
    {
        var node = Kit.Layer().Named(handler.GetType().Name).Hidden().With(handler);
        // Only the race step gets extra content, the text that announces the start.
        if (handler == race)
        {
            node.AddChild(Kit.Text("경기 시작!", TextLook.Outlined, 64).OneLine().Named("GameStart").Hidden().Bind(out Node start));
            // The text grows from 0.4 to 1.1 and settles at full size by 0.4 seconds, holds, then
            // fades out between 1 and 1.2 seconds. The clip's key must be the one that the race
            // step plays, and the Animator must sit on this very node, where the race step looks
            // for it.
            start.Add(new Animator(new Clip(BMRaceStepHandler.GAME_START_EFFECT_KEY, 1.4f).Show(start, 0, 1.2f).Scale(start, (0, 0.4f), (0.25f, 1.1f), (0.4f, 1))
                .Fade(start, (0, 0), (0.2f, 1), (1, 1), (1.2f, 0))));
            race.m_gameStartEffect = start;
        }
        return node;
    }

    static Node TopBar(BettingZedazScene scene, BMWidgets widgets, Node detail) => Kit.Group(
            Kit.IconButton("exit", scene.OnClickExitButton).Named("Exit").At(-596, 0),
            BMUserInfoUI.Build(out var user).At(-400, 0).Do(_ => widgets.UserInfo = user),
            BMHistoryInfoUI.Build(out var strip, detail).At(40, 0).Do(_ => widgets.HistoryInfo = strip),
            Kit.IconButton("guide", scene.OnClickTutorialButton).Named("Guide").At(372, 0),
            Kit.IconButton("ranking", scene.OnClickGameStatStButton).Named("Statistics").At(448, 0),
            Kit.IconButton("history", scene.OnClickMyBettingHistoryButton).Named("MyHistory").At(524, 0))
        .At(0, 318).Named("TopBar");

    /// <summary>
    /// Lays out six slots, each with a button, a count above it and a hit mark over the button. The
    /// slot number equals the bit from BettingData.GetBettingIndexByType, so slots 0 to 2 are the
    /// left player's and 3 to 5 the right's; box 8 has bit 4 and so sits at x = 314. Changing the
    /// order here without BetBits would put bets under the wrong button.
    /// </summary>
    static Node BetPanel(BMBettingButtonUI buttons, BMCurrentBettingBoardUI board, BMWidgets widgets)
    {
        // Columns of one player are 206 apart and the two middle ones 216, so marks 196 wide leave
        // gaps of 10 within a side and 20 between the players.
        float[] columns = [-520, -314, -108, 108, 314, 520];
        // The group and each mark start hidden separately, so showing a hit takes both. Marks are
        // added in slot order, which makes their list index the slot.
        var holes = Kit.Group(columns.Select((x, slot) => Kit.Group(
                    Kit.Box(Color.Black.WithAlpha(0.25f), 14).Sized(196, 118),
                    Kit.Picture("kit/ribbon").Sized(170, 50).With(Kit.Text("적중!", TextLook.Outlined, 28).OneLine()))
                .At(x, -296).Hidden().Named($"Mark{slot}").Do(widgets.Marks.Add)))
            .Stretch().Named("PunchHoles").Hidden().Do(node => widgets.PunchHoles = node);
        return Kit.Group(
                Kit.Group(columns.Select((x, slot) => BMBettingButton.Build(buttons, isLeft: slot < 3).At(x, -296))).Stretch(),
                Kit.Group(columns.Select(x => BMCurrentBettingBoardItem.Build(board).At(x, -214))).Stretch(),
                holes)
            .Stretch().Named("BetPanel");
    }

    /// <summary>
    /// Unlike the other overlays it is not built hidden. The node is handed to BMSyncUI before the
    /// DEFAULT_STEP flag is set on it.
    /// </summary>
    static Node SyncOverlay(BMSyncUI sync) => Kit.Group(
            Kit.Dimmer(),
            Kit.Column(Kit.Spinner(), Kit.Text("잠시만 기다려 주세요", TextLook.Light, 24).OneLine()).Gap(12))
        .Stretch().Named("Sync").Do(node => sync.m_syncUIObj = node).Do(_ => sync.SetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.DEFAULT_STEP));
}
