namespace Zedaz.Client.RoomUI;

/// <summary>Auto-play, which is on for as long as its notice is open. Locked, the same notice covers a resync.</summary>
public sealed class AutoPlayLayer : InGameLayer<AutoPlayLayer>
{
    readonly InGamePopupPrefab autoPlayNoti = new(AutoPlayNoti.Build);
    bool userCanUnlock;
    bool isTimeout = true;

    public bool isAutoPlay => autoPlayNoti.isOpen;
    public bool isReSync => isAutoPlay && !userCanUnlock;

    /// <summary>The player still follows the hand, to know when to take over.</summary>
    public override float Darkness => 0.4f;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.AUTOPLAY;

    public override bool NeedDarkBG() => true;

    public override Action? BackKeyAction() => !isAutoPlay || isReSync ? null : CleanUp;

    public override void CleanUp()
    {
        if (!isAutoPlay)
            return;
        InGameUILayer.Current.SetExitReserved(eINGAME_EXIT_TYPE.AUTO, false);
        ClosePrefab(autoPlayNoti);
    }

    /// <param name="isTimeout">The player let a timer run out, rather than pressed the button.</param>
    public void EnableUserAutoPlay(bool isTimeout)
    {
        if (isAutoPlay)
            return;
        this.isTimeout = isTimeout;
        EnableAutoPlay(userCanUnlock: true, fromGRC: false);
    }

    public void EnableAutoPlay(bool userCanUnlock, bool fromGRC)
    {
        InGameAlertHistroyLayer.Instance?.CloseHistoryUI();
        // The notice would lie over the settings' last rows, which nobody could use under it: what was changed is kept.
        OptionLayer.Instance?.SaveOption();
        if (isReSync && userCanUnlock)
            return;
        this.userCanUnlock = userCanUnlock;
        var notice = Open<AutoPlayNoti>(autoPlayNoti);
        notice.SetLocked(!userCanUnlock);
        notice.SetDesc(isTimeout);
        if (!Scene.IsTournament && (userCanUnlock || fromGRC))
            InGameUILayer.Current.SetExitReserved(fromGRC ? eINGAME_EXIT_TYPE.GRC : eINGAME_EXIT_TYPE.AUTO, true);
    }

    public void StartReSync() => EnableAutoPlay(userCanUnlock: false, fromGRC: false);

    public void UnLockAutoPlay()
    {
        if (isReSync)
            CleanUp();
    }

    public void DisableAutoPlay() => CleanUp();

    [TableLayout(HasBackground = true)]
    static Node Build(AutoPlayLayer layer, TableGeometry table) => Kit.Layer();

    [Receives(eSC_TYPE.SetAutoPlay)]
    float RecvSetAutoPlay(SC_Request request)
    {
        if (request.Setautoplay is { Isauto: true } auto)
            EnableAutoPlay(auto.Canunlock, fromGRC: true);
        else
            CleanUp();
        return 0;
    }
}
