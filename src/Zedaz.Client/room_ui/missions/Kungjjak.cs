/*
 * Holds two layers, a notice with the rule and a row of seat badges, which the mission popup
 * switches between. Showing one does not hide the other, so the caller has to switch both.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The kungjjak board: its rule until somebody scores, and then a badge for each seat.</summary>
public sealed class Kungjjak : Component
{
    readonly List<KungjjakResult> userKJ = [];
    Node notiContainer = null!, ingContainer = null!;

    public static Node Build(TableGeometry table)
    {
        var board = new Kungjjak();
        // SetUserKJ uses the display type as an index into this list, so it keeps the order of
        // table.Seats; only the row on screen is rearranged.
        board.userKJ.AddRange(table.Seats.Select(seat => KungjjakResult.Build(seat.Seat)));
        // From left to right, as the seats lie.
        var badges = board.userKJ.Skip(2).Concat(board.userKJ.Take(2)).Select(badge => badge.Node);
        // Three badges are laid out as 2, 0, 1. With two, the skipped part is empty and they stay
        // 0, 1.
        return Kit.Layer(
            Kit.Column(Title(92), Kit.Text("짝을 맞출 때마다 배수가 올라요!", TextLook.Light, 20).OneLine()).Gap(6).Bind(out board.notiContainer),
            Kit.Column(Title(44), Kit.Row(badges).Gap(6)).Gap(2).Hidden().Bind(out board.ingContainer)).Named("Kungjjak").With(board);
    }

    public void SetNotiKungjjak(bool isActive) => notiContainer.SetActive(isActive);

    public void SetKungjjakIng(bool isActive) => ingContainer.SetActive(isActive);

    public void SetUserKJ(eDISPLAY_TYPE displayType, int multi) => userKJ.ElementAtOrDefault((int)displayType)?.SetMultiImage(multi);

    /// <summary>
    /// Leaves both layers hidden, so the caller must show one again. A multiplier of 1 dims a
    /// badge.
    /// </summary>
    public void Reset()
    {
        SetNotiKungjjak(false);
        SetKungjjakIng(false);
        userKJ.ForEach(badge => badge.SetMultiImage(1));
    }

    static Node Title(float height) =>
        Kit.Row(Kit.Picture("calls/kung").Sized(height * 1.15f, height), Kit.Picture("calls/jjak").Sized(height * 1.15f, height)).Gap(-6);
}
