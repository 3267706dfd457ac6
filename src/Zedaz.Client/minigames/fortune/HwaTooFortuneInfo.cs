namespace Zedaz.Client.Minigames;

/// <summary>What one hwatu card says in a reading: its category, the word on its face and its sentence.</summary>
public sealed record HwaTooFortuneInfo(int id, string category, string symbolString, string descriptionString)
{
    public string Category => category;

    public string SymbolString => symbolString;

    public string DescriptionString => descriptionString;
}

public enum HwaTooFortuneResultType { Default, Story, Advice, Emotion }
