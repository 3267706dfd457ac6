/*
 * Draws the rank banner and animates it in one of four looks. Build makes one clip per look on a
 * shared banner; Show then fills in picture, arrow, caption and number and plays the clip whose
 * State name belongs to the effect. When that clip ends, the callback given to Show runs.
 */
namespace Zedaz.Client.Table;

/// <summary>The banner that says by how many places my rank has moved; the larger the rise, the grander.</summary>
public sealed class InGameTournamentEffectRankChange : Component
{
    const float Seconds = 2.4f;

    /// <summary>
    /// Show uses the effect's number as an index, so the rows must stand in the order of the EFFECT
    /// values.
    /// </summary>
    static readonly Look[] Looks =
    [
        new("TournamentEffectRankDown", "blue", "순위 하락", Rise: -1, Scale: 0.75f),
        new("TournamentEffectRankUpHigh", "purple", "순위 급상승!", Rise: 1, Scale: 1.1f),
        new("TournamentEffectRankUpMid", "red", "순위 상승!", Rise: 1, Scale: 0.9f),
        new("TournamentEffectRankUpLow", "green", "순위 상승", Rise: 1, Scale: 0.75f),
    ];

    Animator _animator = null!;
    Image burst = null!;
    Image arrow = null!;
    Label caption = null!;
    Label _valueText = null!;
    Action? ended;

    public enum EFFECT
    {
        RANK_DOWN,
        RANK_UP_HIGH,
        RANK_UP_MID,
        RANK_UP_LOW,
    }

    public static Node Build()
    {
        var effect = new InGameTournamentEffectRankChange();
        var banner = Kit.Picture("calls/burst_gold").Bind(out effect.burst).With(
            Kit.Text("", TextLook.Outlined, 34).OneLine().At(0, 38).Bind(out effect.caption),
            Kit.Row(Kit.Icon("arrow_up", 56).Bind(out effect.arrow), Kit.Money(size: 64).Bind(out effect._valueText)).At(0, -24));
        // Each clip pops in over 0.3 seconds, holds until 2.1 and fades by 2.4. Rise sets the
        // direction: a rise enters from -40 and leaves towards 60, a fall does the reverse. The
        // ending reads the ended field when it fires, as the clips are built before Show supplies
        // the callback.
        effect._animator = new(Looks.Select(look => new Clip(look.State)
            .Scale(banner, (0, 0), (0.3f, look.Scale, Ease.OutBack))
            .MoveY(banner, (0, -40 * look.Rise), (0.3f, 0, Ease.OutQuad), (Seconds - 0.3f, 0), (Seconds, 60 * look.Rise, Ease.InQuad))
            .Fade(banner, (Seconds - 0.3f, 1), (Seconds, 0))
            .OnEnd(() => effect.ended?.Invoke())));
        return Kit.Group(banner).Named("RankChange").With(effect._animator).With(effect);
    }

    /// <summary>An effect that has no look plays nothing, and the popup closes when its time is up.</summary>
    public void Show(int places, EFFECT effect, Action onExit)
    {
        ended = onExit;
        _valueText.Text = $"{places}";
        if (Looks.ElementAtOrDefault((int)effect) is not { } look)
            return;
        burst.Show($"calls/burst_{look.Burst}");
        arrow.Show(look.Rise > 0 ? "icons/arrow_up" : "icons/arrow_down");
        caption.Text = look.Caption;
        _animator.Play(look.State);
    }

    sealed record Look(string State, string Burst, string Caption, int Rise, float Scale);
}
