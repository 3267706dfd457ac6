namespace Zedaz.Client.RoomUI;

/// <summary>The moments of a hand to which a character reacts.</summary>
public enum eCHARACTER_TRIGGER
{
    NONE,
    SUN_OPEN, SUN_WIN, SUN_LOSE,
    HAPPY, UNHAPPY,
    KWANG_3, KWANG_4, KWANG_5, KWANG_RAIN, HONGDAN, CHUNGDAN, CHODAN, GODORI,
    WIN, WIN_1, WIN_2, WIN_3, LOSE, LOSE_1,
    GO, STOP,
}
