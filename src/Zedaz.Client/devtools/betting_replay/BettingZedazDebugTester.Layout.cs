namespace Zedaz.Client.DevTools;

public sealed partial class BettingZedazDebugTester
{
    public const string Template = "Dev/BettingReplayTester";

    /// <summary>A small bar in the table's corner, where the developer types the name of a recording to replay.</summary>
    [Template(Template)]
    static Node Build(BettingZedazDebugTester tester) =>
        new Node(ObjectName).Sized(600, 88).Dock(Align.BottomLeft, 12, 12).With(
            Kit.DarkPanel(
                    Kit.Row(
                            Kit.Field("기록 이름", 250).Named("RecordingName").Bind(out tester.inputField),
                            Kit.SmallButton("재생", tester.DebugTestFromFile, ButtonTone.Blue).Named("ReplayRecording"),
                            Kit.SmallButton("마지막 기록", tester.DebugTestFromLastFile, ButtonTone.Tan).Named("ReplayLastRecording"))
                        .Gap(10))
                .Stretch());
}
