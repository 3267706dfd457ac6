using Zedaz.LocalServer.MyInfo;

namespace Zedaz.LocalServer.Accounts;

/// <summary>The decorations that a player wears, by effect code.</summary>
public sealed class ProfileLook
{
    public string Profile { get; set; } = "prof_default";

    public string Frame { get; set; } = "frm_empty";

    public string Trophy { get; set; } = "trophy_empty";

    public string Action { get; set; } = "action_char_default";

    /// <summary>What each place shows with nothing on, by the group that an item's code names.</summary>
    static readonly Dictionary<string, string> Bare = new()
    {
        ["prof"] = "prof_default",
        ["frm"] = "frm_empty",
        ["trophy"] = "trophy_empty",
        ["action"] = "action_char_default",
    };

    /// <summary>The place that an item is worn in ("prof", "frm", "trophy" or "action"); null for an item that is not worn.</summary>
    public static string? GroupOf(string code) =>
        ProfileItems.Find(code)?.Group ?? (code.StartsWith("action_", StringComparison.Ordinal) ? "action" : null);

    /// <summary>What is put on in the group's place, held or not; null for any other group.</summary>
    public string? WornIn(string group) => group switch
    {
        "prof" => Profile,
        "frm" => Frame,
        "trophy" => Trophy,
        "action" => Action,
        _ => null,
    };

    /// <summary>What the group's place shows: what was put on while the player holds it, and once its term has ended, the bare place.</summary>
    public string Shown(Account account, string group) =>
        WornIn(group) is { } code && (code == Bare[group] || ProfileItems.IsHeld(account, code)) ? code : Bare[group];

    /// <summary>Wears the code in the place that its group names; false for a group with no place.</summary>
    public bool Wear(string group, string code)
    {
        switch (group)
        {
            case "prof":
                Profile = code;
                return true;
            case "frm":
                Frame = code;
                return true;
            case "trophy":
                Trophy = code;
                return true;
            case "action":
                Action = code;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Takes off what the group's place wears, which then shows what it shows with nothing on.</summary>
    public void TakeOff(string group) => Wear(group, Bare[group]);

    /// <summary>The three parts of the frame that grows with play; "frm_default" can be worn only with all of them.</summary>
    public List<FrameStep> FrameSteps { get; set; } = [];

    /// <summary>A "frames" or "before_frames" block; null without steps.</summary>
    public static JsonObject? Frames(IReadOnlyList<FrameStep> steps) => steps.Count == 0
        ? null
        : new JsonObject(steps.Select((step, index) => KeyValuePair.Create<string, JsonNode?>(
            $"frame{index + 1}",
            new JsonObject { ["frame_design"] = step.Design, ["popup_text"] = step.PopupText })));

    public sealed record FrameStep(string Design, string PopupText);
}
