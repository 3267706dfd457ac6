namespace Zedaz.Client.Foundation;

/// <summary>A solar date with its lunar date and the names of its year, month and day in the sixty-term cycle.</summary>
public sealed class LunarYearData
{
    public int solYear;
    public int solMonth;
    public int solDay;
    public int year;
    public int month;
    public int day;
    public bool isLeap;
    public string lunSecha = "";
    public string lunWolgeon = "";
    public string lunIljin = "";

    public override string ToString() =>
        $"{solYear:D4}{solMonth:D2}{solDay:D2}/{year:D4}{month:D2}{day:D2}/{(isLeap ? "윤" : "평")}/{lunSecha}{lunWolgeon}{lunIljin}";
}
