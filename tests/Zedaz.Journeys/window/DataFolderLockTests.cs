/*
 * Puts a temporary data folder into states in which its lock can or cannot be taken, and checks
 * what DataFolderLock.Take returns and reports. The refusal cases expect null and a problem that
 * names the right path; the free case expects a holder, a refusal while that holder lives, and
 * success once it is disposed. Paths made read-only are noted in a list, from which Dispose makes
 * them writable again before it deletes the folder.
 */
using System.Diagnostics;
using Zedaz.Client.Startup;
using Zedaz.Desktop;

namespace Zedaz.Journeys;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share this folder.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zedaz-lock-");
    readonly List<string> madeReadOnly = [];

    string Lock => Path.Combine(data.FullName, "in-use.lock");

    [Theory]
    [InlineData("held by another game", "이미 실행 중입니다", "folder")]
    [InlineData("a read-only folder", "데이터 폴더에 쓸 수 없습니다", "folder")]
    [InlineData("an empty read-only folder", "데이터 폴더에 쓸 수 없습니다", "folder")]
    [InlineData("a folder in the lock's place", "잠금 파일이 폴더입니다", "lock")]
    [InlineData("a read-only lock", "잠금 파일을 열 수 없습니다", "lock")]
    public void A_folder_that_cannot_be_held_says_what_is_wrong_and_where(string situation, string title, string place)
    {
        // FileShare.None refuses a second opening for as long as this stream lives, which is to
        // the end of the test.
        using var other = situation == "held by another game" ? new FileStream(Lock, FileMode.Create, FileAccess.ReadWrite, FileShare.None) : null;
        switch (situation)
        {
            case "a read-only folder":
                // Written first, as the folder takes no new file once it is read-only.
                File.WriteAllBytes(Lock, []);
                MakeReadOnly(data.FullName);
                break;
            case "an empty read-only folder":
                MakeReadOnly(data.FullName);
                break;
            case "a folder in the lock's place":
                Directory.CreateDirectory(Lock);
                break;
            case "a read-only lock":
                File.WriteAllBytes(Lock, []);
                MakeReadOnly(Lock);
                break;
        }

        using var taken = DataFolderLock.Take(data.FullName, out var problem);

        Assert.Null(taken);
        Assert.Equal((title, place == "lock" ? Lock : data.FullName), (problem?.Title, problem?.Place));
        Assert.Contains(problem!.Place, problem.Console);
    }

    [Fact]
    public void A_free_folder_is_held_until_its_lock_is_let_go()
    {
        using (var first = DataFolderLock.Take(data.FullName, out var none))
        {
            Assert.Equal((true, null), (first is not null, none));
            // Asked from the same process, so the lock must hold within one process too.
            Assert.Null(DataFolderLock.Take(data.FullName, out var problem));
            Assert.Equal(StartProblem.FolderInUse(data.FullName), problem);
        }

        using var again = DataFolderLock.Take(data.FullName, out _);
        Assert.NotNull(again);
        Assert.Equal(["in-use.lock"], data.GetFileSystemInfos().Select(entry => entry.Name));
    }

    public void Dispose()
    {
        foreach (var path in madeReadOnly)
            Change(path, writable: true);
        data.Delete(recursive: true);
    }

    /// <summary>Nobody may write there: for root, whom modes do not stop, the file or folder is made immutable.</summary>
    void MakeReadOnly(string path)
    {
        // Noted before the change, so that Dispose also undoes one that failed halfway.
        madeReadOnly.Add(path);
        Change(path, writable: false);
    }

    static void Change(string path, bool writable)
    {
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(path, writable ? FileAttributes.Normal : FileAttributes.ReadOnly);
        }
        else if (Environment.IsPrivilegedProcess)
        {
            using var chattr = Process.Start("chattr", [writable ? "-i" : "+i", path]);
            chattr.WaitForExit();
            // A file system that refuses the flag fails here, and not at a later assertion about
            // the lock.
            Assert.Equal(0, chattr.ExitCode);
        }
        else
        {
            var mode = File.GetUnixFileMode(path);
            const UnixFileMode Writes = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
            // Locking drops the three write bits and unlocking gives back only the owner's: 664
            // becomes 444, then 644. That is enough for Dispose to delete.
            File.SetUnixFileMode(path, writable ? mode | UnixFileMode.UserWrite : mode & ~Writes);
        }
    }
}
