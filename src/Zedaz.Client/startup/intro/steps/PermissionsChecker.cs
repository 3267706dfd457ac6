using static Zedaz.Client.Portal.Constants.Android.Permission;

namespace Zedaz.Client.Startup;

/// <summary>Asks for the device permissions without which the portal cannot log in. A refusal quits the app.</summary>
public static class PermissionsChecker
{
    public static void Run(QXHandle qxHandle, Action onSuccess) =>
        new Waterfall().AddTask(done => RequestPermissions(qxHandle, done)).Start(error =>
        {
            if (error is null)
                onSuccess();
            else
                FunctionUtil.OnAppExit();
        });

    static void RequestPermissions(QXHandle qxHandle, Action<Exception?> done) => qxHandle.RequestPermissionsWithGuideIfDenied(
        [GET_ACCOUNTS, READ_CONTACTS, READ_PHONE_STATE, READ_PHONE_NUMBERS],
        [POST_NOTIFICATIONS],
        (_, success) => done(success ? null : new UnauthorizedAccessException("Permission denied")));
}
