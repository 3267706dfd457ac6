/*
 * Pays the money held in the account's class bank effect out as ordinary money, all of it or none.
 * Withdraw reads the effect in force, picks a result code and changes the account only on
 * Received; the answer carries the account's money in each case.
 */
using Zedaz.LocalServer.Purchases;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Banks;

/// <summary>The class money that a class pass saves up for its member, held as the timed effect "classbank" and taken out whole.</summary>
public static class ClassBank
{
    const string Code = Wallet.ClassBankCode;

    const int Received = 1, NothingLeft = 2, Refused = 0;

    [Api("content/api/user/classbank_withdraw")]
    static JsonObject Withdraw(ApiCall call)
    {
        var account = call.Account;
        var held = account.EffectsInForce.FirstOrDefault(effect => effect.Key == Code).Value;
        // A missing effect and an empty one both count as nothing left, and this is tested before
        // the room for money.
        var code = held is not { Value: > 0 } ? NothingLeft
            : !account.HasRoomFor(held.Value) ? Refused
            : Received;
        if (code == Received)
        {
            account.Add(eMONEY_TYPE.MONEY, held!.Value);
            // The effect stays with zero in it, so a second withdrawal finds nothing left.
            account.Effects[Code] = held with { Value = 0 };
        }
        return new() { ["classbank_withdraw"] = new JsonObject { ["result_code"] = code, ["cur_money"] = account.Money } };
    }

    [Switch("classbank", "puts class money in the class bank")]
    static void Give(Account account, [Within(0, Account.MostMoney)] long money) =>
        account.PayIntoClassBank(WithinAttribute.Sum(account.ClassBankHeld(), money, Account.MostMoney) - account.ClassBankHeld());
}
