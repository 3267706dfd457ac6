/*
 * Shows the bonus for a first, second or third ppeok, with a heading for the type and a line for
 * the money. The layer opens it and calls SetMoney, which sets both texts and the colour anew.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The money that an opening run of ppeoks earns or costs me.</summary>
public sealed class NotiPopup_RaceNotify : NotiPopup_Base
{
    static readonly Color Amber = Color.Hex(0xFFB900);

    Label textBBuck = null!, textMoney = null!;

    public static Node Build()
    {
        var notice = new NotiPopup_RaceNotify();
        var lines = Kit.Column(
            Kit.Row(Kit.Money("", 34).Bind(out notice.textBBuck), OverlayKit.Line("보너스", 30)).Gap(8),
            OverlayKit.Line("", 38).Bind(out notice.textMoney));
        return OverlayKit.Strip(Kit.Icon("coins_3", 96), lines.Gap(4)).Gap(20).Popping().With(notice);
    }

    public void SetMoney(eRACESTREAM_NOTIFY type, long money, bool isMy, bool overflow)
    {
        textBBuck.Text = type switch
        {
            eRACESTREAM_NOTIFY.SECOND_BBUCK => "연뻑",
            eRACESTREAM_NOTIFY.THIRD_BBUCK => "삼연뻑",
            _ => "첫뻑",
        };
        textMoney.Color = Scene.IsTournament && !overflow ? Scene.getCoinTextColor : Amber;
        // Unlike the mission notice, the limit text is shown for either side, with a prefix when
        // it concerns the opponent. Without overflow the sign depends on isMy alone.
        textMoney.Text = overflow
            ? $"{(isMy ? "" : "상대 ")}보유{Scene.getCurrencyName} 한도초과"
            : (isMy ? "+" : "-") + Scene.GetMoneyString(money);
    }
}
