/*
 * Hides both lists at start and then shows the one for the running edition, so a screen can build
 * both layouts up front.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>Switches a screen between its phone layout and its PC layout.</summary>
public sealed class OutGamePcMobUIChanger : Component
{
    public List<Node> mobObjectList { get; init; } = [];
    public List<Node> pcObjectList { get; init; } = [];

    public static void SetObjects(List<Node>? list, bool active) => list?.ForEach(node => node.SetActive(active));

    public void initObjects() => SetObjects([.. mobObjectList, .. pcObjectList], false);

    protected override void OnStart()
    {
        // Hiding comes first, so a node in both lists ends up visible.
        initObjects();
        SetObjects(ZKW_Environment.isTambloStorePC ? pcObjectList : mobObjectList, true);
    }
}
