namespace Zedaz.LocalServer.Accounts;

/// <summary>The decorations that a player wears, by effect code.</summary>
public sealed class ProfileLook
{
    public string Profile { get; set; } = "prof_default";

    public string Frame { get; set; } = "frm_empty";

    public string Trophy { get; set; } = "trophy_empty";

    public string Action { get; set; } = "action_char_default";

    /// <summary>What is worn in the place that an item's group names ("prof", "frm" or "trophy"); null for any other group.</summary>
    public string? WornIn(string group) => group switch { "prof" => Profile, "frm" => Frame, "trophy" => Trophy, _ => null };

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
            default:
                return false;
        }
    }

    /// <summary>Takes off what the group's place wears, which then shows what it shows with nothing on.</summary>
    public void TakeOff(string group) => Wear(group, group switch { "prof" => "prof_default", "frm" => "frm_empty", _ => "trophy_empty" });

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
