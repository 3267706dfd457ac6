namespace Zedaz.Client.Portal;

public sealed partial class QXPlugController
{
    /// <summary>The operations of the portal's international service.</summary>
    public static class Global
    {
        public static class Account
        {
            public static void AutoLogin(QXEventHandler? callback) =>
                Native.globalAutoLogin(Begin("Global.Account.AutoLogin", "vosk_global_auto_login", callback));

            public static void Logout(QXEventHandler? callback) =>
                Native.globalLogout(Begin("Global.Account.Logout", "vosk_global_logout", callback));

            public static void Unregister(QXEventHandler? callback) =>
                Native.globalUnregister(Begin("Global.Account.Unregister", "vosk_global_unregister", callback));

            public static class Sns
            {
                public static void Login(string provider, QXEventHandler? callback) => Native.globalLogin(
                    provider,
                    Begin(
                        $"Global.Account.Sns.Login - provider:{provider}", "vosk_global_sns_login", callback, Text("provider", provider)));
            }

            public static class Guest
            {
                public static void Login(QXEventHandler? callback) =>
                    Unsupported("Global.Account.Guest.Login", "vosk_global_guest_login", callback);

                public static void LinkToProvider(string provider, QXEventHandler? callback) => Unsupported(
                    $"Global.Account.Guest.LinkToProvider - provider:{provider}",
                    "vosk_global_guest_link_to_provider", callback, Text("provider", provider));
            }

            public static class Token
            {
                public static void LoginWithTambloPlusWebToken(string webToken, QXEventHandler? callback) =>
                    Unsupported("Global.Account.Token.LoginWithTambloPlusWebToken", "vosk_global_web_token_login", callback);
            }
        }

        public static class Language
        {
            public static void SetApplicationLanguage(string languageCode) => Act(
                $"Global.Language.SetApplicationLanguage - languageCode:{languageCode}", "vosk_set_application_language",
                () => Native.setApplicationLanguage(languageCode), Text("languageCode", languageCode));

            public static string? GetApplicationLanguage() =>
                Ask("Global.Language.GetApplicationLanguage", "vosk_get_appolication_language", Native.getApplicationLanguage);
        }

        public static class Terms
        {
            public static void OpenPolicyDetail(string type, QXEventHandler? callback) => Native.openTermsAndPolicyWithType(
                Begin($"Global.Terms.OpenPolicyDetail - type:{type}", "vosk_open_policy_detail", callback, Text("type", type)), type);

            public static void CheckPolicy(QXEventHandler? callback) =>
                Native.checkPublisherPolicy(Begin("Global.Terms.CheckPolicy", "vosk_check_policy", callback));
        }

        public static class Test
        {
            /// <summary>Records its start and never answers.</summary>
            public static void LoginAsGuestOnAndroid(QXEventHandler? callback) => Logged("vosk_login_as_guest_on_android", callback);
        }
    }
}
