/*
 * Gathers a player's name, picture, effect codes, frame steps and family from parsed answers, and
 * offers them as JSON, as a copy or for comparison. The string properties forward to the two
 * nested records, so both ways of access share one state. Parse and ParseFromGRC fill in the name
 * and picture, Parse alone also the effects and the current frame, and ParseFamilyInfo the family.
 * ToJsonDictionary reads the shared profile in GameData as well as this one.
 */
using System.Runtime.CompilerServices;

namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>A player's public profile. Two are equal when they look the same; the family does not count.</summary>
    public sealed partial class UserProfileInfo : IEquatable<UserProfileInfo>
    {
        public UserMemberProfile userMemberProfile { get; } = new();
        public UserProfileEffect userProfileEffect { get; } = new();
        public FrameInfo FrameInfo { get; } = new();

        /// <summary>The frame as it was before its last change.</summary>
        public FrameInfo BeforeFrameInfo { get; } = new();

        public string FamilyName { get; private set; } = "";
        public FamilyMarkInfo FamilyMarkInfo { get; } = new();

        public string NicknameFull { get => userMemberProfile.NicknameFull; set => userMemberProfile.NicknameFull = value; }
        public string Nickname { get => userMemberProfile.Nickname; set => userMemberProfile.Nickname = value; }
        public string ProfileImageURL { get => userMemberProfile.ImageUrl; set => userMemberProfile.ImageUrl = value; }
        public string ProfileEffect { get => userProfileEffect.ProfileEffect; set => userProfileEffect.ProfileEffect = value; }
        public string FrameEffect { get => userProfileEffect.FrameEffect; set => userProfileEffect.FrameEffect = value; }
        public string TrophyEffect { get => userProfileEffect.TrophyEffect; set => userProfileEffect.TrophyEffect = value; }
        public string ActionEffect { get => userProfileEffect.ActionEffect; set => userProfileEffect.ActionEffect = value; }

        /// <summary>
        /// Goes through the static object.Equals, which settles null on either side before it calls
        /// the override, so two nulls are equal.
        /// </summary>
        public static bool operator ==(UserProfileInfo? left, UserProfileInfo? right) => Equals(left, right);

        public static bool operator !=(UserProfileInfo? left, UserProfileInfo? right) => !Equals(left, right);

        /// <summary>An answer without a member keeps the nickname and picture; the effects and the frame are always replaced.</summary>
        public void Parse(JsonDictionary? answer)
        {
            if (answer?.GetDictionaryOrDefault("member") is { } member)
            {
                NicknameFull = member.GetString("nickname");
                ProfileImageURL = member.GetString("image_url");
            }
            // Clearing first matters when the answer has no effect: the codes of the earlier
            // answer would otherwise stay.
            userProfileEffect.Clear();
            if (Json.GetDictionary("effect", answer) is { } effect)
                userProfileEffect.Read(effect);
            // Reads only the current frame, which ends up empty when the answer lacks one;
            // BeforeFrameInfo keeps its steps.
            FrameInfo.Parse(answer, isBefore: false);
        }

        /// <summary>
        /// A null answer keeps the family as it was, whereas Parse with null still resets the
        /// effects and the frame.
        /// </summary>
        public void ParseFamilyInfo(JsonDictionary? json)
        {
            if (json is null)
                return;
            FamilyMarkInfo.ParsingInfo(json.GetDictionaryOrDefault("family_mark"));
            FamilyName = json.GetString("family_name");
        }

        /// <summary>
        /// The __isset flags tell a field that was sent from one left out: a missing field keeps
        /// the present value, and one sent as null becomes empty.
        /// </summary>
        public void ParseFromGRC(thUserData user)
        {
            if (user.__isset.nicknamefull)
                NicknameFull = user.Nicknamefull ?? "";
            if (user.__isset.url)
                ProfileImageURL = user.Url ?? "";
        }

        /// <summary>What a room is told about the player: the logged-in player's name and effects, with this profile's frame.</summary>
        public JsonDictionary ToJsonDictionary()
        {
            // The name sent is the shown one, already cut to its limit, and the action effect is
            // not part of the message.
            var mine = GameData.userProfileInfo;
            var profile = new JsonDictionary
            {
                ["member"] = new JsonDictionary { ["nickname"] = mine.Nickname, ["image_url"] = mine.ProfileImageURL },
                ["effect"] = new JsonDictionary
                {
                    ["profile"] = mine.ProfileEffect,
                    ["frame"] = mine.FrameEffect,
                    ["trophy"] = mine.TrophyEffect,
                },
                ["frames"] = FrameInfo.ToJsonDictionary(),
            };
            return new JsonDictionary { ["user_profile_info"] = profile };
        }

        /// <summary>
        /// Copies the frame lists into lists of this profile's own, so later changes to either do
        /// not reach the other. NicknameLimit and the family stay as they are here.
        /// </summary>
        public void DeepCopyFromOther(UserProfileInfo other)
        {
            // The full name goes first, since setting it derives the shown one.
            (NicknameFull, Nickname, ProfileImageURL) = (other.NicknameFull, other.Nickname, other.ProfileImageURL);
            (ProfileEffect, FrameEffect) = (other.ProfileEffect, other.FrameEffect);
            (TrophyEffect, ActionEffect) = (other.TrophyEffect, other.ActionEffect);
            FrameInfo.DeepCopyFromOther(other.FrameInfo);
            BeforeFrameInfo.DeepCopyFromOther(other.BeforeFrameInfo);
        }

        /// <summary>Whether there is enough to draw the profile.</summary>
        public bool IsValid()
        {
            if (NicknameFull == "" || ProfileEffect == "" || FrameEffect == "" || TrophyEffect == "")
                return false;
            // This decoration needs a picture address; with another one, an empty address is
            // accepted.
            if (ProfileEffect == "prof_default" && ProfileImageURL == "")
                return false;
            // Only the default frame depends on its steps: "frm_default" with two steps fails
            // since 2 is below 3, while another frame code passes with none.
            return FrameEffect != "frm_default" || FrameInfo.frames.Count >= FrameInfo.StepCount;
        }

        public void Clear()
        {
            // Setting the full name also derives the shown one anew, so Nickname needs no line of
            // its own.
            NicknameFull = "";
            ProfileImageURL = "";
            userProfileEffect.Clear();
            FrameInfo.Reset();
            BeforeFrameInfo.Reset();
        }

        /// <summary>
        /// The records compare by value and the frames step by step in list order, so a different
        /// earlier frame alone makes two profiles unequal.
        /// </summary>
        public bool Equals(UserProfileInfo? other) =>
            other is not null
            && userMemberProfile == other.userMemberProfile
            && userProfileEffect == other.userProfileEffect
            && FrameInfo == other.FrameInfo
            && BeforeFrameInfo == other.BeforeFrameInfo;

        public override bool Equals(object? obj) => Equals(obj as UserProfileInfo);

        // Profiles change in place, so their contents cannot give the hash.
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
    }
}
