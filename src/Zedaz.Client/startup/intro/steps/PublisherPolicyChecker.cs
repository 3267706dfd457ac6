namespace Zedaz.Client.Startup;

/// <summary>Before every partner login: the permissions and the consent to the publisher's policy. A refusal quits the app.</summary>
public static class PublisherPolicyChecker
{
    public static void Run(QXHandle qxHandle, Action onSuccess)
    {
        if (UserDefault.GetIsAgreeExternPolicyPerDevice())
        {
            qxHandle.SetAllPolicyWithPush();
            UserDefault.ClearIsAgreeExternPolicyPerDevice();
        }

        PermissionsChecker.Run(qxHandle, () => qxHandle.CheckPublisherPolicy((_, success) =>
        {
            if (success)
                onSuccess();
            else
                FunctionUtil.OnAppExit();
        }));
    }
}
