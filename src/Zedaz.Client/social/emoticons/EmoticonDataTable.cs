/*
 * Derives the emoticon catalogue from one ordered list of names and builds the nodes for its asset
 * keys. A name's position gives its id, tab and slot, and SoundOf gives its sound. The icon and
 * figure templates cut the name back out of the key to find the picture, while tab pictures use
 * the whole key.
 */
namespace Zedaz.Client.Social;

/// <summary>The catalogue of emoticons, and the templates that its keys name. The server knows an emoticon by its place here.</summary>
public static class EmoticonDataTable
{
    /// <summary>
    /// With 8 to a tab, "sob" at index 9 gets id 10, tab 9 / 8 + 1 = 2 and slot 9 % 8 = 1.
    /// </summary>
    const int PerTab = 8;
    const string Tabs = "dori,joejoe,bigwang";

    /// <summary>The width and height of a figure at rest.</summary>
    public const float FigureSize = 200;

    /// <summary>
    /// Append new names at the end: inserting or reordering shifts the ids of those that follow.
    /// The 24 names fill the three tabs exactly, so a 25th would get tab id 4 and need a fourth
    /// entry in Tabs.
    /// </summary>
    const string Names = "hello,nice_to_meet,assa,my_skill,congrats,nice,hurry,tease,"
        + "good_luck,sob,amazing,jackpot,thanks,mercy,oh_no,my_day,"
        + "welcome,sleepy,come_on,go,one_more,master,is_that_all,rich";

    static readonly EmoticonData[] _emoticonList =
        [.. Names.Split(',').Select((name, index) => new EmoticonData(name, index + 1, index / PerTab + 1, index % PerTab, SoundOf(name)))];

    public static IReadOnlyList<EmoticonData> GetEmoticonDataList() => _emoticonList;

    public static IReadOnlyList<EmoticonTabData> GetEmoticonTabDataList() =>
        [.. Tabs.Split(',').Select((name, index) => new EmoticonTabData(name, index + 1))];

    /// <summary>
    /// Sounds are numbered by first appearance in the catalogue: hello 1, happy 2, laugh 3, cheer 4
    /// and so on.
    /// </summary>
    public static IReadOnlyList<EmoticonSoundData> GetEmoticonSoundList() =>
        [.. _emoticonList.Select(emoticon => emoticon.SoundType).Distinct()
            .Select((name, index) => new EmoticonSoundData(name, index + 1))];

    /// <summary>
    /// The default covers "tease" and "is_that_all", and a new name without a case also gets
    /// "tease".
    /// </summary>
    static string SoundOf(string name) => name switch
    {
        "hello" or "nice_to_meet" or "welcome" or "one_more" => "hello",
        "assa" or "nice" or "my_day" => "happy",
        "my_skill" or "rich" => "laugh",
        "congrats" or "jackpot" or "go" or "master" => "cheer",
        "good_luck" or "thanks" => "love",
        "sob" or "mercy" => "sad",
        "amazing" or "oh_no" => "surprise",
        "hurry" or "sleepy" => "hurry",
        "come_on" => "angry",
        _ => "tease",
    };

    /// <summary>
    /// Cuts at the last underscore because names contain underscores too: "emt_nice_to_meet_icon"
    /// gives "nice_to_meet".
    /// </summary>
    static Node PictureOf(string key) => Kit.Picture($"emoticons/{key["emt_".Length..key.LastIndexOf('_')]}");

    [Template("emt_{" + Names + "}_icon")]
    static Node BuildIcon(string key) => PictureOf(key).Sized(116);

    [Template("emt_{" + Names + "}_spine")]
    static Node BuildFigure(string key)
    {
        var figure = PictureOf(key).Sized(FigureSize);
        // Turning and bobbing end by 1.7, before the figure shrinks away from 2 to 2.2.
        // EmoticonSpine.Reach counts on the highest bob, 14, so change the two together.
        var clip = new Clip("play")
            .Scale(figure, (0, 0), (0.3f, 1, Ease.OutBack), (2, 1), (2.2f, 0, Ease.InQuad))
            .Turn(figure, (0.3f, 0), (0.55f, 7, Ease.InOutSine), (0.95f, -7, Ease.InOutSine), (1.35f, 5, Ease.InOutSine), (1.7f, 0))
            .MoveY(figure, (0.3f, 0), (0.55f, 14, Ease.OutQuad), (0.8f, 0, Ease.InQuad), (1.05f, 10, Ease.OutQuad), (1.3f, 0, Ease.InQuad));
        return Kit.Group(figure).With(new Animator(clip));
    }

    /// <summary>Its two children are the tab's looks when selected and when not.</summary>
    [Template("tab_{" + Tabs + "}")]
    static Node BuildTab(string key) =>
        Kit.Group(
            Kit.Layer(Kit.Picture($"emoticons/{key}").Sized(48)).On("tab_on"),
            Kit.Layer(Kit.Picture($"emoticons/{key}").Sized(40).Faded(0.6f)).On("tab_off").Hidden())
                .Sized(EmoticonGroup.Width, EmoticonGroup.Height);
}
