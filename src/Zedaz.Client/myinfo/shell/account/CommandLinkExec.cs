namespace Zedaz.Client.MyInfo;

/// <summary>Runs the links of the form cmd://command that the server puts into banners, news and messages.</summary>
public class CommandLinkExec : Singleton<CommandLinkExec>
{
    const string NotACommandLink = "CL0001", UnknownCommand = "CL0002", OutsideLobby = "CL0003";

    readonly QXHandle qxHandle = new();

    /// <param name="callback">Gets an error code, or an empty text. It is not called when the command itself leaves the scene.</param>
    public virtual void RequestCommandLink(string url, Action<string>? callback)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme != "cmd")
            callback?.Invoke(NotACommandLink);
        else if (link.Host == "open_merge_to_tamblo_id")
            RequestOpenMergeToTambloId(callback);
        else if (link.Host == "update_ci")
            RequestUpdateCi(callback);
        else
            callback?.Invoke(UnknownCommand);
    }

    protected virtual void RequestOpenMergeToTambloId(Action<string>? callback)
    {
        if (ChannelScene.Instance is null)
        {
            callback?.Invoke(OutsideLobby);
            return;
        }
        qxHandle.OpenMergeToTambloID((_, success) =>
        {
            if (success)
                ChangeJoinPopupList.Instance?.ShowChangeJoinOKPopup(LogInAgain);
            else
                callback?.Invoke("");
        });

        void LogInAgain()
        {
            callback?.Invoke("");
            MavuSceneManager.Instance.MoveTo(Move.IntroAutoLogin);
        }
    }

    protected virtual void RequestUpdateCi(Action<string>? callback) => CiUpdator.Run(qxHandle, (_, error) =>
    {
        if (error == CiUpdator.ErrorCode.NoError)
            MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
        else if (error == CiUpdator.ErrorCode.KickOut)
            FunctionUtil.OnLogout(Move.Intro, forced: true, qxLogout: false);
        else
            callback?.Invoke("");
    });
}
