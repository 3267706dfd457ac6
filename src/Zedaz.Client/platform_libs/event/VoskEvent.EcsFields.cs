/*
 * Builds event parameters that carry JSON fragments beside the plain name and value they inherit.
 * The static factories all end in Of, which leaves name and value null and sets only fragments;
 * the nested classes set name, value and at least one fragment, so that either kind of collector
 * finds its own form. VoskEvent attaches them to error, download and timed events.
 */
using System.Text.Json.Nodes;

namespace Zedaz.Client.PlatformLibs;

public static partial class VoskEvent
{
    /// <summary>
    /// A parameter with a place of its own in the common schema. The HTTP collector takes its two fragments and ignores its name
    /// and value; the other collectors do the opposite.
    /// </summary>
    public class EcsFields : Parameter
    {
        /// <summary>
        /// The null name and value make IsComplete false, yet VoskEventImpl still passes the
        /// parameter on, because it lets an EcsFields through whatever its value.
        /// </summary>
        public EcsFields() : base(null, null) { }

        public EcsFields(string name, string? value) : base(name, value) { }

        public EcsFields(string name, long value) : base(name, value) { }

        /// <summary>Merged into the event's record.</summary>
        public JsonObject? EventFields { get; init; }

        /// <summary>Merged into the record's "merge" object.</summary>
        public JsonObject? MergeFields { get; init; }

        /// <summary>
        /// The objects are kept by reference, not cloned, so a later change to them by the caller
        /// shows in the parameter.
        /// </summary>
        public static EcsFields Of(JsonObject? events, JsonObject? merge) => new() { EventFields = events, MergeFields = merge };

        public static EcsFields OfEvent(JsonObject fields) => Of(fields, null);

        public static EcsFields OfEvent(KeyValuePair<string, JsonNode?> property) => OfEvent(property.Key, property.Value);

        /// <summary>
        /// A JsonNode can have only one parent, and assigning one that already sits in another
        /// object throws. The clone lets a caller pass a property taken straight from an existing
        /// JsonObject.
        /// </summary>
        public static EcsFields OfEvent(string name, JsonNode? value) => OfEvent(new JsonObject { [name] = value?.DeepClone() });

        public static EcsFields OfEventType(params string[] types) => OfEvent(Typed(types));

        public static EcsFields OfEventOutcome(string value) => OfEvent("outcome", value);

        public static EcsFields OfEventOutcomeSuccess() => OfEventOutcome("success");

        public static EcsFields OfEventOutcomeFailure() => OfEventOutcome("failure");

        public static EcsFields OfMerge(JsonObject fields) => Of(null, fields);

        public static EcsFields OfMerge(string name, string? value) => OfMerge(new JsonObject { [name] = value });

        /// <summary>
        /// The type is an array even for a single entry: "end" becomes {"type":["end"]}.
        /// </summary>
        static JsonObject Typed(params string[] types) => new() { ["type"] = new JsonArray([.. types.Select(type => (JsonNode)type)]) };

        public class Package : EcsFields
        {
            public Package(VoskPackage package) : base("package.name", package.Name)
            {
                EventFields = Typed("package");
                MergeFields = new() { ["package"] = new JsonObject { ["name"] = package.Name, ["version"] = package.Version } };
            }
        }

        public sealed class Module(VoskPackage package) : Package(package);

        public sealed class Duration : EcsFields
        {
            public Duration(TimeSpan elapsed) : base("duration", (long)elapsed.TotalMilliseconds)
            {
                EventFields = Typed("end");
                // The fragment holds nanoseconds, while the plain value holds whole milliseconds:
                // 1.5 ms is 15,000 ticks, giving 1,500,000 here and 1 in Value.
                EventFields["duration"] = elapsed.Ticks * TimeSpan.NanosecondsPerTick;
            }
        }

        public sealed class Error : EcsFields
        {
            public Error(Exception exception) : base("error.code", exception.GetType().Name)
            {
                // Only the top frame is kept. An exception that was never thrown has no stack
                // trace, which leaves this null.
                var firstFrame = exception.StackTrace?.Split('\n')[0].Trim();
                EventFields = Typed("error");
                MergeFields = new() { ["error"] = new JsonObject { ["code"] = (string?)Value, ["stack_trace"] = firstFrame } };
            }
        }

        public sealed class ErrorMessage : EcsFields
        {
            /// <summary>
            /// The fragment reuses Value, so both forms carry the same text after
            /// TruncateMessageIfNeeded.
            /// </summary>
            public ErrorMessage(Exception exception) : base("error.message", VoskEventUtil.TruncateMessageIfNeeded(exception.Message)) =>
                MergeFields = new() { ["error"] = new JsonObject { ["message"] = (string?)Value } };
        }

        public sealed class FileName : EcsFields
        {
            public FileName(string name) : base("file.name", name) => MergeFields = new() { ["file"] = new JsonObject { ["name"] = name } };
        }

        public sealed class FileSize : EcsFields
        {
            public FileSize(long size) : base("file.size", size) => MergeFields = new() { ["file"] = new JsonObject { ["size"] = size } };
        }
    }
}
