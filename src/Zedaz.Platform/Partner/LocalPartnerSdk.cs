/*
 * Answers the game's partner calls from accounts kept on the device. Calls without a screen go
 * through Answer, those with one through Ask; both look for a planned mishap first and report
 * through NextFrame. The signed-in player is held as a number in accounts, which Current looks up,
 * and SignIn changes that number together with the access token and its expiry. Messages go
 * through Deliver, which writes them to the record.
 */
using System.Security.Cryptography;
using Zedaz.Client.Startup;
using Zedaz.Engine;
using static Zedaz.Client.Startup.PartnerResult;

namespace Zedaz.Platform.Partner;

/// <summary>Stands in for the partner platform's SDK: lasting accounts, a few friends, and messages that go to a record.</summary>
public sealed partial class LocalPartnerSdk : IPartnerSdk
{
    static readonly TimeSpan TokenLife = TimeSpan.FromHours(12);

    static readonly PartnerAccount[] Friends =
    [
        new(101, "고도리삼촌"), new(102, "매화언니"), new(103, "쌍피왕"), new(104, "달맞이꽃"), new(105, "못먹어도고"),
        new(106, "조용한이모") { AllowsMessages = false },
    ];

    readonly PartnerAccounts accounts = PartnerAccounts.Load();
    readonly SdkRecord record = new("partner");
    /// <summary>
    /// A missing key means the method works as usual, a null value that its call is left
    /// unanswered, and any other value is the result it ends with.
    /// </summary>
    readonly Dictionary<string, PartnerResult?> mishaps = [];

    public string AccessToken { get; private set; } = "";
    public long AccessTokenExpiry { get; private set; }
    public PartnerPlayer? CurrentPlayer => Current?.ToPlayer();

    /// <summary>For tests: the friend whose invitation brought the player here.</summary>
    public PartnerPlayer? Inviter { get; set; }

    /// <summary>
    /// Null when nobody is signed in, and also when the stored number matches no known account.
    /// </summary>
    PartnerAccount? Current => accounts.Known.Find(account => account.Number == accounts.SignedIn);

    PartnerResult WhileSignedIn => Current is null ? AuthFailure : Success;

    /// <summary>For tests: the next call of that method ends with the result, or with null is never answered.</summary>
    public void FailNext(string method, PartnerResult? result) => mishaps[method] = result;

    public void Start(Action<PartnerResult, bool> callback) => Answer(nameof(Start), result => callback(result, Current is not null), () =>
    {
        // Signing the remembered account in again issues a new token, as tokens are not stored
        // with the accounts. It runs before the callback reads Current, so the bool tells whether
        // a player is signed in.
        SignIn(Current);
        return Success;
    });

    public void Login(Action<PartnerResult> callback) => Ask(nameof(Login), callback, LoginScreen);

    public void Logout(Action<PartnerResult> callback) => Answer(nameof(Logout), callback, () =>
    {
        SignIn(null);
        return Success;
    });

    public void Pause() { }

    public void Resume(Action<PartnerResult> callback) => Answer(nameof(Resume), callback, () => Success);

    public void VerifyAge(Action<PartnerResult> callback) => Ask(nameof(VerifyAge), callback, AgeScreen);

    public void RefreshLocalProfile(Action<PartnerResult> callback) => Answer(nameof(RefreshLocalProfile), callback, () => WhileSignedIn);

    public void LoadInvitationSenders(int eventId, Action<PartnerResult, IReadOnlyList<PartnerPlayer>> callback) =>
        Answer(nameof(LoadInvitationSenders), result => callback(result, Inviter is null ? [] : [Inviter]), () => WhileSignedIn);

    public void LoadFriendPlayers(Action<PartnerResult, IReadOnlyList<PartnerPlayer>> callback) => Answer(
        nameof(LoadFriendPlayers), result => callback(result, [.. Friends.Select(friend => friend.ToPlayer())]), () => WhileSignedIn);

    public void ShowAllowMessageSettingView(Action<PartnerResult> callback) =>
        Ask(nameof(ShowAllowMessageSettingView), callback, MessageSettingScreen);

    public void SendGameMessage(MessengerProfile? friend, PartnerMessage message, Action<PartnerResult> callback) =>
        Answer(nameof(SendGameMessage), callback, () => Deliver(friend, message));

    public void SendInviteMessage(
        bool allowSeveral, PartnerMessage message, Action<PartnerResult, IReadOnlyList<MessengerProfile>> callback)
    {
        // Filled before finish is called, so the callback gets the friends actually reached; it
        // stays empty after a cancel.
        List<MessengerProfile> invited = [];
        Ask(nameof(SendInviteMessage), result => callback(result, invited), finish => PickerScreen(allowSeveral, finish, picked =>
        {
            invited.AddRange(picked.Where(friend => Deliver(friend, message) == Success));
            // Picking friends 101 and 106 gives Success with 101 alone, as 106 refuses messages.
            // Picking just 106 gives NobodyInvited if several were allowed, otherwise
            // MessageRefused.
            finish(invited.Count > 0 ? Success : allowSeveral ? NobodyInvited : MessageRefused);
        }));
    }

    PartnerResult Deliver(MessengerProfile? friend, PartnerMessage message)
    {
        if (friend is not { isAllowedMessage: true })
            return friend is null ? NotMessengerUser : MessageRefused;
        record.Write("message", new { to = friend.uuid, message.TemplateId, message.Arguments });
        return Success;
    }

    PartnerAccount OpenAccount(string nickname)
    {
        // The lower bound keeps new numbers clear of the friends' 101 to 106. Without a nickname,
        // number 123450042 is called 린토0042.
        var number = RandomNumberGenerator.GetInt32(100_000_000, int.MaxValue);
        var account = new PartnerAccount(number, nickname is "" ? $"린토{number % 10_000:D4}" : nickname);
        // Not saved here: SignIn, which the login screen calls next, writes the file.
        accounts.Known.Add(account);
        return account;
    }

    void SignIn(PartnerAccount? account)
    {
        accounts.SignedIn = account?.Number;
        accounts.Save();
        AccessToken = account is null ? "" : RandomNumberGenerator.GetHexString(48, lowercase: true);
        AccessTokenExpiry = account is null ? 0 : (Time.Clock.GetUtcNow() + TokenLife).ToUnixTimeMilliseconds();
    }

    /// <summary>
    /// Runs perform on the next frame, right before the callback. With a mishap perform does not
    /// run at all, so a failed Logout leaves the player signed in.
    /// </summary>
    void Answer(string method, Action<PartnerResult> callback, Func<PartnerResult> perform)
    {
        if (!Mishap(method, callback))
            NextFrame.Run(() => callback(perform()));
    }

    bool Mishap(string method, Action<PartnerResult> callback)
    {
        // Removing the entry makes a mishap count for one call; a null one returns true without
        // any callback.
        if (!mishaps.Remove(method, out var mishap))
            return false;
        if (mishap is { } result)
            NextFrame.Run(() => callback(result));
        return true;
    }
}
