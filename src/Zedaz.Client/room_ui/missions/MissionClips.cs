namespace Zedaz.Client.RoomUI;

/// <summary>What the mission widgets share: their clips' names, and the pictures of a multiplier.</summary>
static class MissionClips
{
    /// <summary>The name of a clip's twin for the way the table is held.</summary>
    public static string Oriented(string name) => InGameScene.Current.IsLandScape ? name : name + "_Vertical";

    /// <summary>A clip under the name by which this table will look for it.</summary>
    public static Clip Named(string name) => new(InGameAnimationHandler.GetAniName(name));

    /// <summary>Plays the node's clip, or for a state that is only shown again, jumps to its end.</summary>
    public static void Show(Node node, string name, bool justShow)
    {
        node.SetActive(true);
        if (justShow)
            MissionLayer.Instance?.StopAnimation(node.Get<Animator>(), name, isLandScapeAni: false);
        else
            InGameAnimationHandler.Play(node.Get<Animator>(), name);
    }

    /// <summary>Hides the node until its clip stamps it down.</summary>
    public static Node Stamped(this Node node, string name) => node.With(new Animator(Named(name).Stamp(node, seconds: 0.25f))).Hidden();

    /// <summary>The seat, in the order of play, that has taken a mission card.</summary>
    public static eSUN_TYPE Taker(this MissionCardState state) => (eSUN_TYPE)(state - MissionCardState.SUN_Card);

    /// <summary>How far an upward arrow turns to point at a seat.</summary>
    public static float AngleTowards(eDISPLAY_TYPE seat) => seat switch
    {
        eDISPLAY_TYPE.OTHER => 90,
        eDISPLAY_TYPE.NEXT => InGameScene.Current.Table.HasThreeSeats ? -90 : 0,
        _ => 180,
    };
}
