/*
 * Runs the game, or a small probe window, as a child process and judges it by the lines it prints
 * and by its exit code. The window tests give it an X server of their own and send it clicks, keys
 * and new sizes through xdotool. They start the display before the programs on it, so that
 * disposal, which goes in reverse, takes the display away last. Waiting for a printed line is what
 * keeps the test and the program in step: input sent before the program is ready may be lost. The
 * last test needs no display and checks starts that are refused.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Accounts;

namespace Zedaz.Journeys;

public sealed class WindowTests
{
    /// <summary>
    /// Lies beside the test assembly and is started through dotnet.
    /// </summary>
    static readonly string GameProgram = Path.Combine(AppContext.BaseDirectory, "Zedaz.Desktop.dll");
    static readonly TimeSpan Patience = VirtualDisplay.Patience;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Real_clicks_and_keys_reach_the_game_with_or_without_GL(bool hasGl)
    {
        // Without the GLX extension the server offers no GL, and the probe must then print False
        // for it.
        await using var display = await VirtualDisplay.Start(hasGl ? [] : ["-extension", "GLX"]);
        using var probe = display.Run("dotnet", JourneyProcess.Program, WindowProbe.Argument);
        Assert.Equal($"GL {hasGl}", await probe.Prints(@"GL \w+", Patience));
        Assert.Equal("screenshot shows the backdrop", await probe.Prints("screenshot .*", Patience));

        // No window manager runs here to hand out the keyboard focus, so the window is given it
        // before any key is sent.
        await display.Do("search --name Probe windowfocus --sync");
        await display.Do("mousemove 640 360 click 1");
        // Keys typed before the field is being edited would not reach it.
        await probe.Prints("editing", Patience);
        // The field goes from gox to go with BackSpace; go is selected and copied, End drops the
        // selection and puts the caret last, and the paste makes gogo.
        await display.Do("key g o x BackSpace ctrl+a ctrl+c End ctrl+v");
        // The probe's button lies 100 below the middle of the 720 high screen, at 360 + 100.
        await display.Do("mousemove 640 460 click 1");

        Assert.Equal("clicked with gogo", await probe.Prints("clicked.*", Patience));
        await probe.Prints("window stands upright", Patience);
        probe.Terminate();
        Assert.Equal(0, await probe.Exit(Patience));
    }

    [Fact]
    public async Task A_quick_click_under_a_window_manager_reaches_the_game_once()
    {
        await using var display = await VirtualDisplay.Start();
        using var manager = display.Run("openbox");
        using var probe = display.Run("dotnet", JourneyProcess.Program, WindowProbe.ClicksArgument);
        await probe.Prints("ready", Patience, manager);

        // A press and its release at once, the pointer just moved there: the click that a toggle would take twice.
        await display.Do("mousemove 640 360 click 1");
        await probe.Prints("clicked 1", Patience, manager);
        // A second count from the same click could come a little late, so the output is looked at
        // only after a pause.
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.DoesNotContain("clicked 2", probe.Output);

        // Moves a few pixels but stays on the button. The count must now be exactly 2, which shows
        // that the second click was neither lost nor doubled.
        await display.Do("mousemove 645 362 click 1");
        await probe.Prints("clicked 2", Patience, manager);
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.DoesNotContain("clicked 3", probe.Output);
        probe.Terminate();
        Assert.Equal(0, await probe.Exit(Patience));
        manager.Terminate();
    }

    [Fact]
    public async Task A_maximized_window_stands_up_within_the_desktop_for_an_upright_screen_and_is_maximized_again_after()
    {
        // These options come after the default ones, so this size for screen 0 takes the place of
        // 1280 by 720.
        await using var display = await VirtualDisplay.Start(["-screen", "0", "1920x1080x24"]);
        // The manager starts beside the game, as when a session starts both, and may be too early or too late for the window.
        using var manager = display.Run("openbox");
        using var probe = display.Run("dotnet", JourneyProcess.Program, WindowProbe.MaximizedArgument);

        Assert.Equal("lying maximized before it stood up", await probe.Prints("[a-z ]+before it stood up", Patience, manager));
        // The pattern would also take in a following "maximized", so the comparison fails if the
        // window is still maximized while it stands upright.
        Assert.Equal("stood up: upright", await probe.Prints("stood up: [a-z ]+", Patience, manager));
        Assert.Equal("lay down: lying maximized", await probe.Prints("lay down: [a-z ]+", Patience, manager));
        probe.Terminate();
        Assert.Equal(0, await probe.Exit(Patience));
        manager.Terminate();
    }

    [Fact]
    public async Task A_window_manager_that_dies_holding_the_request_to_show_the_window_does_not_keep_the_game_from_showing_it()
    {
        await using var display = await VirtualDisplay.Start();
        using var manager = display.Run("openbox", "--startup", "echo managing");
        // Openbox runs its startup command once it is in charge; frozen any earlier, it might not
        // yet be the one that receives the window's request.
        await manager.Prints("managing", Patience);
        manager.Freeze();
        using var probe = display.Run("dotnet", JourneyProcess.Program, WindowProbe.Argument);
        // Searches without --onlyvisible, because the window exists but cannot be shown while the
        // manager is frozen.
        await display.Do("search --sync --name Probe");
        // The window exists, and its request to be shown reaches the frozen manager, which takes it along as it dies.
        await Task.Delay(TimeSpan.FromSeconds(2));
        manager.Kill();

        await probe.Prints("ready", Patience, manager);
        probe.Terminate();
        Assert.Equal(0, await probe.Exit(Patience));
    }

    [Fact]
    public async Task The_game_opens_its_window_starts_its_server_and_ends_cleanly()
    {
        var data = Directory.CreateTempSubdirectory("zedaz-window-");
        await using var display = await VirtualDisplay.Start();
        using var game = display.Run("dotnet", GameProgram, "--data-dir", data.FullName);

        // Waits until the window is really shown, not merely created.
        await display.Do("search --sync --onlyvisible --name Zedaz");
        await display.Do("mousemove 640 360 click 1");
        game.Terminate();

        Assert.True(await game.Exit(Patience) == 0, game.Output);
        Assert.DoesNotContain("Exception", game.Output);
        // The server's folder inside the data folder is the sign that the local server was
        // started.
        Assert.NotEmpty(data.GetDirectories("server"));
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task Making_the_window_wider_and_narrower_keeps_the_game_running()
    {
        var data = Directory.CreateTempSubdirectory("zedaz-window-");
        // The default screen is 1280 wide, too narrow for the 1680 asked for below.
        await using var display = await VirtualDisplay.Start(["-screen", "0", "1920x1080x24"]);
        using var game = display.Run("dotnet", GameProgram, "--data-dir", data.FullName);

        await display.Do("search --sync --onlyvisible --name Zedaz");
        await Task.Delay(TimeSpan.FromSeconds(15));
        // Narrows in three steps and then widens by 400 in one, so that both directions are tried.
        foreach (var width in new[] { 1680, 1400, 1280, 1680 })
        {
            await display.Do($"search --name Zedaz windowsize {width} 720");
            await Task.Delay(TimeSpan.FromSeconds(1));
        }

        game.Terminate();
        Assert.True(await game.Exit(Patience) == 0, game.Output);
        Assert.DoesNotContain("X Error", game.Output);
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task A_window_made_smaller_from_outside_as_a_frame_begins_keeps_the_game_running()
    {
        await using var display = await VirtualDisplay.Start();
        using var probe = display.Run("dotnet", JourneyProcess.Program, WindowProbe.ResizedArgument);

        // The probe goes to 1000x700 first and to 900x600 right after a frame was swapped. It
        // prints this line a second after that, so it must have survived the frame in between and
        // taken on the new size.
        Assert.Equal("drawn at 900x600", await probe.Prints(@"drawn at \d+x\d+", Patience));
        probe.Terminate();
        Assert.Equal(0, await probe.Exit(Patience));
        Assert.DoesNotContain("X Error", probe.Output);
    }

    [Fact]
    public async Task A_second_game_on_one_data_folder_says_that_the_game_is_open_there_and_leaves_the_first_playing()
    {
        var data = Directory.CreateTempSubdirectory("zedaz-window-");
        await using var display = await VirtualDisplay.Start();
        using var first = display.Run("dotnet", GameProgram, "--data-dir", data.FullName);
        // With --all a window must match both the process id and the name. The second game starts
        // only after this, as the test relies on the first one holding the folder by then.
        await display.Do($"search --sync --all --onlyvisible --pid {first.Id} --name Zedaz");

        using var second = display.Run("dotnet", GameProgram, "--data-dir", data.FullName);
        await ClosesWithItsWord(display, second, $"already open on the data folder {data.FullName}");

        // The refused start must not have harmed the first game, which still has to end with code
        // 0.
        first.Terminate();
        Assert.True(await first.Exit(Patience) == 0, first.Output);
        Assert.NotEmpty(data.GetDirectories("server"));
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData("cut in half")]
    [InlineData("random bytes")]
    [InlineData("emptied")]
    public async Task A_damaged_server_database_is_told_in_the_window_and_left_as_it_was(string damage)
    {
        var data = Directory.CreateTempSubdirectory("zedaz-window-");
        var file = Path.Combine(data.FullName, "server", "server.db");
        // A real server makes the database, and 300 guest accounts give it content to damage. The
        // server is disposed at the end of this statement, before the file is read.
        await using (var server = await GameServer.StartAsync(new ServerOptions(Path.GetDirectoryName(file)!, data.FullName)))
            server.Run(world => Enumerable.Range(0, 300).ToList().ForEach(_ => world.Accounts.Open(AccountKind.Guest)));
        var whole = await File.ReadAllBytesAsync(file);
        // The half keeps its beginning intact. The "random" bytes are the same on each run and
        // keep the file's length: b * 31 + 7 is cut to one byte, so 10 gives 317 - 256 = 61, and
        // no byte value maps to itself.
        byte[] spoilt = damage switch
        {
            "cut in half" => whole[..(whole.Length / 2)],
            "emptied" => [],
            _ => [.. whole.Select(b => (byte)(b * 31 + 7))],
        };
        await File.WriteAllBytesAsync(file, spoilt);

        await using var display = await VirtualDisplay.Start();
        using var game = display.Run("dotnet", GameProgram, "--data-dir", data.FullName);
        await ClosesWithItsWord(display, game, $"records in {file} are damaged");

        // Compares byte for byte, so a repair, a reset or a fresh database in its place would
        // fail.
        Assert.Equal(spoilt, await File.ReadAllBytesAsync(file));
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task A_lock_that_cannot_be_taken_for_another_reason_than_another_game_is_told_in_the_window()
    {
        var data = Directory.CreateTempSubdirectory("zedaz-window-");
        // A folder under the lock's name makes taking the lock fail although no other game is
        // running.
        var lockFile = data.CreateSubdirectory("in-use.lock");

        await using var display = await VirtualDisplay.Start();
        using var game = display.Run("dotnet", GameProgram, "--data-dir", data.FullName);
        await ClosesWithItsWord(display, game, $"The lock file {lockFile.FullName} is a folder");

        Assert.DoesNotContain("already open", game.Output);
        data.Delete(recursive: true);
    }

    /// <summary>The game says why it cannot start, and shows it in its window until the player presses the back key.</summary>
    static async Task ClosesWithItsWord(VirtualDisplay display, ChildProcess game, string word)
    {
        // The word may hold a path, whose dots and backslashes would otherwise act as pattern
        // signs.
        await game.Prints(Regex.Escape(word), Patience);
        await display.Do($"search --sync --all --onlyvisible --pid {game.Id} --name Zedaz");
        // The popup opens once its scene has loaded, which takes longer on a busy machine, and a key before it finds nothing to
        // close; so the key is pressed again until the game has ended.
        var waited = Stopwatch.StartNew();
        while (true)
        {
            // %1 is the first window the search found. The exit code of xdotool is not checked,
            // since the game may already have closed its window after the previous key.
            using (var press = display.Run("xdotool", [.. $"search --all --onlyvisible --pid {game.Id} --name Zedaz key --window %1 Escape".Split(' ')]))
                await press.Exit(Patience);
            // Exit gives -1 while the game still runs after the second allowed, and the loop then
            // presses again.
            if (await game.Exit(TimeSpan.FromSeconds(1)) is not -1 and var code)
            {
                // Code 1 is the told refusal; 0 would mean that the game had started and ended
                // normally.
                Assert.True(code == 1, game.Output);
                return;
            }

            Assert.True(waited.Elapsed < Patience, game.Output);
        }
    }

    [Theory]
    [InlineData("--dev", "no display")]
    [InlineData("--edition tablet", "tablet")]
    [InlineData("--server nowhere", "nowhere")]
    [InlineData("--fast", "--fast")]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string options, string reason)
    {
        // An option and its value become separate arguments: "--edition tablet" gives two.
        string[] arguments = [GameProgram, .. options.Split(' ')];
        using var game = new ChildProcess("dotnet", arguments, ("DISPLAY", ""), ("SDL_VIDEO_DRIVER", "x11,offscreen"));

        // More than 0 also rules out the -1 of a game that is still running when the time is up.
        Assert.True(await game.Exit(Patience) > 0);
        // Single fails unless there is exactly one line, so a stack trace or a second message
        // would not pass.
        Assert.Contains(reason, Assert.Single(game.Output.Trim().Split('\n')));
    }
}
