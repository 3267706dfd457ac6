namespace Zedaz.Client.DevTools;

public sealed partial class BettingZedazDebugTester
{
    public const string Template = "Dev/BettingReplayTester";

    /// <summary>
    /// A small panel at the table's left edge, clear of the seats and the bet boxes, where the developer types the name of a
    /// recording to replay.
    /// </summary>
    [Template(Template)]
    static Node Build(BettingZedazDebugTester tester) =>
        new Node(ObjectName).Sized(250, 150).Dock(Align.Left, 10, -105).With(
            Kit.DarkPanel(
                    Kit.Column(
                            Kit.Field("기록 이름", 220).Named("RecordingName").Bind(out tester.inputField),
                            Kit.Row(
                                    Kit.SmallButton("재생", tester.DebugTestFromFile, ButtonTone.Blue).Named("ReplayRecording").Wide(90),
                                    Kit.SmallButton("마지막", tester.DebugTestFromLastFile, ButtonTone.Tan).Named("ReplayLastRecording").Wide(110))
                                .Gap(12))
                        .Gap(8))
                .Stretch());
}
