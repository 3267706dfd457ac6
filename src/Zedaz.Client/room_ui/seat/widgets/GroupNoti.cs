/*
 * Holds one mark for each penalty and warning and one for a mission, all built hidden and switched
 * through the setters. Penalties and warnings appear through Show, which plays a stamp and a sound
 * unless the mark is already up. In a DOZURO game a penalty leaves with a fading clip whose end
 * hides the node, and it can be dimmed; in other games it goes at once. Each mark's name doubles
 * as its clip's name, so renaming a mark after it is built breaks its animations.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The strip beside a seat's captures: the sets that it is one card short of, its penalties, and a mission won.</summary>
public sealed class GroupNoti : Component
{
    const string Disappear = "Disappear";
    const float MarkHeight = 28, CellWidth = 71, Gap = 3;

    static readonly Color bakTextDimColor = new(0.55f, 0.55f, 0.55f);

    Node missionSuccess = null!;
    Node bakCap = null!, bakTen = null!, bakPee = null!;
    Node warnGodori = null!, warnHong = null!, warnChung = null!, warnCho = null!;

    /// <summary>
    /// Switched directly, because this mark has no Animator for Show to play.
    /// </summary>
    public bool MissionSuccess { set => missionSuccess.SetActive(value); }
    public bool BakCap { set => SetPenalty(bakCap, value); }
    public bool BakTen { set => SetPenalty(bakTen, value); }
    public bool BakPee { set => SetPenalty(bakPee, value); }
    public bool WarnGodori { set => SetWarning(warnGodori, value); }
    public bool WarnHong { set => SetWarning(warnHong, value); }
    public bool WarnChung { set => SetWarning(warnChung, value); }
    public bool WarnCho { set => SetWarning(warnCho, value); }

    /// <summary>
    /// False when there is no scene, so the rules for the other games apply then.
    /// </summary>
    static bool IsThreeSeats => InGameScene.Instance?.GameType == eGAME_TYPE.DOZURO;

    public static Node Build(SeatGeometry seat)
    {
        var strip = new GroupNoti();
        Node[] marks =
        [
            Penalty("BakCap", "gwangbak").Bind(out strip.bakCap),
            Penalty("BakTen", "meongbak").Bind(out strip.bakTen),
            Penalty("BakPee", "pibak").Bind(out strip.bakPee),
            Warning("WarnGodori", "고도리", 0x8A5A1C).Bind(out strip.warnGodori),
            Warning("WarnHong", "홍단", 0xB3261E).Bind(out strip.warnHong),
            Warning("WarnChung", "청단", 0x1F55B0).Bind(out strip.warnChung),
            Warning("WarnCho", "초단", 0x2E7D32).Bind(out strip.warnCho),
            Kit.Picture("cards/mark_mission").Named("MissionSuccess").Sized(MarkHeight + 6).Hidden().Bind(out strip.missionSuccess),
        ];
        // A strip of one mark's height is a row; a taller one is a grid of as many columns as its width holds, up to four.
        var hasRows = seat.Notices.Height >= 2 * MarkHeight;
        // A gap is added to the width because n cells have only n - 1 gaps between them. A width
        // of 145 gives 148 / 74 = 2 columns, and 144 gives 1.
        var columns = Math.Clamp((int)((seat.Notices.Width + Gap) / (CellWidth + Gap)), 1, 4);
        return (hasRows ? Kit.Grid(columns, CellWidth, MarkHeight, marks) : Kit.Row(marks))
            .Named($"Notices{seat.Seat}").Gap(Gap).Packed(hasRows ? Align.TopLeft : Align.Left).In(seat.Notices).With(strip);
    }

    /// <summary>
    /// True restores full colour, even on a hidden mark; false dims the mark, but only while it is
    /// active.
    /// </summary>
    public void SetBakCapTextDim(bool init) => SetDim(bakCap, init);

    public void SetBakTenTextDim(bool init) => SetDim(bakTen, init);

    public void SetBakPeeTextDim(bool init) => SetDim(bakPee, init);

    /// <summary>
    /// Hides the mark at once in every game, without the leaving clip that BakCap = false may play.
    /// </summary>
    public void InitBakCap() => bakCap.SetActive(false);

    public void InitBakTen() => bakTen.SetActive(false);

    public void InitBakPee() => bakPee.SetActive(false);

    /// <summary>Back to the start of a hand: the bak marks away with their texts in full colour, no mission, no warning.</summary>
    public void Clear()
    {
        foreach (var mark in Node.Children)
            mark.SetActive(false);
        // Clearing the dimming works on marks just hidden, because init skips the test for an
        // active mark.
        Array.ForEach([bakCap, bakTen, bakPee], mark => SetDim(mark, init: true));
    }

    static void SetDim(Node mark, bool init)
    {
        if (IsThreeSeats && (init || mark.IsActive))
            mark.Colored(init ? Color.White : bakTextDimColor);
    }

    /// <summary>
    /// In a three-seat game the node stays active until the leaving clip ends, and GroupNotiHide
    /// then deactivates it. A repeated false while it is leaving does not restart the clip.
    /// </summary>
    static void SetPenalty(Node mark, bool isShown)
    {
        if (isShown)
            Show(mark, ZedazAudioClips.SfxBakStamp);
        else if (!IsThreeSeats)
            mark.SetActive(false);
        else if (mark.IsActive && !IsLeaving(mark))
            mark.Get<Animator>()!.Play(mark.Name + Disappear);
    }

    /// <summary>
    /// A warning has no leaving clip, so it is hidden at once in every game.
    /// </summary>
    static void SetWarning(Node mark, bool isShown)
    {
        if (isShown)
            Show(mark, ZedazAudioClips.SfxNotifyJokboAlert);
        else
            mark.SetActive(false);
    }

    static void Show(Node mark, AudioClip? sound)
    {
        // A mark already up is left alone, so setting true again brings no second stamp or sound.
        // One that is on its way out is stamped anew.
        if (mark.IsActive && !IsLeaving(mark))
            return;
        mark.SetActive(true);
        if (InGameScene.Instance is not null && !IsThreeSeats)
            mark.BringToFront();
        mark.Get<Animator>()!.Play(mark.Name);
        SoundManager.Instance.PlaySfx(sound);
    }

    static bool IsLeaving(Node mark) => mark.Get<Animator>()!.IsPlayingClip(mark.Name + Disappear);

    // A mark is named after the clip with which it appears.
    static Node Stamped(string name, Node mark) =>
        mark.Named($"NotiEffect{name}").With(new Animator(new Clip(mark.Name).Stamp(mark, seconds: 0.25f))).Hidden();

    static Node Penalty(string name, string picture)
    {
        // Stamped renames the mark first, and the next line relies on that: BakCap leaves with the
        // clip NotiEffectBakCapDisappear, the name that SetPenalty and IsLeaving build.
        var mark = Stamped(name, Kit.Picture($"calls/mark_{picture}").Sized(56, MarkHeight + 2));
        var leaving = new Clip(mark.Name + Disappear).Scale(mark, (0, 1), (0.4f, 1.6f)).Fade(mark, (0, 1), (0.4f, 0));
        return mark.Set<Animator>(animator => animator.Add(leaving.OnEnd(mark.Add<GroupNotiHide>().OBB_Hide)));
    }

    static Node Warning(string name, string caption, uint color) =>
        Stamped(name, Kit.Row(Kit.Text($"{caption}!", TextLook.Light, Theme.Tiny).OneLine()).Pad((6, 0)).Tall(MarkHeight)
            .With(new Box { Color = Color.Hex(color), CornerRadius = 12, RimWidth = 1.5f, RimColor = Theme.Gold }));
}
