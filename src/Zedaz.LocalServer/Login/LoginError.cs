/*
 * Numbers the outcomes of a login check: None lets the login go on, the others reach the client
 * inside a LoginRefusal from Sanction or SecondFactor.
 */
namespace Zedaz.LocalServer.Login;

/// <summary>The "error_code" of a login answer's content result.</summary>
enum LoginError
{
    None = 0,
    Duplicated = 1,
    Punished = 3,
    Cautioned = 4,
    PasswordNeeded = 5,
    SmsNeeded = 6,
    WrongPassword = 7,
    WrongPasswordLimit = 8,
    SmsResendFailed = 9,
    SmsResent = 10,
    WrongSms = 11,
    WrongSmsLimit = 12,
    SmsTimedOut = 13,
    InvalidFormat = 101,
    InvalidService = 105,
    BadToken = 107,
}
