using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.WebUtilities;

namespace Zedaz.LocalServer.Web;

/// <summary>One HTTP request, read to its end.</summary>
public sealed class WebCall(World world, HttpRequest request, RouteValueDictionary route, WebCall.Sent sent)
{
    public World World { get; } = world;

    public HttpRequest Request { get; } = request;

    public byte[] Body => sent.Bytes;

    /// <summary>The members of a JSON body or the fields of a page's form, then the query, then the route's values; a later one wins.</summary>
    public JsonObject Parameters => field ??= ReadParameters();

    /// <summary>The token of an "Authorization: Bearer" header, or the empty text.</summary>
    public string BearerToken => BearerOf(Request);

    /// <summary>The token of a request's "Authorization: Bearer" header, or the empty text.</summary>
    public static string BearerOf(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "";

    /// <summary>The address that the request came from, by which what a caller tries is counted.</summary>
    public string Caller => Request.HttpContext.Connection.RemoteIpAddress is { } address
        ? (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address).ToString()
        : "";

    JsonObject ReadParameters()
    {
        var parameters = sent.Fields;
        foreach (var (key, value) in Request.Query)
        {
            parameters[key] = value.ToString();
        }

        foreach (var (key, value) in route)
        {
            parameters[key] = value?.ToString();
        }

        return parameters;
    }

    /// <summary>
    /// A request's body, and the fields that it holds, read once and before the lock is taken. Only the routes that read fields
    /// have the body read as them: one that takes the body as it came, such as an event batch, never holds a parsed copy beside it.
    /// </summary>
    public sealed class Sent
    {
        Sent(byte[] bytes, JsonObject fields, UnsoundBodyException? unsound) => (Bytes, Fields, Unsound) = (bytes, fields, unsound);

        public byte[] Bytes { get; }

        /// <summary>The members of a JSON body or the fields of a page's form; none for a body taken as it came, or an unsound one.</summary>
        public JsonObject Fields { get; }

        /// <summary>Why the body is not the sound JSON object that it was to be read as, for its route to refuse it unworked.</summary>
        public UnsoundBodyException? Unsound { get; }

        /// <param name="asFields">Whether the route reads the body as fields, rather than as it came.</param>
        public static Sent Read(HttpRequest request, byte[] bytes, bool asFields)
        {
            if (!asFields || bytes.Length == 0)
                return new(bytes, [], null);
            try
            {
                return new(bytes, request.HasFormContentType ? FormFields(bytes) : Json.ReadBody(bytes), null);
            }
            catch (UnsoundBodyException unsound)
            {
                return new(bytes, [], unsound);
            }
        }

        /// <summary>The fields that a page's form sent, each as text as the query's are.</summary>
        static JsonObject FormFields(byte[] bytes)
        {
            var fields = new JsonObject();
            foreach (var (key, value) in QueryHelpers.ParseQuery(Encoding.UTF8.GetString(bytes)))
                fields[key] = value.ToString();
            return fields;
        }
    }
}
