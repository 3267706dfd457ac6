/*
 * Builds the mission popup and the clips that bring it in. Build puts a panel for each kind of
 * mission on one hidden board, and every panel is hidden too and carries its own opening clip. The
 * root gets the clips from Entrance, which enlarge the popup over the middle of the floor and
 * bring it home to the mission's place. Clips are found by name later, so the names given here
 * must match those used to play them.
 */
namespace Zedaz.Client.RoomUI;

public sealed partial class MissionPopup
{
    const float AnnouncedScale = 1.8f;

    /// <summary>
    /// KungJjak has no entry here, since its board is a component of its own; a lookup by type has
    /// to allow for that.
    /// </summary>
    readonly Dictionary<MissionType, MissionResult> panels = new()
    {
        [MissionType.Two] = MissionResult.OfCards("두 장 모두 먹으면", 2),
        [MissionType.Three] = MissionResult.OfCards("세 장 모두 먹으면", 3),
        [MissionType.OneByOne] = MissionResult.OneByOne(),
        [MissionType.NoDoubt] = MissionResult.Unconditional(),
        [MissionType.FirstCome] = MissionResult.FirstCome(),
    };

    Node missionBack = null!, normalTitleContainer = null!;
    Kungjjak kungjjakComponent = null!;

    public static Node Build()
    {
        var (popup, table) = (new MissionPopup(), Scene.Table);
        var rays = Kit.Rays(420);
        var board = Kit.Layer(Kit.Picture("calls/mission").Sized(128, 64).Pin(Align.TopLeft, 52, -24).Bind(out popup.normalTitleContainer))
            .With(new Box { Color = Theme.Night, CornerRadius = Theme.Radius, RimWidth = 1.5f, RimColor = Color.Hex(0xC9A04C) })
            .Hidden().Bind(out popup.missionBack)
            .With(popup.panels.Select(panel => Opening(panel.Value.Node, panel.Key)))
            .With(Opening(Kungjjak.Build(table), MissionType.KungJjak).Bind(out popup.kungjjakComponent));
        var root = Kit.Group(rays, board).Named("Mission").In(table.Mission).With(popup);
        // Entrance animates the popup's own node, so the popup must already be attached to the
        // root.
        return root.With(new Animator(popup.Entrance(table, rays)));
    }

    /// <summary>
    /// FirstCome has no arm of its own and takes the last one, "Arrive".
    /// </summary>
    static string OpeningClipOf(MissionType type) => MissionClips.Oriented("Mission_Open_" + type switch
    {
        MissionType.Two => "TwoCard",
        MissionType.Three => "ThreeCard",
        MissionType.NoDoubt => "Uncondition",
        MissionType.KungJjak => "Kungjjak",
        MissionType.OneByOne => "OneCard",
        _ => "Arrive",
    });

    static Node Opening(Node panel, MissionType type)
    {
        var clip = MissionClips.Named(OpeningClipOf(type)).Fade(panel, (0.1f, 0), (0.3f, 1));
        // Cards turn from edge-on to flat one after another, 0.1 seconds apart: the first from 0.2
        // to 0.4, the second from 0.3 to 0.5. A panel without cards only fades in.
        foreach (var (index, card) in panel.GetAllInChildren<CardControl>().Index())
            clip.Flip(card.Node, (0.2f + index * 0.1f, 90), (0.4f + index * 0.1f, 0, Ease.OutQuad));
        return panel.With(new Animator(clip)).Hidden();
    }

    /// <summary>
    /// It pops up large over the floor, and then flies to its place: by a move of its own, or at three seats, where the way is
    /// short, at the end of the announcement itself.
    /// </summary>
    Clip[] Entrance(TableGeometry table, Node rays)
    {
        const float Announced = 1.3f, Flight = 0.35f;
        // The way from the mission's place to the middle of the floor. Positions in the clips are
        // offsets from home, so away is the floor and 0 is the resting place.
        var away = table.Floor.Center - table.Mission.Center;
        var open = MissionClips.Named(MissionClips.Oriented("Mission_Open"))
            .Show(rays).Fade(rays, (0, 1), (1.1f, 1), (Announced, 0)).OnEnd(OBB_OnMissionAppearanceEnd);
        if (table.HasThreeSeats)
        {
            // The moment the popup sets off, so that it lands just as the announcement ends. It
            // has to stay later than the 0.3 at which the growth is done, so the delay must be
            // under one second.
            var home = Announced - ThreeSeatSettleDelay;
            // A single clip does everything at three seats. There is no Mission_Move to play, and
            // OBB_OnMoveToEnd is not called.
            return [open.MoveX(Node, (0, away.X), (home, away.X), (Announced, 0, Ease.InOutSine))
                .MoveY(Node, (0, away.Y), (home, away.Y), (Announced, 0, Ease.InOutSine))
                .Scale(Node, (0, 0), (0.3f, AnnouncedScale, Ease.OutBack), (home, AnnouncedScale), (Announced, 1, Ease.InOutSine))];
        }
        // Ends still enlarged over the floor and waits there for Mission_Move to be played.
        open.MoveX(Node, (0, away.X)).MoveY(Node, (0, away.Y)).Scale(Node, (0, 0), (0.3f, AnnouncedScale, Ease.OutBack));
        // Starts from the offset and scale at which the opening clip ends; change one without the
        // other and the popup jumps between them.
        var move = MissionClips.Named(MissionClips.Oriented("Mission_Move")).Hide(rays)
            .MoveX(Node, (0, away.X), (Flight, 0, Ease.InOutSine)).MoveY(Node, (0, away.Y), (Flight, 0, Ease.InOutSine))
            .Scale(Node, (0, AnnouncedScale), (Flight, 1, Ease.InOutSine)).OnEnd(OBB_OnMoveToEnd);
        return [open, move];
    }
}
