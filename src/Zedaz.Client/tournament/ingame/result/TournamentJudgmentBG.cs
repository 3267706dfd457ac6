namespace Zedaz.Client.Tournaments;

/// <summary>
/// The stage curtain of the result. At rest only its fringe hangs at the top of the screen; for a prize winner it first drops
/// over the whole screen and then rises out of sight, uncovering the result.
/// </summary>
public sealed class TournamentJudgmentBG : Component
{
    const float ClothHeight = 720, Fringe = 56;

    float _moveTime = 5;

    /// <summary>Where the curtain covers the screen, and where it has risen out of sight, as offsets upward.</summary>
    float _moveFrom = ClothHeight, _moveTo = (ClothHeight * 2) + Fringe;

    Node _topArea = null!, _middleArea = null!, _bottomArea = null!, _rect = null!;

    public static Node Build()
    {
        var curtain = new TournamentJudgmentBG();
        var strip = Kit.Column(
                Cloth("Top", 0x7A0E12).Bind(out curtain._topArea),
                Cloth("Middle", 0x9C1519).Bind(out curtain._middleArea).With(
                    Kit.Column(Kit.Picture("table/logo_tournament_color").Sized(420, 134), Kit.Text("결과 발표", TextLook.Outlined, 64).OneLine())
                        .Gap(20).Dock(Align.Center)),
                Kit.Picture("kit/ribbon").Sized(1680, Fringe).Named("Bottom").Bind(out curtain._bottomArea))
            .Named("Curtain").Dock(Align.Top).Bind(out curtain._rect);
        return Kit.Layer(strip).Named("JudgmentBG").With(curtain);

        static Node Cloth(string name, uint color) => Kit.Box(Color.Hex(color)).Sized(1680, ClothHeight).Named(name);
    }

    public bool IsPlaying => _middleArea.IsActive;

    public void Configure(float moveTime) => _moveTime = moveTime;

    /// <summary>Only the fringe shows.</summary>
    public void ClearUI()
    {
        _rect.CancelTweens();
        _rect.Offset = _rect.Offset with { Y = ClothHeight * 2 };
        _topArea.SetActive(false);
        _middleArea.SetActive(false);
        _bottomArea.SetActive(true);
    }

    public void PlayEffect(Action onComplete)
    {
        ClearUI();
        _topArea.SetActive(true);
        _middleArea.SetActive(true);
        _rect.Offset = _rect.Offset with { Y = _moveFrom };
        _rect.TweenValue(_moveFrom, _moveTo, _moveTime, y => _rect.Offset = _rect.Offset with { Y = y })
            .Eased(Ease.InOutExpo)
            .OnComplete(() =>
            {
                _bottomArea.SetActive(false);
                _middleArea.SetActive(false);
                onComplete();
            });
    }
}
