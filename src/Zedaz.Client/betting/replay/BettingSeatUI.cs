/*
 * Shows one player's score, counters, warnings and turn mark, and keeps the values so that they
 * can be read back. Build creates the labels and has to run before any setter, SetAlerts or Reset,
 * because these write straight to them. The three counters share one line of text, so a change to
 * any of them goes through Show, which rewrites the whole line.
 */
namespace Zedaz.Client.Betting;

/// <summary>One colour's figures on the betting table: score, go, shake and ppeok counts, the warnings, and the turn mark.</summary>
public sealed class BettingSeatUI
{
    /// <summary>
    /// The position is the bit number in the flags given to SetAlerts, so the order may not change.
    /// Seven names match the mask 0x7F.
    /// </summary>
    static readonly string[] AlertNames = ["광박", "멍박", "피박", "고도리", "청단", "홍단", "초단"];

    readonly Label[] alerts = new Label[AlertNames.Length];
    Label score = null!, counts = null!;
    int goes, shakes, ppeoks;

    public Node Turn { get; private set; } = null!;

    public int Score { get; set => score.Text = $"{field = value}점"; }

    // The seat badges of the table know no more than nine goes, five shakes and three ppeoks; a count beyond is not shown.
    const int MaxGoes = 9, MaxShakes = 5, MaxPpeoks = 3;

    public int Goes { get => goes; set => Show(ref goes, value, MaxGoes); }

    public int Shakes { get => shakes; set => Show(ref shakes, value, MaxShakes); }

    public int Ppeoks { get => ppeoks; set => Show(ref ppeoks, value, MaxPpeoks); }

    public int AlertFlags { get; private set; }

    public void SetAlerts(int flags)
    {
        // Bits above the seventh are dropped: 0x85 is kept as 5 and lights names 0 and 2, 광박 and
        // 피박.
        AlertFlags = flags & 0x7F;
        foreach (var (bit, label) in alerts.Index())
            label.Node.SetActive((flags >> bit & 1) != 0);
    }

    public void Reset()
    {
        Score = 0;
        (goes, shakes, ppeoks) = (0, 0, 0);
        // The counters were set directly, past Show, so their line is written here once.
        counts.Text = Counts(0, 0, 0);
        SetAlerts(0);
        Turn.SetActive(false);
    }

    void Show(ref int count, int value, int max)
    {
        // A value out of range leaves the old count standing; it is not clamped.
        if (value < 0 || value > max)
            return;
        // Written through the reference first, so that the line below already reads the new count.
        count = value;
        counts.Text = Counts(goes, shakes, ppeoks);
    }

    static string Counts(int goes, int shakes, int ppeoks) => $"고 {goes}  흔듦 {shakes}  뻑 {ppeoks}";

    public Node Build(bool isBlue)
    {
        var tone = isBlue ? Theme.Sky : Theme.Lacquer;
        return Kit.Column(
                Kit.Group(
                        Kit.Glow(120, Theme.Gold).Hidden().Bind(out Node turn),
                        Kit.Box(tone, 12).Sized(150, 40),
                        Kit.Text("0점", TextLook.Outlined, 28).OneLine().Bind(out score))
                    .Sized(150, 40),
                Kit.Text(Counts(0, 0, 0), TextLook.Light, 18).OneLine().Bind(out counts),
                Kit.Row(alerts.Select((_, bit) => Kit.Text(AlertNames[bit], TextLook.Money, 16).OneLine().Hidden().Bind(out alerts[bit])))
                    .Gap(4).Tall(22))
            .Gap(4).Named(isBlue ? "BlueSeat" : "RedSeat").Do(_ => Turn = turn);
    }
}
