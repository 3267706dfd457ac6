namespace Zedaz.LocalServer.Pages;

/// <summary>The Korean particles that follow a word, chosen by whether its last syllable closes on a consonant.</summary>
static class Particles
{
    /// <summary>은 after a closed syllable, 는 after an open one.</summary>
    public static string Topic(string word) => Pick(word, "은", "는", "은(는)");

    /// <summary>을 after a closed syllable, 를 after an open one.</summary>
    public static string Object(string word) => Pick(word, "을", "를", "을(를)");

    /// <summary>A word that ends in no Korean syllable, such as a figure or a Latin name, keeps both forms.</summary>
    static string Pick(string word, string closed, string open, string either) =>
        word.Length == 0 || word[^1] is < '가' or > '힣' ? either : (word[^1] - '가') % 28 == 0 ? open : closed;
}
