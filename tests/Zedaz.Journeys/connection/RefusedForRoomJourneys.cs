namespace Zedaz.Journeys;

/// <summary>
/// The server's disk full: a screen whose first call the server could not store names the full disk, as the lobby does, rather
/// than a failure of its own, and opens once there is room.
/// </summary>
public sealed class RefusedForRoomJourneys
{
    const string DiskFull = "디스크 공간이 부족합니다";

    [Journey]
    public void A_screen_whose_first_call_the_full_disk_refuses_names_the_disk_and_opens_once_there_is_room(Game game)
    {
        game.Expect("Assert");
        game.GoToLobby();
        foreach (var (screen, reopen) in new (string, Action)[]
        {
            ("#ChannelTNMT", () =>
            {
                game.GoToTournamentLobby();
                game.PassTournamentPopups();
            }),
            ("패밀리", () => game.GoToFamily()),
        })
        {
            game.Switch("disk-full on");
            game.Click(screen);
            game.WaitFor(DiskFull, 30);
            Assert.False(game.Sees("일시적인 오류"), $"{screen} names no full disk.");

            game.Switch("disk-full off");
            game.Click("#Button0");
            game.GoToLobby();
            reopen();
            Assert.False(game.Sees(DiskFull));
            game.Click("#Exit");
            game.GoToLobby();
        }

        // The lobby itself, refused as it loads again, leads to the intro's reconnect.
        game.Switch("disk-full on");
        LobbyLinks.ReloadLobby();
        game.WaitFor("다시 접속해 주세요.", 30);
        Assert.False(game.Sees("일시적인 오류"), "The lobby names no full disk.");
        game.Switch("disk-full off");
        game.Click("#Button0");
        game.Click("다시 접속");
        game.GoToLobby();
    }
}
