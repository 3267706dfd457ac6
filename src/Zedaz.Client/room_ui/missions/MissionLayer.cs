namespace Zedaz.Client.RoomUI;

/// <summary>The hand's mission. Its popup is announced over the cards and then rests beneath them.</summary>
public sealed class MissionLayer : InGameLayer<MissionLayer>
{
    readonly InGamePopupPrefab missionPopup = new(MissionPopup.Build);

    MissionPopup? OpenPopup => missionPopup.isOpen ? missionPopup.Get<MissionPopup>() : null;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.MISSION;

    public override void CleanUp()
    {
        OpenPopup?.Reset();
        ClosePrefab(missionPopup);
    }

    public void UpdateKungjjak(eDISPLAY_TYPE displayType, bool isSuccess) => OpenPopup?.UpdateKungjjak(displayType, isSuccess);

    public bool IsMissionCard(tHWATU_ID id) => OpenPopup?.IsMissionCardLocal(id) ?? false;

    /// <summary>Jumps a clip of the open popup to its last frame, as a state that is only shown again is drawn.</summary>
    public void StopAnimation(Animator? animation, string name, bool isLandScapeAni) =>
        OpenPopup?.StopAnimation(animation, name, isLandScapeAni);

    /// <summary>Moves the layer to just above another.</summary>
    public void LieOn(eINGAME_LAYER other)
    {
        if (Scene.layerManager.GetLayerItem(other)?.layer.siblingIndex is { } below)
            siblingIndex = below < siblingIndex ? below + 1 : below;
    }

    [TableLayout]
    static Node Build(MissionLayer layer, TableGeometry table) => Kit.Layer();

    [Receives(eSC_TYPE.MissionInfo)]
    float RecvMissionInfo(SC_Request request)
    {
        Open<MissionPopup>(missionPopup).RecvMissionInfo(request.Missioninfo!);
        return 0;
    }

    [Receives(eSC_TYPE.MissionUpdate)]
    float RecvMissionUpdate(SC_Request request) => Open<MissionPopup>(missionPopup).RecvMissionUpdate(request.Missionupdate!);
}
