/*
 * Builds the nodes for three kinds of alert, each as a passing banner and as a lasting history
 * row. A Look holds the icon and text that both forms share, and the Template methods tie its two
 * builders to the keys by which Load asks for them. An alert with a new look needs a Look and a
 * method for each form.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The banner and the history row of every alert that the server may name.</summary>
static class AlertTemplates
{
    /// <summary>
    /// The history cells and the list around them use the same numbers, so a row fills its cell
    /// exactly.
    /// </summary>
    public const float RowWidth = 340, RowHeight = 50;

    static readonly Look BigGame = new("daebak", "대박 판이 터졌습니다!");
    static readonly Look WinStreak = new("fire", "연승 기록이 나왔습니다!");
    static readonly Look HighScore = new("trophy", "최고 점수가 새로 나왔습니다!");

    /// <summary>An instance of the template, or null: an alert that this client does not know is not worth a fuss.</summary>
    public static async Task<Node?> Load(string key, CancellationToken cancellation)
    {
        // A missing template, a missing catalog and a GameException all end in null. An
        // OperationCanceledException is not caught and reaches the awaiting caller.
        try
        {
            return Templates.Exists(key) && ZKWAddressable.Instance is { } catalog
                ? await catalog.InstantiateAsync(key, true, cancellation)
                : null;
        }
        catch (GameException)
        {
            return null;
        }
    }

    [Template("InGameAlertCell_big_game")]
    static Node BigGameBanner(InGameAlertCell cell) => BigGame.Banner(cell);

    [Template("InGameAlertCell_win_streak")]
    static Node WinStreakBanner(InGameAlertCell cell) => WinStreak.Banner(cell);

    [Template("InGameAlertCell_high_score")]
    static Node HighScoreBanner(InGameAlertCell cell) => HighScore.Banner(cell);

    [Template("InGameAlertHistoryCell_big_game")]
    static Node BigGameRow() => BigGame.Row();

    [Template("InGameAlertHistoryCell_win_streak")]
    static Node WinStreakRow() => WinStreak.Row();

    [Template("InGameAlertHistoryCell_high_score")]
    static Node HighScoreRow() => HighScore.Row();

    sealed record Look(string Icon, string Text)
    {
        /// <summary>
        /// Opaque until 2.7 seconds, then faded out by 3, when OnFinish gives up the banner's
        /// place. The cell looks up its callback only then, so it may be set after the banner is
        /// built.
        /// </summary>
        public Node Banner(InGameAlertCell cell) =>
            Kit.Row(Kit.Icon(Icon, 34), Kit.Text(Text, size: 20).OneLine()).Gap(6).Sized(304, 52).On("card_gold").Playing(banner =>
                new Clip("alert").PopIn(banner).Fade(banner, (0, 1), (2.7f, 1), (3, 0)).OnEnd(cell.OnFinish));

        public Node Row() =>
            Kit.Row(Kit.Icon(Icon, 32), Kit.Text(Text, size: 20).OneLine())
                .Pad((12, 0)).Packed(Align.Left).Sized(RowWidth, RowHeight).On("card");
    }
}
