using System.Globalization;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Client.Portal;

/// <summary>Reads and edits the member's profile over the portal's REST interface, with the SDK's own dialogs.</summary>
public static partial class QXProfileHelper
{
    const string Paths = "/members/profile/";

    public static void UpdateNickname(string nickname, QXEventHandler handler) => Save(
        nameof(UpdateNickname), "nickname/update", new() { ["nickname"] = nickname }, ProfileType.nickname,
        new() { ["nickname"] = nickname }, handler);

    /// <summary>The image has no path of its own to be read from, so asking for it fails.</summary>
    public static void GetProfile(ProfileType type, QXEventHandler handler)
    {
        if (type == ProfileType.image)
        {
            MainThread.Post(() => handler.Fail?.Invoke(RESPONSE_LOGIC_FAIL));
            return;
        }

        Get($"{(type == ProfileType.area ? "geo" : type)}/select", "", new(OnRead, handler.Fail));

        void OnRead(string msg)
        {
            QXUtils.Log("[GetProfile] response:", msg);
            var answer = JSON.MapOf(msg);
            answer["profile_type"] = type.ToString();
            handler.Success?.Invoke(JSON.ToJson(answer));
        }
    }

    public static void GetProfileAll(QXEventHandler handler) => Get("selectAll", "", handler);

    /// <summary>A hook for platforms with a message box of their own; here it shows nothing.</summary>
    public static void AlertMessage(string message, string title) { }

    public static string buildResponse(int responseCode, ProfileType profileType, JsonMap value) =>
        JSON.ToJson(new JsonMap { ["value"] = value, ["response_code"] = responseCode, ["profile_type"] = profileType.ToString() });

    static void Get(string path, string? parameters, QXEventHandler handler, bool withToken = true) =>
        QXPlugController.Instance.Request(Paths + path, parameters, "GET", withToken, "", handler);

    /// <summary>Posts an edit. Any success counts, and is answered with <paramref name="result"/>.</summary>
    static void Save(string operation, string path, JsonMap parameters, ProfileType type, JsonMap result, QXEventHandler handler)
    {
        var json = JSON.ToJson(parameters);
        QXUtils.Log($"[{operation}] update:", json);
        QXPlugController.Instance.Request(Paths + path, json, "POST", true, "", new(OnSaved, OnRefused));

        void OnSaved(string msg) => handler.Success?.Invoke(buildResponse(0, type, result));

        void OnRefused(string msg)
        {
            QXUtils.LogError($"[{operation}] failed to update {type}. msg:{msg}");
            handler.Fail?.Invoke(msg);
        }
    }

    /// <summary>A serial may come as an integer, a fraction or a text.</summary>
    static string Serial(JsonMap area, string key) =>
        double.TryParse(area.Text(key), CultureInfo.InvariantCulture, out var serial) ? $"{(long)serial}" : "0";
}
