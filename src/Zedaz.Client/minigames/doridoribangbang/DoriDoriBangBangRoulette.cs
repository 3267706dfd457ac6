namespace Zedaz.Client.Minigames;

/// <summary>
/// The wheel: it spins up, turns at an even speed, and on stop slows down onto the sector of the prize the server drew.
/// Six sectors of 60 degrees; at rest, row n lies counter-clockwise from the pointer between 60n + 30 and 60n + 90
/// degrees of the wheel's own angle, so a wheel that stops at 30 - b, with b near 60n, shows row n under the pointer.
/// </summary>
public sealed class DoriDoriBangBangRoulette : Component
{
    public const int SectorCount = 6;
    public const float SectorDegrees = 360f / SectorCount;

    static readonly Vector3 Axis = Vector3.UnitZ;

    public Animator aniRoulette = null!;
    public Node imgRoulettePan = null!;
    public Label[] sectorTexts = [];
    Action? stopped;

    public bool IsTurning => imgRoulettePan.IsTweening();

    /// <summary>Where the wheel comes to rest for a prize row: b lies in [60n - 5, 60n + 10).</summary>
    public static int RestOffset(int row, Func<int, int, int> range) => range(60 * row - 5, 60 * row + 10);

    /// <summary>The relative turn of the slow-down, from an angle of 0 to 360, always clockwise and at least a turn.</summary>
    public static float SlowDownTurn(float angle, int offset) => -330 - angle - offset;

    public static float SlowDownSeconds(float turn) => (float)Math.Ceiling(Math.Abs((double)turn) * 0.007);

    /// <summary>The prize row whose sector stands under the pointer when the wheel is turned to that angle.</summary>
    public static int RowUnderPointer(float angle)
    {
        var under = Mod(90 - angle, 360);
        var sector = (int)Math.Floor((under - 30) / SectorDegrees);
        var row = ((sector % SectorCount) + SectorCount) % SectorCount;
        return row == 0 ? SectorCount : row;
    }

    /// <summary>The angle of the wheel, in its own frame, at which the middle of a row's sector lies.</summary>
    public static float SectorMiddle(int row) => 60 * row + 60;

    static float Mod(float value, float by) => ((value % by) + by) % by;

    public void SpinUp()
    {
        aniRoulette.Play("Roulette_light");
        MavuTween.rotateAroundLocal(imgRoulettePan, Axis, -360, 2).SetEase(MavuTween.EaseType.easeInCubic).SetOnComplete(Spin);
    }

    void Spin() => MavuTween.rotateAroundLocal(imgRoulettePan, Axis, -8280, 19).SetEase(MavuTween.EaseType.linear);

    /// <summary>Cuts the spin short and slows down onto the row; <paramref name="onStopped"/> runs once the wheel rests.</summary>
    public void SlowDown(int row, Action onStopped)
    {
        MavuTween.cancel(imgRoulettePan);
        stopped = onStopped;
        var offset = RestOffset(row, Rng.Range);
        var turn = SlowDownTurn(Mod(imgRoulettePan.Angle, 360), offset);
        MavuTween.rotateAroundLocal(imgRoulettePan, Axis, turn, SlowDownSeconds(turn)).SetEase(MavuTween.EaseType.easeOutCubic)
            .SetOnComplete(Stopped);
    }

    void Stopped()
    {
        MavuTween.cancel(imgRoulettePan);
        MavuTween.init();
        aniRoulette.Stop();
        aniRoulette.Node.SetActive(false);
        var then = stopped;
        stopped = null;
        then?.Invoke();
    }

    /// <summary>Writes each row's prize on its sector.</summary>
    public void SetSectorTexts(IReadOnlyList<MarbleWorldMiniGameDInfo> prizes)
    {
        for (var row = 0; row < sectorTexts.Length; row++)
            sectorTexts[row].Text = row < prizes.Count ? DivMoney.GetDivMoneyString(prizes[row].money, 1, false, MONEY_TYPE.GOLD) : "";
    }
}
