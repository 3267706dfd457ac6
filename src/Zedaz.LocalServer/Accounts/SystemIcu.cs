using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Zedaz.LocalServer.Accounts;

/// <summary>
/// The Unicode library of the machine (ICU), through its C interface: the normalisation forms and the skeleton of the
/// confusable characters, from the data that comes with it. It is found as the runtime finds it: on Linux the libraries
/// carry their version in their names and in the names of their functions, so each version is tried from the newest down;
/// on Windows and macOS the system's library has names without one. <see cref="Loaded"/> is null when there is none.
/// </summary>
public sealed unsafe class SystemIcu
{
    const int BufferOverflow = 15;
    const int Newest = 99;
    const int Oldest = 50;

    readonly delegate* unmanaged<int*, nint> nfkcInstance;
    readonly delegate* unmanaged<int*, nint> nfkcCasefoldInstance;
    readonly delegate* unmanaged<int*, nint> nfdInstance;
    readonly delegate* unmanaged<nint, char*, int, char*, int, int*, int> normalize;
    readonly delegate* unmanaged<int*, nint> spoofOpen;
    readonly delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int> skeleton;
    readonly delegate* unmanaged<int, int, byte*, int, int*, int> charName;
    readonly delegate* unmanaged<int, byte*, int*, int> charFromName;
    readonly nint nfkc, nfkcCasefold, nfd, checker;

    SystemIcu(nint common, nint international, string suffix, string version)
    {
        nint Export(nint library, string name) => NativeLibrary.GetExport(library, name + suffix);
        nfkcInstance = (delegate* unmanaged<int*, nint>)Export(common, "unorm2_getNFKCInstance");
        nfkcCasefoldInstance = (delegate* unmanaged<int*, nint>)Export(common, "unorm2_getNFKCCasefoldInstance");
        nfdInstance = (delegate* unmanaged<int*, nint>)Export(common, "unorm2_getNFDInstance");
        normalize = (delegate* unmanaged<nint, char*, int, char*, int, int*, int>)Export(common, "unorm2_normalize");
        spoofOpen = (delegate* unmanaged<int*, nint>)Export(international, "uspoof_open");
        skeleton = (delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int>)Export(international, "uspoof_getSkeleton");
        charName = (delegate* unmanaged<int, int, byte*, int, int*, int>)Export(common, "u_charName");
        charFromName = (delegate* unmanaged<int, byte*, int*, int>)Export(common, "u_charFromName");
        Version = version;

        nfkc = Instance(nfkcInstance, "the compatibility form");
        nfkcCasefold = Instance(nfkcCasefoldInstance, "the compatibility form with case folded");
        nfd = Instance(nfdInstance, "the decomposed form");
        checker = Instance(spoofOpen, "the confusables");
    }

    /// <summary>The machine's library, loaded on first use, or null when the machine has none that answers.</summary>
    public static SystemIcu? Loaded => Found.Value;

    static readonly Lazy<SystemIcu?> Found = new(Find);

    /// <summary>The library's major version, or "system" for one that carries none in its names.</summary>
    public string Version { get; }

    /// <summary>The text in Unicode's compatibility form (NFKC): full-width letters, super- and subscripts, modifier letters,
    /// ligatures and the letterlike symbols as the plain characters that they stand for.</summary>
    public string Compatible(string text) => Normalize(nfkc, text);

    /// <summary>The text in the compatibility form with case folded away (NFKC_Casefold).</summary>
    public string CompatibleFolded(string text) => Normalize(nfkcCasefold, text);

    /// <summary>The text with each letter taken apart into its base and the marks on it (NFD).</summary>
    public string Decomposed(string text) => Normalize(nfd, text);

    /// <summary>The skeleton of the text: each character as the one that Unicode's confusables data says it is drawn like,
    /// so that two texts that a reader cannot tell apart have the same skeleton. It keeps case.</summary>
    public string Skeleton(string text) => Call(text, (source, length, target, capacity, error) => skeleton(checker, 0, source, length, target, capacity, error));

    /// <summary>The character's name in Unicode, in capitals, or "" for one without a name.</summary>
    public string Name(Rune character)
    {
        var error = 0;
        var name = stackalloc byte[128];
        var length = charName(character.Value, 0, name, 128, &error);
        return error > 0 || length >= 128 ? "" : Encoding.ASCII.GetString(name, length);
    }

    /// <summary>The character of that name in Unicode, or null when none has it.</summary>
    public Rune? Named(string name)
    {
        var error = 0;
        var ascii = Encoding.ASCII.GetBytes(name + "\0");
        int found;
        fixed (byte* text = ascii)
            found = charFromName(0, text, &error);
        return error > 0 || !Rune.IsValid(found) ? null : new Rune(found);
    }

    string Normalize(nint form, string text) => Call(text, (source, length, target, capacity, error) => normalize(form, source, length, target, capacity, error));

    delegate int Transform(char* source, int length, char* target, int capacity, int* error);

    static string Call(string text, Transform transform)
    {
        var capacity = Math.Max(16, text.Length * 4);
        while (true)
        {
            var error = 0;
            var target = new char[capacity];
            int written;
            fixed (char* source = text)
            fixed (char* into = target)
                written = transform(source, text.Length, into, capacity, &error);
            if (error == BufferOverflow || written > capacity)
            {
                capacity = written;
                continue;
            }

            if (error > 0)
                throw new InvalidOperationException($"The Unicode library failed with error {error}.");
            return new string(target[..written]);
        }
    }

    static nint Instance(delegate* unmanaged<int*, nint> get, string what)
    {
        var error = 0;
        var instance = get(&error);
        return error > 0 || instance == 0 ? throw new InvalidOperationException($"The Unicode library has no data for {what} (error {error}).") : instance;
    }

    static SystemIcu? Find()
    {
        foreach (var (common, international, suffix, version) in Candidates())
        {
            try
            {
                return new SystemIcu(common, international, suffix, version);
            }
            catch (Exception failed) when (failed is EntryPointNotFoundException or InvalidOperationException)
            {
                // Another version's names, or a library without its data: the next one may answer.
            }
        }

        return null;
    }

    static IEnumerable<(nint Common, nint International, string Suffix, string Version)> Candidates()
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows 10 and later carry one library with names without a version.
            if (TryLoad("icu.dll", out var both))
                yield return (both, both, "", "system");
            yield break;
        }

        if (OperatingSystem.IsMacOS())
        {
            if (TryLoad("libicucore.dylib", out var core))
                yield return (core, core, "", "system");
            yield break;
        }

        for (var major = Newest; major >= Oldest; major--)
        {
            if (!TryLoad($"libicuuc.so.{major}", out var common) || !TryLoad($"libicui18n.so.{major}", out var international))
                continue;
            // A build may name its functions with the major version alone, with the minor one too, or not at all.
            foreach (var suffix in new[] { $"_{major}", "", $"_{major}_1", $"_{major}_2" })
            {
                if (NativeLibrary.TryGetExport(common, "unorm2_normalize" + suffix, out _)
                    && NativeLibrary.TryGetExport(international, "uspoof_getSkeleton" + suffix, out _))
                {
                    yield return (common, international, suffix, major.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    break;
                }
            }
        }
    }

    /// <summary>Loads a library of the system's: on Windows from the system's own folder only, never one put beside the game.</summary>
    static bool TryLoad(string name, out nint library) => OperatingSystem.IsWindows()
        ? NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), DllImportSearchPath.System32, out library)
        : NativeLibrary.TryLoad(name, out library);
}
