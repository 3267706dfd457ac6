/*
 * Draws a seat's score as up to three animated figures, with its multiplier and total beside them.
 * The score setter checks the length and hands the text to ShowFigures, which fills the places
 * from the right. The totalScore setter reads score and multi to decide what to show, so set those
 * two first; changing them later does not re-evaluate the total.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>A seat's running score, with its multiplier.</summary>
public sealed class CurrentScore : Component
{
    const int Digits = 3;
    const int StoppingScore = 7;
    const int BigTotal = 100;
    const float PopTime = 0.4f, PopStagger = 0.05f;

    readonly List<AniTextItem> textList = [];
    Node jumObj = null!, placeholder = null!, totalScoreEffect = null!;
    Box imgBg = null!;
    Label textMulti = null!, textTotal = null!;
    int mTotalScore;

    public int score
    {
        get;
        set
        {
            // Zero passes even when it is already stored, so a reset always redraws the empty
            // state.
            if (value != 0 && value == field)
                return;
            // A text longer than the three places, such as 1000, is stored as 0 and leaves the
            // figures undrawn.
            var fits = $"{value}".Length <= textList.Count;
            field = fits ? value : 0;
            if (fits)
                ShowFigures(value < 1 ? "" : $"{value}");
        }
    }

    /// <summary>
    /// The initial 1 goes straight to the backing field, not through the setter, which would need
    /// textMulti before Build has bound it.
    /// </summary>
    public int multi
    {
        get;
        set
        {
            field = value;
            textMulti.Text = $"x{value}";
            textMulti.Node.SetActive(value > 1);
        }
    } = 1;

    public int totalScore
    {
        set
        {
            // Both displays need a score of 7 or more. With score 7 and multi 2, a total of 14
            // shows the number without the glow; at 100 the glow joins it.
            var canStop = score >= StoppingScore;
            textTotal.Text = $"{value}";
            textTotal.Node.SetActive(canStop && multi >= 2);
            totalScoreEffect.SetActive(canStop && value >= BigTotal);
            // The sound plays only while the glow is on and the total has risen, so setting the
            // same total again is silent.
            if (totalScoreEffect.IsActive && value > mTotalScore)
                SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxEffectScore);
            mTotalScore = value;
        }
    }

    public Graphic scoreBg => imgBg;

    public static Node Build()
    {
        var widget = new CurrentScore();
        widget.textList.AddRange(Enumerable.Range(0, Digits).Select(_ => AniTextItem.Build()));
        var ground =
            new Box { Color = Color.Black.WithAlpha(0.45f), CornerRadius = 10, RimWidth = 1.5f, RimColor = Theme.Gold.WithAlpha(0.5f) };
        // The places lie at -84, -42 and 0 before scaling, so the last item of textList is the
        // units figure.
        return new Node("Score").Sized(116, 57).With(widget).With(
            Kit.Layer(Kit.Text("점수", TextLook.LightNote).Faded(0.5f).Bind(out widget.placeholder)).With(ground).Faded(0.5f)
                .Bind(out widget.imgBg),
            Kit.Glow(150).Pulsing(1.2f).Hidden().Bind(out widget.totalScoreEffect),
            Kit.Group(widget.textList.Select((item, place) => item.Node.At(42 * (place - Digits + 1), 0))).Scaled(0.64f).At(12, 0),
            Kit.Text("점", TextLook.Outlined, 22).At(41, -8).Hidden().Bind(out widget.jumObj),
            Kit.Money("", 26).Colored(Color.Hex(0xFF8A4A)).Dock(Align.TopRight, -2, 21).Hidden().Bind(out widget.textMulti),
            Kit.Money("", 20).Dock(Align.TopLeft, 4, 16).Hidden().Bind(out widget.textTotal));
    }

    void ShowFigures(string figures)
    {
        jumObj.SetActive(figures != "");
        placeholder.SetActive(figures == "");
        imgBg.Node.Alpha = figures == "" ? 0.5f : 1;
        for (var place = 0; place < textList.Count; place++)
        {
            // Both lists are read from their ends. For 25, place 0 puts 5 in the last item, place
            // 1 puts 2 in the middle one 0.05 seconds later, and place 2 is blanked.
            var item = textList[^(place + 1)];
            if (place < figures.Length)
            {
                var figure = figures[^(place + 1)];
                item.ForceComplete();
                item.SetText(UIData.Instance.GetScoreSprite(figure - '0'), $"{figure}");
                item.Play(PopTime, place * PopStagger);
            }
            else
            {
                item.Stop();
                item.SetText(null, "0");
                item.alpha = 0;
            }
        }
    }
}
