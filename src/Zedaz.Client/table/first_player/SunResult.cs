namespace Zedaz.Client.Table;

/// <summary>Where one seat's drawn card is laid, with its month and, for the winner, the first player's seal.</summary>
public sealed class SunResult(bool isMy) : Component
{
    const float CaptionX = -92;

    Image monthImage = null!;

    /// <summary>The seal, which the popup keeps above the cards.</summary>
    public Node Mark { get; private set; } = null!;

    public static SunResult Build(eDISPLAY_TYPE seat, Vector2 place)
    {
        var slot = new SunResult(seat == eDISPLAY_TYPE.MY);
        var caption = seat == eDISPLAY_TYPE.MY ? Kit.Text("나", TextLook.Money) : Kit.Text("상대", TextLook.Outlined);
        Kit.Picture("table/tray").Named($"SunResult{seat}").Sized(SunGameCard.Size.X + 8, SunGameCard.Size.Y + 8).At(place).With(slot).With(
            caption.OneLine().At(CaptionX, 24),
            Kit.Picture().Sized(80, 40).At(CaptionX, -18).Hidden().Playing(node => new Clip("show").PopIn(node)).Bind(out slot.monthImage));
        slot.Mark = Kit.Picture("calls/first_player").Sized(68).At(place + new Vector2(26, 40)).Hidden()
            .Playing(node => new Clip("stamp").Stamp(node));
        return slot;
    }

    public void Reset()
    {
        CancelDelayedCalls();
        monthImage.Node.SetActive(false);
        Mark.SetActive(false);
    }

    public void SetMonth(Sprite? month, float delay)
    {
        monthImage.Sprite = month;
        After(delay, () => monthImage.Node.SetActive(true));
    }

    /// <summary>The seal has gone where it was going, and is put away.</summary>
    public void OnMoveComp() => Mark.SetActive(false);

    public void SetSunMark(float delay) => After(delay, () =>
    {
        TableSound.Effect(isMy ? ZedazAudioClips.SfxSunGood : ZedazAudioClips.SfxSunBad);
        Mark.SetActive(true);
        TableSound.Effect(ZedazAudioClips.SfxSunResult);
    });
}
