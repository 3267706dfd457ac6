/*
 * Checks that a player's options outlast a restart and that emoticons and chat reach the other
 * seat. The first journey times the same fixed deal before and after changing the options, with a
 * restart between, and compares duration and voice. The second leaves the opposite seat free for a
 * Rival on its own connection, then sends a figure and a remark in both directions.
 */
namespace Zedaz.Journeys;

/// <summary>How the players look and sound to each other.</summary>
public sealed class CompanyJourneys
{
    [Journey]
    public void Options_change_speed_and_voice_and_are_remembered(Game game)
    {
        var sitting = new Sitting(game);
        // Built for a ppeok on the first play: hand slot 0 holds face 0, the floor has 1 and the
        // draw is 2, all month 0, while the rival holds 3. TimeAPpeok depends on this order.
        const string Deck = "hand=0,4,8,12,16,20,24,28,32,36 rival=3,6,10,14,18,22,26,30,34,38 floor=1,5,9,13,17,21,25,29 draw=2";
        sitting.Deal(Deck);
        var fast = TimeAPpeok(game, sitting);
        Assert.Contains(sitting.Spectator.Voices, voice => voice.Contains("voice_male"));

        game.Click("#Options");
        game.Click("#SPEED");
        game.Click("#VoiceRight");
        game.WaitFor("여성", 0);
        game.Click("#OptionPopup/Close");
        sitting.Finish();
        sitting.Leave();

        game.Restart();
        sitting.Deal(Deck);
        var slow = TimeAPpeok(game, sitting);
        Assert.True(slow > fast, $"The same play took {slow} s at the ordinary speed and {fast} s at the fast one.");
        Assert.Contains("voice_female", sitting.Spectator.Voices[^1]);
        game.Click("#Options");
        game.WaitFor("여성");
    }

    [Journey]
    public void Emoticons_and_quick_chat_cross_between_two_connections(Game game)
    {
        const int Greeting = 3;
        const string Remark = "<b>한 수 배웠습니다</b>";
        var sitting = new Sitting(game);
        game.GoToLobby();
        game.Switch("bots off");
        sitting.Deal("win");
        game.WaitFor("#StartPractice");
        using var rival = new Rival(game, "옆집타짜");
        rival.Join();
        game.WaitFor("옆집타짜님 입장");
        game.PlayUntil(() => game.IsMyTurn);

        if (!game.Sees("#EmoticonPicker"))
            game.Click("#Emoticon");
        game.Click("#EmoticonPicker/Slot1");
        // The picture key is kept because the rival sends back the Id it was told, so the figure
        // at the other seat has to be the same picture.
        var mine = WaitForFigure(game, "#EmoticonMY");
        var told = rival.Heard.Last(message => message.Type == eSC_TYPE.ShowEmoticon).Showemoticon!;
        Assert.Equal(GameData.userInfo.gsn, told.Gsn);

        rival.Send(new() { Type = eCS_TYPE.ShowEmoticon, Showemoticon = new() { Id = told.Id, CallBy = EmoticonCallBy.Select } });
        Assert.Equal(mine, WaitForFigure(game, "#EmoticonNEXT"));

        sitting.Finish();
        game.Click("#Macro0");
        game.Advance(0.2f);
        var said = rival.Heard.Last(message => message.Type == eSC_TYPE.MacroChatting).Macrochatting!.Msg!;
        game.WaitFor(said, 0);
        rival.Send(new() { Type = eCS_TYPE.MacroChatting, Macrochatting = new() { Msg = Remark, MacroIndex = Greeting } });
        // The remark is looked up with its bold tags, so they must stay in the text as typed. A
        // height above zero places it in the half of the screen where the rival sits.
        Assert.True(game.WaitFor(Remark, 2).WorldPosition.Y > 0, "The remark is not at the rival's seat.");
    }

    /// <summary>From the click on my first card until its ppeok is called.</summary>
    static double TimeAPpeok(Game game, Sitting sitting)
    {
        game.PlayUntil(() => game.IsMyTurn);
        sitting.Spectator.Forget();
        // Started once the turn is mine, so the time spent on the deal stays out of the
        // comparison.
        var start = Time.Real;
        game.Click("#HandSlot0");
        game.WaitUntil(() => sitting.Saw("first_ppeok"));
        return Time.Real - start;
    }

    static string WaitForFigure(Game game, string place)
    {
        // The place can be there before its figure, so the wait is for a picture inside it.
        game.WaitUntil(() => Spectator.PicturesIn(game.WaitFor(place)).Any(), 2, $"a figure at {place}");
        return Spectator.PicturesIn(game.WaitFor(place)).First();
    }
}
