using System.Text.Encodings.Web;
using System.Text.Json;
using Zedaz.Engine;

namespace Zedaz.Platform;

/// <summary>
/// What a stand-in SDK would have sent to its service, written instead to a file in the data folder, one JSON object a line.
/// Any thread may write.
/// </summary>
public sealed class SdkRecord(string sdkName)
{
    /// <summary>A record that grows past this is set aside, in place of the one set aside before.</summary>
    const int LargestSize = 1 << 20;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Lock gate = new();

    /// <summary>Whether the last write failed: a full disk refuses every event, and the log says so once until one is written.</summary>
    bool isFailing;

    public string FilePath { get; } = Path.Combine(Paths.Data, "sdk-records", $"{sdkName}.jsonl");

    public void Write(string kind, object data)
    {
        var line = JsonSerializer.Serialize(new { time = Time.UtcNow, kind, data }, Readable);
        lock (gate)
        {
            try
            {
                var file = new FileInfo(FilePath);
                file.Directory!.Create();
                if (file is { Exists: true, Length: > LargestSize })
                    file.MoveTo($"{FilePath}.old", overwrite: true);
                File.AppendAllLines(FilePath, [line]);
                isFailing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!isFailing)
                    Diagnostics.Log(LogKind.Warning, $"The record of the {sdkName} SDK could not be written, and is not told again until a write succeeds: {exception.Message}");
                isFailing = true;
            }
        }
    }
}
