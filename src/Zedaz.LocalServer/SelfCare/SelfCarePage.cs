using System.Globalization;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.SelfCare;

/// <summary>
/// Where my info's 한도 변경 leads: today's losses and play time against their limits, and a choice of loss limit, a few times a
/// month. Only the address that the server signed for the player is heard. Opening the page only shows; a limit changes only by a
/// press of its button, whose form carries the page's signature on.
/// </summary>
static class SelfCarePage
{
    const string Path = "/velomar/self-care", Title = "손실 한도 변경";

    /// <summary>The limits a player may choose, the usual one the highest.</summary>
    static readonly long[] Choices = [100_000_000, 1_000_000_000, 5_000_000_000, PlayLimits.UsualLossLimit];

    [Route("GET", Path)]
    static WebAnswer Serve(WebCall call) =>
        PageSignature.SignedFor(call, Path) is { } account ? Limits(call, account, said: null).ToAnswer() : Unsigned();

    [Route("POST", Path)]
    static WebAnswer Change(WebCall call)
    {
        if (PageSignature.SignedFor(call, Path) is not { } account)
            return Unsigned();

        var (limits, limit) = (PlayLimits.Of(account), call.Parameters.Long("limit"));
        var said = !Choices.Contains(limit) ? "고를 수 없는 한도입니다."
            : limit == limits.LossLimit ? $"이미 {Goods.MoneyText(limit)}이 손실 한도입니다."
            : limits.ChangeLossLimit(call.World.Today, limit) ? $"손실 한도를 {Goods.MoneyText(limit)}으로 바꿨습니다."
            : $"손실 한도는 한 달에 {PlayLimits.ChangesPerMonth}번까지 바꿀 수 있습니다. 다음 달에 다시 바꿔 주세요.";
        return Limits(call, account, said).ToAnswer();
    }

    static Page Limits(WebCall call, Account account, string? said)
    {
        var (limits, now) = (PlayLimits.Of(account), call.World.Now);
        var page = new Page(Title);
        if (said is not null)
            page.Heading(said);

        page.List(
            $"오늘 잃은 머니: {Money(limits.LossToday())} (한도 {Money(limits.LossLimit)})",
            $"오늘 게임 시간: {(int)limits.Played.TotalHours}시간 (한도 {limits.HoursLimit}시간)");
        if (limits.IsLossBlocked(now))
            page.Paragraph($"손실 한도를 넘어 {limits.LossBlockEnd.ToOffset(now.Offset).ToString("M월 d일 HH:mm", CultureInfo.InvariantCulture)}까지 게임방에 들어갈 수 없습니다.");

        var left = PlayLimits.ChangesPerMonth - limits.ChangesIn(call.World.Today);
        page.Paragraph($"이번 달에 {left}번 더 바꿀 수 있습니다. 바꾼 한도는 바로 적용됩니다.");
        if (left > 0)
        {
            foreach (var choice in Choices.Where(choice => choice != limits.LossLimit))
                page.Form($"{Goods.MoneyText(choice)}으로 바꾸기", Path, [.. PageSignature.Fields(call, account), ("limit", $"{choice}")]);
        }

        return page.LinkBackToGame();
    }

    static string Money(long money) => money == 0 ? "0냥" : Goods.MoneyText(money);

    static WebAnswer Unsigned() =>
        new Page(Title).Paragraph("계정을 확인할 수 없습니다. 게임에서 다시 열어 주세요.").LinkBackToGame().ToAnswer();
}
