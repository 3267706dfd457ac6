using System.Runtime.CompilerServices;

namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>A profile frame that grows with play, in up to three steps.</summary>
    public sealed class FrameInfo() : IEquatable<FrameInfo>
    {
        public const int StepCount = 3;

        public FrameInfo(IEnumerable<FrameStep> steps) : this() => frames.AddRange(steps);

        public List<FrameStep> frames { get; private set; } = [];

        public static bool operator ==(FrameInfo? left, FrameInfo? right) => Equals(left, right);

        public static bool operator !=(FrameInfo? left, FrameInfo? right) => !Equals(left, right);

        public void Reset() => frames.Clear();

        /// <summary>A progression that is present always has three steps; one that the answer lacks is empty.</summary>
        public void Parse(JsonDictionary? answer, bool isBefore)
        {
            Reset();
            if (answer?.GetDictionaryOrDefault(isBefore ? "before_frames" : "frames") is not { } steps)
                return;
            for (var number = 1; number <= StepCount; number++)
            {
                var step = steps.GetDictionary($"frame{number}");
                frames.Add(new FrameStep(number, Json.GetString("frame_design", step), Json.GetString("popup_text", step)));
            }
        }

        public JsonDictionary ToJsonDictionary()
        {
            var json = new JsonDictionary();
            foreach (var step in frames.Where(step => step.frameNo is >= 1 and <= StepCount))
                json[$"frame{step.frameNo}"] = new JsonDictionary { ["popup_text"] = step.popupText, ["frame_design"] = step.frameDesign };
            return json;
        }

        /// <summary>The designs in the order of their steps, each after a dot: ".a.b.c".</summary>
        public string GetEventCode() => string.Concat(frames.OrderBy(step => step.frameNo).Select(step => $".{step.frameDesign}"));

        public void DeepCopyFromOther(FrameInfo other) => frames = [.. other.frames];

        public bool Equals(FrameInfo? other) => other is not null && frames.SequenceEqual(other.frames);

        public override bool Equals(object? obj) => Equals(obj as FrameInfo);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

        /// <summary>Each step as "number,design,text" followed by a slash.</summary>
        public override string ToString() => ToString(slashFirst: false);

        /// <summary>For the log: each step as "number,design,text", with its slash after it or, when <paramref name="slashFirst"/>, before it.</summary>
        public string ToString(bool slashFirst) => string.Concat(frames.Select(step => slashFirst ? $"/{step}" : $"{step}/"));

        /// <param name="popupText">Shown when the step is reached.</param>
        public sealed record FrameStep(int frameNo, string frameDesign = "", string popupText = "")
        {
            public override string ToString() => $"{frameNo},{frameDesign},{popupText}";
        }
    }
}
