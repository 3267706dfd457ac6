/*
 * Covers the console's log from capture to display: messages written from several threads, the
 * page that filters, searches and clears them, the detail view that copies one, and the reset.
 * Messages arrive through Diagnostics or straight through MessageReceiver, and the page lists
 * those whose class is switched on. The tests that report exceptions on purpose empty Failures
 * afterwards. Filter buttons are found by log type and pressed by node name, since their labels
 * show counts.
 */
using System.Collections.Concurrent;

namespace Zedaz.Client.Tests;

public sealed class ConsoleLogTests : ClientTest
{
    [Fact]
    public void Each_subscriber_hears_every_message_once_whichever_thread_wrote_it()
    {
        var log = Show(new Node()).Add<Log>();
        var heard = new ConcurrentBag<LogData>();
        log.OnMessageReceived += heard.Add;

        // i % 5 spreads the messages over five log types, 400 each. Three of the types count as
        // errors, which makes 1200.
        Parallel.For(0, 2000, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => log.MessageReceiver($"m{i}", "", (LogType)(i % 5)));

        Assert.Equal(2000, heard.Select(data => data.Condition).Distinct().Count());
        var list = log.GetLogList();
        Assert.Equal((2000, 400, 400, 1200), (list.Count, list.InfoCount, list.WarningCount, list.ErrorCount));
        // Valid indexes end at 1999, and one past the end gives null instead of throwing.
        Assert.Null(list.Get(2000));
    }

    [Fact]
    public void The_log_page_filters_by_class_searches_the_text_alone_and_clears()
    {
        Console.GetInstance();
        Diagnostics.Log(LogKind.Info, "Entered LOBBY");
        Diagnostics.Log(LogKind.Warning, "slow answer");
        Diagnostics.Report(new InvalidOperationException("lost card"));
        Console.CapturedLog!.MessageReceiver("assert", "at Lobby.Enter()", LogType.Assert);
        Failures.Clear();
        Console.Open();
        Press("로그");
        var page = Scenes.Find<ConsoleView>()!;
        Assert.Equal(["Entered LOBBY", "slow answer", "lost card", "assert"], Listed(page));
        Assert.Equal(["1", "1", "2"], FilterCounts());

        Press(Filter(LogType.Warning));
        Diagnostics.Log(LogKind.Warning, "another warning");
        Step();
        Assert.Equal(["Entered LOBBY", "lost card", "assert"], Listed(page));
        // A hidden class is still counted: the second warning raises its number without entering
        // the list.
        Assert.Equal(["1", "2", "2"], FilterCounts());

        Search("lobby");
        // Case is ignored, yet "assert" is not found, because its "Lobby" stands only in the stack
        // trace.
        Assert.Equal(["Entered LOBBY"], Listed(page));
        Diagnostics.Log(LogKind.Info, "not matching");
        Step();
        // The search is applied when it is submitted, so an entry that arrives later is listed
        // even though it does not match.
        Assert.Equal(["Entered LOBBY", "not matching"], Listed(page));
        Search("");

        Press(Filter(LogType.Log));
        Press(Filter(LogType.Error));
        // Warnings were switched off earlier, so with these two presses all three classes are
        // hidden.
        Assert.Empty(Listed(page));
        Assert.Equal(["2", "2", "2"], FilterCounts());

        Click(Named("ClearLog"));
        Step();
        Assert.Equal(["0", "0", "0"], FilterCounts());
        // Clearing removes the entries but not the filter choice, so the button stays grey.
        Assert.True(Scenes.Find<Console_LogFilterButton>()!.Node.GetInChildren<Image>()!.IsGrey);
    }

    [Fact]
    public void Tapping_a_row_shows_its_stack_trace_and_copies_it()
    {
        Console.GetInstance();
        Diagnostics.Report(Thrown());
        Failures.Clear();
        Console.Open();
        Press("로그");

        Click(Scenes.FindAll<ConsoleListItemView>().First(row => row.LogData?.Condition == "broken hand").Node);
        Step();
        Press("복사");

        var copied = AppWindow.Current.Clipboard;
        Assert.StartsWith("[", copied);
        Assert.Contains("] broken hand\n", copied);
        Assert.Contains(nameof(Thrown), copied);
        Press("닫기");
        Assert.False(IsShown("복사"));
    }

    [Fact]
    public void Resetting_the_console_empties_its_log()
    {
        Console.GetInstance();
        Diagnostics.Log(LogKind.Info, "before");
        Console.BeginOrReset();
        Diagnostics.Log(LogKind.Info, "after");

        Assert.Equal(["after"], Console.CapturedLog!.GetLogList().List.Select(data => data.Condition));
    }

    static Exception Thrown()
    {
        // An exception gets its stack trace only when thrown, and the copied text is expected to
        // name this method.
        try
        {
            throw new InvalidOperationException("broken hand");
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }

    static string Filter(LogType type) => Scenes.FindAll<Console_LogFilterButton>().First(button => button.LogType == type).Node.Name;

    static List<string> Listed(ConsoleView page) => [.. page.ViewList.Select(data => data.Condition)];

    static List<string> FilterCounts() =>
        [.. Scenes.FindAll<Console_LogFilterButton>().Select(button => button.Node.GetAllInChildren<Label>().First().Text)];

    static Node Named(string name) => Scenes.Stage.Subtree(includeInactive: false).First(node => node.Name == name);

    /// <summary>
    /// Setting the text is not enough; the search runs when Enter is pressed in the focused field.
    /// </summary>
    void Search(string text)
    {
        var field = Scenes.Find<SubmitInputField>()!.Node.Get<TextField>()!;
        field.Text = text;
        field.Focus();
        Input.PressKey(Key.Enter);
        Input.ReleaseKey(Key.Enter);
        Step();
    }

    void Press(string textOrName)
    {
        // Tries a running label with this text first, then an active node with this name.
        var node = Scenes.FindAll<Label>().FirstOrDefault(label => label.Text == textOrName && label.IsRunning)?.Node
            ?? Named(textOrName);
        Click(node);
        Step();
    }
}
