/*
 * Decides whether a login must first answer a second question: Check returns null to let it go on,
 * or a LoginRefusal that tells the client what to ask. A personal password takes precedence when a
 * phone is set too. CheckPassword and CheckSms tell a first visit from an answer by the command's
 * "type", and share the miss count kept in the account's SecuritySettings. Codes sent and lines
 * already passed are held only in this object.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Login;

/// <summary>Asks for an account's personal password or SMS code, and locks the account for a while after too many misses.</summary>
sealed class SecondFactor(World world)
{
    const int MostMisses = 5;
    const int MostResends = 3;
    static readonly TimeSpan LockOut = TimeSpan.FromMinutes(30);
    static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Holds one code per account, by Gsn; a newly sent code replaces the one before, which then no
    /// longer matches.
    /// </summary>
    readonly Dictionary<long, SmsCode> codes = [];

    // The duplicate-login question comes after this one, and the client does not repeat its answer.
    readonly ConditionalWeakTable<Line, StrongBox<long>> passed = [];

    public LoginRefusal? Check(Line line, Account account, JsonObject command)
    {
        var settings = account.Record<SecuritySettings>();
        var asksPassword = settings.PasswordHash.Length > 0;
        // A pass counts for one account on one line, so another account on the same line is asked
        // again.
        if ((!asksPassword && settings.Phone == "") || (passed.TryGetValue(line, out var known) && known.Value == account.Gsn))
        {
            return null;
        }

        // Misses lapse 30 minutes after the last one: a fifth miss at 12:00 locks until 12:30.
        // Attempts refused by the lock do not reach CountMiss, so they do not prolong it.
        if (world.Now - settings.LastMiss >= LockOut)
        {
            settings.Misses = 0;
        }

        var error = asksPassword ? CheckPassword(settings, command) : CheckSms(account.Gsn, settings, command);
        if (error != LoginError.None)
        {
            return new LoginRefusal(error) { Details = { ["phone"] = settings.Phone } };
        }

        settings.Misses = 0;
        codes.Remove(account.Gsn);
        passed.AddOrUpdate(line, new StrongBox<long>(account.Gsn));
        return null;
    }

    [Switch("sms-code", "reads the code on the player's phone")]
    static string ReadPhone(World world, Account account) =>
        world.Get<SecondFactor>().CodeOf(account.Gsn)?.Digits ?? throw new SwitchException("No code has been sent.");

    /// <summary>
    /// The limit arm comes first, so during the lock even the right password is refused.
    /// </summary>
    LoginError CheckPassword(SecuritySettings settings, JsonObject command) => command.Text("type") switch
    {
        _ when settings.Misses >= MostMisses => LoginError.WrongPasswordLimit,
        not "security_pw" => LoginError.PasswordNeeded,
        _ when settings.IsPassword(command.Text("password")) => LoginError.None,
        _ => CountMiss(settings) ? LoginError.WrongPassword : LoginError.WrongPasswordLimit,
    };

    /// <summary>
    /// Arm order matters: the lock precedes everything, and expiry is tested before the digits, so
    /// a late correct code times out without counting as a miss. Resends run 1, 2, 3, and a fourth
    /// is refused. With no code stored, any type sends a first one.
    /// </summary>
    LoginError CheckSms(long gsn, SecuritySettings settings, JsonObject command) => (command.Text("type"), CodeOf(gsn)) switch
    {
        _ when settings.Misses >= MostMisses => LoginError.WrongSmsLimit,
        ("resend_security_sms", { Resends: >= MostResends }) => LoginError.SmsResendFailed,
        ("resend_security_sms", { } sent) => SendCode(gsn, sent.Resends + 1),
        ("security_sms", { } sent) when world.Now > sent.End => LoginError.SmsTimedOut,
        ("security_sms", { } sent) when sent.Digits == command.Text("password") => LoginError.None,
        ("security_sms", not null) => CountMiss(settings) ? LoginError.WrongSms : LoginError.WrongSmsLimit,
        _ => SendCode(gsn, resends: 0),
    };

    SmsCode? CodeOf(long gsn) => codes.GetValueOrDefault(gsn);

    LoginError SendCode(long gsn, int resends)
    {
        codes[gsn] = new SmsCode(RandomNumberGenerator.GetString("0123456789", 4), world.Now + CodeLifetime, resends);
        return resends == 0 ? LoginError.SmsNeeded : LoginError.SmsResent;
    }

    /// <returns>Whether the player may try again.</returns>
    bool CountMiss(SecuritySettings settings)
    {
        settings.LastMiss = world.Now;
        return ++settings.Misses < MostMisses;
    }

    sealed record SmsCode(string Digits, DateTimeOffset End, int Resends);
}
