namespace Zedaz.Client.RoomUI;

/// <summary>The run of wins of a player who is in the win challenge.</summary>
public sealed class ChallengeCounter : Component
{
    Label _label = null!;

    public static Node Build()
    {
        var counter = new ChallengeCounter();
        return Kit.Row(Kit.Icon("fire", 20), Kit.Text("", TextLook.Outlined, Theme.Tiny).OneLine().Bind(out counter._label))
            .Named("Challenge").Gap(2).Tall(22).With(counter);
    }

    public void SetTopPosition() => _label.Text = "최고연승";

    public void SetNowPosition(long wins) => _label.Text = $"{wins}연승";
}
