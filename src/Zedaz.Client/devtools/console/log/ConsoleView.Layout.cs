/*
 * Stacks the log page from a filter bar, the message list and a bar that chooses the opening
 * gesture, with the stack trace view added after them at full page size. The controls are bound to
 * fields here, and OnEnable and the filter code rely on them, so the page must be built before it
 * is enabled.
 */
namespace Zedaz.Client.DevTools;

public sealed partial class ConsoleView
{
    /// <summary>
    /// Height of the top and the bottom bar. The list gets what both leave, less 20 for the two
    /// gaps of 10: a page 470 high gives it 470 - 112 - 20 = 338.
    /// </summary>
    const float BarHeight = 56;

    /// <summary>Makes this page's node.</summary>
    public Node Build(float width, float height) =>
        new Node("LogPage").Sized(width, height).With(this).With(
            Kit.Column(
                    Kit.Row(
                            Console_LogFilterButton.Build(LogType.Log, OnLogFilterButtonClick).Bind(out _logFilterBtnLogType),
                            Console_LogFilterButton.Build(LogType.Warning, OnLogFilterButtonClick).Bind(out _logFilterBtnWarnType),
                            Console_LogFilterButton.Build(LogType.Error, OnLogFilterButtonClick).Bind(out _logFilterBtnErrorType),
                            Kit.Icon("search", 36),
                            SubmitInputField.Build("찾을 글", 250, OnSearchingText).Named("Search").Bind(out _inputSearchingFilter),
                            Kit.Spring(),
                            Kit.IconButton("trash", LogClear, 52).Named("ClearLog"),
                            Kit.IconButton("share", OnShare, 52).Named("Share"))
                        .Gap(8).Wide(width).Tall(BarHeight),
                    _recyclingListView.Build(width, height - 2 * BarHeight - 20),
                    Kit.Row(
                            Kit.Text("여는 동작", TextLook.LightNote, 20).OneLine(),
                            Kit.SmallButton("길게 누르기", OnChangeOpenPress, ButtonTone.Tan).Named("OpenByPress"),
                            Kit.SmallButton("세 번 누르기", OnChangeOpenTap, ButtonTone.Tan).Named("OpenByTaps"))
                        .Gap(12).Packed(Align.Left).Wide(width).Tall(BarHeight))
                .Gap(10)
                .Stretch(),
            StacktraceView.Build(width, height).Bind(out _stacktrace));
}
