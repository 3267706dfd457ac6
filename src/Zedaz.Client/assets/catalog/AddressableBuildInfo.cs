/*
 * Holds the record that names a content build, together with the line reader that fills it. Loaded
 * bytes are decoded as UTF-8, split into lines, and each property is looked up by its key through
 * Find. The static getters use the same lookup on the file at PATH, so the asset and build scripts
 * share one parsing rule. This is a line scan and not a full YAML parser: nesting and quoting are
 * not interpreted.
 */
using System.Text;

namespace Zedaz.Client.AssetDelivery;

/// <summary>Names a content build. It travels as lines of "key: value".</summary>
public sealed record AddressableBuildInfo : IDataAsset
{
    public string Version { get; set; } = "";
    public string Git { get; set; } = "";
    public string Time { get; set; } = "";
    public string ClientVersion { get; set; } = "";
    public string Jira { get; set; } = "";

    void IDataAsset.Read(string key, byte[] bytes)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        Version = YAMLReader.Find(lines, YAMLReader.VERSION_KEY);
        Git = YAMLReader.Find(lines, YAMLReader.GIT_HASH_KEY);
        Time = YAMLReader.Find(lines, YAMLReader.BUILD_TIME_KEY);
        ClientVersion = YAMLReader.Find(lines, YAMLReader.CLIENT_VERSION_KEY);
        Jira = YAMLReader.Find(lines, YAMLReader.JIRA_KEY);
    }

    /// <summary>Reads the record's source file in a content project, for build scripts that run there.</summary>
    public static class YAMLReader
    {
        public const string SEPARATE_KEY = ": ";
        public const string VERSION_KEY = "_version";
        public const string GIT_HASH_KEY = "_git";
        public const string BUILD_TIME_KEY = "_time";
        public const string CLIENT_VERSION_KEY = "_clientVersion";
        public const string JIRA_KEY = "_jira";
        /// <summary>
        /// Relative, so it resolves against the working directory of the process.
        /// </summary>
        public const string PATH = "Assets/Game/AddressableAssets/Shared/All/BuildInfo/AddressableBuildInfo.asset";

        public static string GetVersion() => GetValue(VERSION_KEY);

        public static string GetGitHash() => GetValue(GIT_HASH_KEY);

        public static string GetBuildTime() => GetValue(BUILD_TIME_KEY);

        public static string GetClientVersion() => GetValue(CLIENT_VERSION_KEY);

        public static string GetJira() => GetValue(JIRA_KEY);

        /// <summary>The empty text when the file or the key is missing.</summary>
        public static string GetValue(string key)
        {
            // Reading is lazy, so the search through the lines has to stay inside the try as well:
            // an I/O error can surface while they are enumerated.
            try
            {
                return Find(ReadLines(), key);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return "";
            }
        }

        public static IEnumerable<string> ReadLines() => File.ReadLines(PATH);

        /// <summary>
        /// Cuts at the first separator, so "_time: 10: 30" gives "10: 30". A line without a
        /// separator, or one that starts with it, comes back whole.
        /// </summary>
        public static string GetValueFromLine(string line) =>
            line.IndexOf(SEPARATE_KEY, StringComparison.Ordinal) is > 0 and var at ? line[(at + SEPARATE_KEY.Length)..] : line;

        /// <summary>
        /// The first line containing the key anywhere wins, which lets indented lines match. The
        /// comparison is case-sensitive, so "_version" does not match "_clientVersion". No match
        /// yields the empty text.
        /// </summary>
        internal static string Find(IEnumerable<string> lines, string key) =>
            GetValueFromLine(lines.FirstOrDefault(line => line.Contains(key), ""));
    }
}
