namespace Zedaz.Client.Social;

/// <summary>What an emoticon says, and so what answers it.</summary>
public enum Category
{
    None,
    Greet,
    ShowOff,
    Celebrate,
    Provoke,
    Sad,
}

/// <summary>One entry of the server's table of replies.</summary>
public sealed record EmoticonResponseData(int Id, Category Category, Category RespondCategory)
{
    /// <summary>Null for anything but an object with an id and two known categories.</summary>
    public static EmoticonResponseData? Parse(object? element) =>
        element is JsonDictionary entry && entry.GetLongOrDefault("id", -1) is >= 0 and var id
        && CategoryOf(entry.GetText("category")) is { } category && CategoryOf(entry.GetText("respond_category")) is { } answer
            ? new((int)id, category, answer)
            : null;

    public override string ToString() => $"id={Id} category={Category} respond_category={RespondCategory}";

    static Category? CategoryOf(string name) => name switch
    {
        "greet" => Category.Greet,
        "showoff" => Category.ShowOff,
        "celebrate" => Category.Celebrate,
        "provoke" => Category.Provoke,
        "sad" => Category.Sad,
        _ => null,
    };
}
