/*
 * Drives the game through turning a guest into a member with a login id and password, and through
 * the logins, logouts and certification that follow. A journey first reaches the lobby by
 * StartAsGuest or by the sign-up button, then opens the portal's form from the offer, the account
 * page or a command link. EnterLogin fills in that form, and Convert wraps it with the checks that
 * a finished conversion must pass. The static GameData holds what the client believes, so
 * assertions on it count only once the game has logged in again or reloaded. StartOnABareDevice
 * and StrangerGuesses supply the other device and the other person that the login journeys need.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Zedaz.Journeys;

public sealed class AccountConversionJourneys
{
    /// <summary>
    /// StartAsGuest sets the account to Money and a conversion adds Reward, so a converted guest
    /// holds 21,000,000, which the screen writes as 2100만 because 만 is 10,000.
    /// </summary>
    const long Money = 20_000_000, Reward = 1_000_000;

    [Journey]
    public void A_settled_guest_is_offered_the_conversion_and_comes_back_a_member(Game game)
    {
        StartAsGuest(game);
        game.Switch("level 5");
        // The switch changes the account on the server, and the reload lets the lobby decide anew
        // which popups to show, the offer among them.
        game.ReloadLobby();
        game.DeclinePopupsUntil("정식 회원으로 전환하세요!");
        game.Click("#Ok");
        // Turning the form down brings a reminder that names the reward, 100만 or 1,000,000. Its Ok
        // opens the form again, which Convert needs in front of it.
        game.Click("#PortalNo");
        game.WaitFor("100만 머니");

        game.Click("#Ok");
        Convert(game);
    }

    [Journey]
    public void A_command_link_converts_a_guest(Game game)
    {
        StartAsGuest(game);
        var codes = new List<string>();
        // The callback appends to a list, so the assertion at the end fails if it is called twice
        // or not at all, as well as on another code.
        CommandLinkExec.Instance.RequestCommandLink("cmd://open_merge_to_tamblo_id", codes.Add);
        Convert(game);
        Assert.Equal([""], codes);
    }

    [Journey]
    public void A_guest_converted_in_my_info_takes_the_account_up_again_on_a_bare_device_by_the_member_login(Game game)
    {
        StartAsGuest(game);
        OpenOfferInMyInfo(game);
        game.Click("#Ok");
        Convert(game);
        game.Switch("diamonds 77");
        game.ReloadLobby();
        game.GoToLobby();
        // Player number, money and diamonds are taken together after the conversion. Finding all
        // three again on the bare device proves that the login took up this account and made no
        // new one.
        var before = (GameData.userInfo.gsn, GameData.assetInfo.currMoney, GameData.assetInfo.diaCnt);

        StartOnABareDevice(game);
        Assert.True(game.Sees("어서 오세요!"));
        game.Click("#PortalPasswordLogin");
        // This is the first wrong password, which is why the loop below starts counting at 2.
        EnterLogin(game, "fortune-77", "wrong password");
        game.WaitFor("아이디 또는 비밀번호가 맞지 않습니다.");

        // Guesses are slowed down, and then even the right password waits out the lock.
        for (var guess = 2; guess <= 6; guess++)
            EnterLogin(game, "fortune-77", $"guess {guess}");
        game.WaitFor("로그인에 여러 번 실패했습니다.\n2초 후에 다시 시도해 주세요.");
        // Each wait is twice the one before, and the calendar moves by that wait before the next
        // guess. With the six guesses above this makes 11 wrong entries, enough for the lock that
        // the portal announces after 10.
        foreach (var seconds in new[] { 2, 4, 8, 16, 32 })
        {
            game.MoveCalendar(TimeSpan.FromSeconds(seconds));
            EnterLogin(game, "fortune-77", $"guess {seconds}");
        }

        // The password is right here and is still refused, because the lock is in force. The
        // capital F also shows that the id is matched without regard to case, since the same
        // spelling gets in after the 15 minutes.
        EnterLogin(game, "Fortune-77", Password);
        game.WaitFor("15분 후에 다시 시도해 주세요.");
        Assert.True(game.Sees("비밀번호를 10번 잘못 입력하여 로그인이 잠겼습니다."));
        game.MoveCalendar(TimeSpan.FromMinutes(15));
        EnterLogin(game, "Fortune-77", Password);
        game.GoToLobby();

        Assert.Equal(before, (GameData.userInfo.gsn, GameData.assetInfo.currMoney, GameData.assetInfo.diaCnt));
        Assert.False(GameData.userInfo.isAnonymous);
    }

    [Journey]
    public void A_member_who_has_logged_in_here_before_is_not_locked_out_by_a_strangers_guesses_at_the_same_address(Game game)
    {
        StartAsGuest(game);
        OpenOfferInMyInfo(game);
        game.Click("#Ok");
        Convert(game);
        StartOnABareDevice(game);
        // This password login is the earlier one that the journey's name speaks of. The next
        // journey has no need of it, because there the conversion itself took place on the device.
        game.Click("#PortalPasswordLogin");
        EnterLogin(game, LoginId, Password);
        game.GoToLobby();
        LogInAgainPastAStrangersGuesses(game);
    }

    [Journey]
    public void A_guest_converted_here_is_not_locked_out_by_a_strangers_guesses_at_the_same_address(Game game)
    {
        StartAsGuest(game);
        OpenOfferInMyInfo(game);
        game.Click("#Ok");
        Convert(game);
        LogInAgainPastAStrangersGuesses(game);
    }

    /// <summary>
    /// The member logs out, someone else on the same network guesses at their id, paced, until it is locked there, and the member
    /// logs in at once with the password on this device.
    /// </summary>
    static void LogInAgainPastAStrangersGuesses(Game game)
    {
        OpenAccountPage(game);
        game.Click("#PortalLogOut");
        game.Click("#PortalYes");
        game.Click("#Reconnect");
        game.WaitFor("#PortalPasswordLogin");

        string refusal = "";
        // A step of 40 seconds is longer than the longest paced wait of 32, so the waits do not
        // hold the guesses up. All eleven steps come to 440 seconds, less than the 15 minutes of
        // the lock, which therefore still stands when the member logs in. Only the last refusal is
        // kept.
        for (var guess = 1; guess <= 11; guess++)
        {
            refusal = StrangerGuesses(game, LoginId, $"guess {guess}");
            game.MoveCalendar(TimeSpan.FromSeconds(40));
        }

        Assert.StartsWith("비밀번호를 10번 잘못 입력하여 로그인이 잠겼습니다.", refusal);
        game.Click("#PortalPasswordLogin");
        EnterLogin(game, LoginId, Password);
        game.GoToLobby();
        Assert.Equal(LoginId, GameData.userInfo.eMail);
    }

    [Journey]
    public void A_guest_sees_the_whole_number_of_the_account_beside_the_conversion_and_the_account_page(Game game)
    {
        StartAsGuest(game);
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        var account = game.WaitFor("#AccountContent");
        var id = account.FindDeep("AccountId")!.Get<Label>()!;
        Assert.Equal($"{GameData.userInfo.gsn}", id.PlainText);

        // Both buttons show beside the number, and all three texts have the room that they take.
        var captions = new[] { "ChangeJoin", "TambloPlus" }.Select(name => account.FindDeep(name)!)
            .Select(button => button.IsActiveInScene ? button.GetInChildren<Label>()! : throw new InvalidOperationException($"{button.Name} is hidden"));
        // The captions are a lazy query, so a hidden button throws here, while the loop reaches
        // it. The account number is checked first because it is prepended.
        foreach (var label in captions.Prepend(id))
            Assert.True(label.Node.Width >= label.PreferredWidth, $"{label.Text} takes {label.PreferredWidth} units and has {label.Node.Width}");
    }

    [Journey]
    public void A_double_click_on_the_offer_opens_one_form_and_the_conversion_shows_its_success(Game game)
    {
        StartAsGuest(game);
        OpenOfferInMyInfo(game);
        // The second click lands while the first is still being handled, which is when a second
        // form could be opened.
        game.DoubleClickWhileBusy("#Ok");
        EnterLogin(game, LoginId, Password);
        game.WaitFor("정식 회원이 되셨습니다!");
        // A moment passes before the check, so that a form that opens late would be seen.
        game.Advance(1);

        Assert.False(game.Sees("#PortalMerge"), "a second form stays over the success");
        Assert.True(game.CanClick("확인"));
    }

    [Journey]
    public void The_portals_form_takes_the_offers_place_and_the_announcement_stands_over_the_money_that_it_paid(Game game)
    {
        StartAsGuest(game);
        OpenOfferInMyInfo(game);
        game.Click("#Ok");
        game.WaitFor("#PortalLoginId");
        Assert.False(game.Sees("정식 회원으로 전환하세요!"), "the offer shows beneath the portal's form, as a second dialog");

        // Cancelling the form must bring the offer back, so that the player can accept it a second
        // time.
        game.Click("#PortalNo");
        game.WaitFor("정식 회원으로 전환하세요!");
        game.Click("#Ok");
        EnterLogin(game, LoginId, Password);
        game.WaitFor("정식 회원이 되셨습니다!");
        game.Advance(1);

        Assert.Equal(Money + Reward, GameData.assetInfo.currMoney);
        // Only active labels are read, so a hidden label holding the right sum cannot satisfy the
        // assertion.
        var topBar = game.WaitFor("#Money").Subtree(includeInactive: false).Select(node => node.Get<Label>()?.PlainText);
        Assert.Contains("2100만", topBar);
        Assert.True(game.Sees("2100만냥"), "my info shows the money from before the reward");
    }

    [Journey]
    public void A_guest_converted_on_the_portals_account_page_hears_of_it_in_the_lobby_once(Game game)
    {
        StartAsGuest(game);
        OpenAccountPage(game);
        game.Click("#PortalMerge");
        EnterLogin(game, LoginId, Password);
        // From the account page the announcement comes after the intro, whereas Convert meets it
        // before the intro. That is why Convert is not used here.
        game.PassIntro();

        game.WaitFor("정식 회원이 되셨습니다!");
        game.Click("확인");
        game.GoToLobby();
        Assert.Equal(SceneNames.Channel, game.Scene);
        Assert.False(GameData.userInfo.isAnonymous);
        Assert.Equal(Money + Reward, GameData.assetInfo.currMoney);

        // The flag that marks a fresh conversion must be gone at the next start, or the player
        // would be told again.
        game.Restart();
        game.GoToLobby();
        Assert.False(GameData.userInfo.isChangedJoin);
    }

    [Journey]
    public void A_member_who_registers_an_id_on_the_portals_account_page_is_told_so_before_the_game_logs_in_again(Game game)
    {
        // Signing up makes a member who has no login id yet, so the same form registers an id here
        // and converts nobody.
        game.StartUpUntil(() => game.CanClick("#PortalSignUp"));
        game.Click("#PortalSignUp");
        game.GoToLobby();
        OpenAccountPage(game);
        game.Click("#PortalMerge");
        game.WaitFor("#PortalLoginId");
        Assert.False(game.Sees("#PortalDashboard"), "the account page shows beneath the form, as a second dialog");

        EnterLogin(game, LoginId, Password);
        game.WaitFor("아이디를 등록했습니다.");
        Assert.True(game.Sees(LoginId));
        Assert.Equal("MyInfo", game.Scene);

        // EnterLogin has already pressed a #PortalYes, the one on the form. This click confirms
        // the notice, and only then does the game leave my info to log in again.
        game.Click("#PortalYes");
        game.GoToLobby();
        Assert.Equal(LoginId, GameData.userInfo.eMail);
    }

    [Journey]
    public void Logging_in_again_after_a_logout_shows_no_word_of_waiting_beneath_the_login_form(Game game)
    {
        game.StartUpUntil(() => game.CanClick("#PortalSignUp"));
        game.Click("#PortalSignUp");
        game.GoToLobby();
        OpenAccountPage(game);
        game.Click("#PortalLogOut");
        game.Click("#PortalYes");
        game.Click("#Reconnect");

        game.WaitFor("#PortalContinue");
        Assert.False(game.Sees("로그인 중..."), "the progress line shows beneath the form that waits for the player");
        game.Click("#PortalContinue");
        game.GoToLobby();
    }

    [Journey]
    public void The_account_page_offers_the_certification_only_to_a_member_who_lacks_it(Game game) => CertifyOnAccountPage(game);

    [Journey(Edition = Edition.Apple)]
    public void The_account_page_of_the_apple_edition_offers_the_certification_only_when_it_is_lacking(Game game) =>
        CertifyOnAccountPage(game);

    /// <summary>
    /// Both editions run these same steps, so a change here alters two journeys.
    /// </summary>
    static void CertifyOnAccountPage(Game game)
    {
        game.StartUpUntil(() => game.CanClick("#PortalSignUp"));
        game.Click("#PortalSignUp");
        game.GoToLobby();
        OpenAccountPage(game);
        game.Click("#PortalMerge");
        EnterLogin(game, LoginId, Password);
        game.Click("#PortalYes");
        game.GoToLobby();

        OpenAccountPage(game);
        game.WaitFor("탐블로 회원 · 본인 인증 완료");
        Assert.False(game.Sees("#PortalCertify"), "a certified member is offered the certification");
        game.Press(Key.Escape);
        // The page must be closed before the switch and opened after it, so that it is built from
        // the changed certification. The game is still in my info, hence the direct click on
        // #TambloPlus in place of OpenAccountPage.
        game.WaitUntilGone("#PortalDashboard");

        game.Switch("certified false");
        game.Click("#TambloPlus");
        game.WaitFor("탐블로 회원 · 본인 인증 전");
        game.Click("#PortalCertify");
        game.Click("#PortalYes");
        game.WaitFor("탐블로 회원 · 본인 인증 완료");
        Assert.False(game.Sees("#PortalCertify"), "a certified member is offered the certification");
    }

    static void OpenOfferInMyInfo(Game game)
    {
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.Click("#ChangeJoin");
        game.WaitFor("정식 회원으로 전환하세요!");
    }

    /// <summary>Every file that the client keeps is gone; the server's records stay, as an operator's would.</summary>
    static void StartOnABareDevice(Game game)
    {
        // The files are deleted while the game is stopped, so it neither holds them open nor
        // writes them back.
        game.Restart(whileStopped: () =>
        {
            // The first pass removes folders, as the cast gives null for a plain file, and the
            // second removes the files. The server folder and virtual-clock.txt are left in place.
            foreach (var entry in new DirectoryInfo(Paths.Data).EnumerateFileSystemInfos().Where(entry => entry.Name is not ("server" or "virtual-clock.txt")))
                (entry as DirectoryInfo)?.Delete(recursive: true);
            foreach (var file in Directory.EnumerateFiles(Paths.Data).Where(file => Path.GetFileName(file) != "virtual-clock.txt"))
                File.Delete(file);
        });
        game.StartUpUntil(() => game.CanClick("#PortalPasswordLogin"));
    }

    /// <summary>A password login from another program at the game's own address; gives the portal's refusal, if any.</summary>
    static string StrangerGuesses(Game game, string id, string password) => Task.Run(async () =>
    {
        // Without a proxy the request goes straight to the server, from the same address as the
        // game's own.
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        using var response = await http.PostAsJsonAsync($"{game.Server.HttpUrl}/portal/login/password", new { login_id = id, password });
        // An answer without result_msg gives an empty string, but one without value throws.
        // Running inside Task.Run keeps the blocking wait from deadlocking on the caller's
        // synchronization context.
        return (string?)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["value"]!["result_msg"] ?? "";
    }).GetAwaiter().GetResult();

    /// <summary>The portal's dashboard, over my info.</summary>
    static void OpenAccountPage(Game game)
    {
        game.Click("#Profile");
        game.WaitForScene("MyInfo");
        game.Click("#TambloPlus");
    }

    static void StartAsGuest(Game game)
    {
        game.StartUpUntil(() => game.CanClick("#PortalGuest"));
        game.Click("#PortalGuest");
        game.GoToLobby();
        // A fixed sum makes the later totals independent of what a new guest is given.
        game.Switch($"money {Money}");
    }

    /// <summary>
    /// The journey on the bare device spells this id out in two cases, so a change here must be
    /// made there too.
    /// </summary>
    const string LoginId = "fortune-77", Password = "seven-lucky-cards";

    /// <summary>
    /// Expects the portal's form to be open or opening, and the money to be as StartAsGuest left
    /// it, since the last assertion checks the exact sum.
    /// </summary>
    static void Convert(Game game)
    {
        EnterLogin(game, LoginId, Password);
        game.WaitFor("정식 회원이 되셨습니다!");
        game.Click("확인");
        game.WaitForScene(SceneNames.Intro);
        game.GoToLobby();
        Assert.False(GameData.userInfo.isAnonymous);
        Assert.Equal(Money + Reward, GameData.assetInfo.currMoney);
    }

    /// <summary>Types an id and a password into the portal's form and confirms it.</summary>
    static void EnterLogin(Game game, string id, string password)
    {
        foreach (var (field, text) in new[] { ("#PortalLoginId", id), ("#PortalPassword", password) })
        {
            game.Click(field);
            // The field may still hold the last attempt, and without clearing it a new guess would
            // be appended to the old one.
            game.Press(Key.Control, Key.A);
            game.Press(Key.Backspace);
            game.Type(text);
        }

        // Returns without waiting for an answer, so the caller waits for the text or scene that it
        // expects.
        game.Click("#PortalYes");
    }
}
