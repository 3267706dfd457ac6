/*
 * Checks that the developer menu registers only if a console exists when it is constructed, and
 * that its commands take effect once pressed.
 */
namespace Zedaz.Client.Tests;

public sealed class DevConsoleMenuTests : ClientTest
{
    [Fact]
    public void Without_a_console_the_menu_registers_nothing_and_with_one_its_commands_run_after_the_console_closes()
    {
        _ = new DevConsoleMenu();
        Console.GetInstance();
        Console.Open();
        Assert.DoesNotContain("Dev Menu ▶", Texts());

        _ = new DevConsoleMenu();
        Console.Open();
        Press("Dev Menu ▶");
        // Keeps what follows the back label and drops the last text on the page, which is not a
        // menu entry.
        Assert.Equal(
            ["WinChallenge ▶", "SpecialOffer ▶", "ProposedOffer ▶", "AssertToIntro", "Vibrate ▶", "FrameRate&Resolution ▶", "Popup ▶", "SeasonAsset ▶", "Asterisk ▶", "WJT ▶"],
            Texts().SkipWhile(text => text != "◀ Dev Menu").Skip(1).SkipLast(1));

        Press("FrameRate&Resolution ▶");
        Press("DefaultFrameRate -1");
        Assert.Equal(-1, App.TargetFrameRate);
        Assert.False(IsShown("개발자 콘솔"));

        Console.Open();
        Press("Dev Menu ▶");
        Press("AssertToIntro");
        // The command raises its exception on purpose, and TakeFailure collects it so that it can
        // be examined.
        Assert.Contains(nameof(AssertPopupExeption), TakeFailure());
    }

    void Press(string text)
    {
        Click(Scenes.FindAll<Label>().First(label => label.Text == text && label.IsRunning).Node);
        Step();
    }
}
