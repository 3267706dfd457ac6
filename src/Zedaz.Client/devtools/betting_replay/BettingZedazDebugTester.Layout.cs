namespace Zedaz.Client.DevTools;

public sealed partial class BettingZedazDebugTester
{
    /// <summary>A small bar in the table's corner, where the developer types the name of a recording to replay.</summary>
    static Node Build()
    {
        var tester = new BettingZedazDebugTester();
        return new Node(ObjectName).Sized(560, 72).Dock(Align.BottomLeft, 12, 12).With(tester).With(
            Kit.DarkPanel(
                    Kit.Row(
                            Kit.Field("기록 이름", 250).Named("RecordingName").Bind(out tester.inputField),
                            Kit.SmallButton("재생", tester.DebugTestFromFile, ButtonTone.Blue).Named("ReplayRecording"),
                            Kit.SmallButton("마지막 기록", tester.DebugTestFromLastFile, ButtonTone.Tan).Named("ReplayLastRecording"))
                        .Gap(10))
                .Stretch());
    }
}
