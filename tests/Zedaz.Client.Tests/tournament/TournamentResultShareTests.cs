namespace Zedaz.Client.Tests;

public sealed class TournamentResultShareTests : ClientTest
{
    /// <summary>A winner's panel whose picture of the screen fails as told.</summary>
    sealed class Panel(Exception failure) : TournamentJudgmentResultWinnerUI
    {
        protected override byte[] CaptureScreen() => throw failure;

        protected override void CleanUpNickname()
        {
        }

        protected override void SetNickname(int ranking, string value)
        {
        }
    }

    /// <summary>Whatever stops the picture, the share ends quietly and the button can be pressed again.</summary>
    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(ArgumentException))]
    public void A_share_whose_picture_fails_ends_and_lets_the_player_share_again(Type failure)
    {
        var panel = new Panel((Exception)Activator.CreateInstance(failure)!);
        Show(new Node("Panel").With(panel));

        panel.OnShare();
        Assert.True(panel.IsSharing);
        Run(1);

        Assert.False(panel.IsSharing);
        Assert.False(Loading.LoadingEnable);
        Assert.Contains(Warnings, warning => warning.Contains("could not be saved"));
        panel.OnShare();
        Assert.True(panel.IsSharing);
        Run(1);
    }
}
