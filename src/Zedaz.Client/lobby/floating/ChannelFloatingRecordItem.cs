/*
 * Shows one record as a clickable picture with an optional countdown. A subclass calls BuildFace
 * first, which binds the fields; the row then attaches the node and calls AddFloatingInfo, which
 * stores the record, picks the picture and starts the timer. When the timer ends, OnTimeout
 * reports to the callback that the row passed in.
 */
using static Zedaz.Client.Lobby.eCHANNEL_FLOATING_TYPE;

namespace Zedaz.Client.Lobby;

/// <summary>A floating item made for one record: its picture, and a countdown if it has one.</summary>
public abstract class ChannelFloatingRecordItem : ChannelFloatingUiBehaviour
{
    static readonly Color BlockTimerColor = Color.Bytes(250, 223, 75);

    Image image = null!;
    Node loadingObj = null!, timerPill = null!;
    Label textLabel = null!;

    public ChannelEventInfo? info { get; private set; }

    public void AddFloatingInfo(ChannelEventInfo record, Action<ChannelFloatingUiBehaviour> onTimeout)
    {
        // Ends the countdown of an earlier record, which would otherwise go on writing to the same
        // label.
        StopRoutines();
        SetTimeOutCallback(onTimeout);
        info = record;
        ShowPicture(record);
        timerPill.SetActive(record.Type == eCOMM_UI_FLOATINGTYPE.TIMER);
        if (!timerPill.IsActive)
            return;
        textLabel.Color = record.localType is kBlockDmoney or kBlockUserPlayTime ? BlockTimerColor : Color.White;
        // remainTime wins if it is set: 60 counts from 60 whatever the end says. With 0 the end
        // decides, and an unreadable end gives 0 seconds.
        var seconds = record.remainTime != 0 ? record.remainTime : Period.SecondsUntil(record.end);
        StartRoutine(FunctionUtil.SetTimerTextCallBack($"{seconds}", textLabel, isRemain: true, callback: OnTimeout));
    }

    protected virtual void OnClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ChannelScene.Instance?.OnEventClick(info, Move.Channel, isAgain: false);
    }

    protected Node BuildFace() => AsButton(
        OnClick,
        Picture().Bind(out image).With(Kit.Spinner(40).Hidden().Bind(out loadingObj)),
        LobbyLook.Pill(Kit.Text("", TextLook.Light, Theme.Tiny).OneLine().Bind(out textLabel)).Pad((5, 0)).Dock(Align.Bottom)
            .Bind(out timerPill));

    void ShowPicture(ChannelEventInfo record)
    {
        if (record.localType != kNone)
        {
            image.Show(LocalFloatingItems.PictureOf(record.localType));
            return;
        }
        loadingObj.SetActive(true);
        DownLoadCachedImage.Create().SetURL(record.imgUrl).SetTo(image).SetDownloadAction(EndLoading).SetCompleteAction(EndLoading).Load();

        // Hides the spinner whether or not a picture came.
        void EndLoading(bool hasPicture) => loadingObj.SetActive(false);
    }
}
