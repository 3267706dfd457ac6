/*
 * Works out a player's profile frame from level and class and tells the lobby when it has changed.
 * A settled hand or the switch runs Grow, which stores the earned steps in ProfileLook and sets
 * IsUnseen. AddToLobby then reports the change until MarkAsSeen copies the current steps into Seen
 * and clears the flag.
 */
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;
using static Zedaz.LocalServer.Accounts.ProfileLook;

namespace Zedaz.LocalServer.Progress;

/// <summary>The profile frame that a player earns by level and class, and whether they have seen its last change.</summary>
public sealed class FrameGrowth
{
    const int LevelsPerOrnament = 5, Ornaments = 4;

    /// <summary>
    /// Earned indexes this by stage, so the order matters; each metal lasts 5 * 4 = 20 levels.
    /// </summary>
    static readonly FrameStep[] Metals = [new("bronze", "구릿빛 테두리"), new("silver", "20레벨의 은빛 테두리"), new("gold", "40레벨의 금빛 테두리")];

    public bool IsUnseen { get; set; }

    /// <summary>The frame as the player last saw it; empty before the first.</summary>
    public List<FrameStep> Seen { get; set; } = [];

    [On]
    static void GrowWithPlay(World _, HandSettled settled)
    {
        if (!settled.Seat.IsBot && settled.Account.Level >= LevelsPerOrnament)
            Grow(settled.Account);
    }

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value)
    {
        if (call.Account.Record<FrameGrowth>() is not { IsUnseen: true } growth)
            return;
        value["user_frame_info"] = growth.Seen is []
            ? new JsonObject { ["init_frames_yn"] = "Y" }
            : new JsonObject { ["before_frames"] = ProfileLook.Frames(growth.Seen) };
    }

    [Api("content/api/user/update_profile")]
    static JsonObject MarkAsSeen(ApiCall call)
    {
        var growth = call.Account.Record<FrameGrowth>();
        (growth.IsUnseen, growth.Seen) = (false, [.. call.Account.Record<ProfileLook>().FrameSteps]);
        return new() { ["update_frame"] = new JsonObject { ["result_code"] = 1 } };
    }

    [Switch("grow-frame", "gives the frame that the level and class have earned, without waiting for a hand")]
    static void Grow(Account account)
    {
        var (look, earned) = (account.Record<ProfileLook>(), Earned(account));
        // An unchanged frame stops here, so later hands do not raise IsUnseen again.
        if (look.FrameSteps.SequenceEqual(earned))
            return;
        look.FrameSteps = earned;
        // Only the empty frame is replaced; any other choice stays.
        if (look.Frame == "frm_empty")
            look.Frame = "frm_default";
        account.Record<FrameGrowth>().IsUnseen = true;
    }

    static List<FrameStep> Earned(Account account)
    {
        // Level 23 gives stage 4: ornament 0 on silver. The cap of 11 holds from level 55; without
        // it, level 60 would index past Metals.
        var stage = Math.Min(account.Level / LevelsPerOrnament, Metals.Length * Ornaments - 1);
        FrameStep gem = account.Class switch
        {
            eCLASS_TYPE.SILVER => new("classsilver", "실버클래스 보석"),
            eCLASS_TYPE.GOLD => new("classgold", "골드클래스 보석"),
            eCLASS_TYPE.ROYALE => new("classroyal", "로얄클래스 보석"),
            _ => new("normal", "기본 보석"),
        };
        return [new($"{stage % Ornaments}", $"{stage % Ornaments + 1}단계 장식"), Metals[stage / Ornaments], gem];
    }
}
