/*
 * Builds a button and a hidden column with one button per game. Opening shows the column; picking
 * a game hides it and hands the game type to the callback from the constructor, which does
 * whatever switching is needed. Build fills the buttons dictionary and binds the list, so the
 * handlers depend on it having run.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's switch between the games: a button, and the list that it drops.</summary>
public sealed class AnotherGame(Action<eGAME_TYPE> selected) : Component
{
    readonly Dictionary<eGAME_TYPE, Button> buttons = [];

    Node AnotherGameList = null!;

    public Node Build()
    {
        var games = LobbyGame.All.Select(game =>
            PCButtonState.Build(() => OnClickAnotherGame(game.Type), null,
                Kit.Picture(PCButtonState.SkinOf(game.Tone)).Stretch(), Kit.Picture(game.Title).Stretch((16, 6, 16, 12)))
                .Named($"Tab{game.Type}").Sized(250, 76).Set<Button>(button => buttons[game.Type] = button));
        // A click beside the column lands on this oversized area and closes the list.
        var outside = Kit.TouchArea(CloseAnotherGameList).Sized(4000);
        var list = Kit.Group(outside, Kit.Column(games).Gap(6).Pad(14).On("card_gold").Blocking().Dock(Align.Top));
        return Kit.Group(
            PCButtonState.Toned("다른 게임", OpenAnotherGameList, ButtonTone.Dark, "게임을 바꿉니다.", "dropdown", 20).Named("AnotherGame").Stretch(),
            list.Dock(Align.Bottom, 0, -8).Sorted(1).Hidden().ClosesOnBack(CloseAnotherGameList).Bind(out AnotherGameList)).Sized(150, 44).With(this);
    }

    void OpenAnotherGameList()
    {
        AnotherGameList.SetActive(true);
        // Worked out at each opening, because LobbyGame.Selected may have changed since the last
        // one. The current game's button is disabled, so it cannot be picked again.
        foreach (var (game, button) in buttons)
            button.Interactable = game != LobbyGame.Selected;
    }

    void CloseAnotherGameList() => AnotherGameList.SetActive(false);

    void OnClickAnotherGame(eGAME_TYPE game)
    {
        CloseAnotherGameList();
        selected(game);
    }
}
