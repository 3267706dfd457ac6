using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zedaz.Client.Portal;

/// <summary>The envelope of every portal answer.</summary>
public sealed class QXCallbackResult<T>
{
    [JsonPropertyName("response_code")]
    public int ResponseCode { get; set; }

    [JsonPropertyName("value")]
    public T? Value { get; set; }

    /// <summary>Null when the text is no answer of this shape.</summary>
    internal static QXCallbackResult<T>? Read(string? json)
    {
        try
        {
            return json?.FromJson<QXCallbackResult<T>>();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The value of a failure.</summary>
public sealed class QXCallabackExceptionValue
{
    [JsonPropertyName("result_code"), JsonConverter(typeof(TextOrNumber))]
    public string? ResultCode { get; set; }

    [JsonPropertyName("error_message")]
    public string? ErrorMessage { get; set; }

    // The SDK's own result codes are texts and the portal's are numbers.
    sealed class TextOrNumber : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}

/// <summary>The value of a successful login.</summary>
public sealed class QXCallbackResultSuccessValue
{
    public Member? Member { get; set; }
}

/// <summary>Who has logged in.</summary>
public sealed class Member
{
    [JsonPropertyName("member_id")]
    public int MemberId { get; set; }
}
