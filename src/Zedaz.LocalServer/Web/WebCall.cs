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
    /// <exception cref="UnsoundBodyException">There is a body, and it is not a sound JSON object: the route answers 400.</exception>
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
    /// A request's body, and what it says once a route asks. Only the routes that read fields have the body read as them: one
    /// that takes the body as it came, such as a measurement post refused for its size, never holds a parsed copy beside it.
    /// </summary>
    public sealed class Sent
    {
        readonly HttpRequest request;
        JsonObject? fields;
        UnsoundBodyException? unsound;

        Sent(HttpRequest request, byte[] bytes) => (this.request, Bytes) = (request, bytes);

        public byte[] Bytes { get; }

        /// <summary>The members of a JSON body or the fields of a page's form, read at the first call and kept for the next.</summary>
        /// <exception cref="UnsoundBodyException">There is a body, and it is not a sound JSON object.</exception>
        public JsonObject Fields
        {
            get
            {
                if (fields is null && unsound is null)
                {
                    try
                    {
                        fields = Bytes.Length == 0 ? [] : request.HasFormContentType ? FormFields(Bytes) : Json.ReadBody(Bytes);
                    }
                    catch (UnsoundBodyException error)
                    {
                        unsound = error;
                    }
                }

                return unsound is null ? fields! : throw unsound;
            }
        }

        public static Sent Read(HttpRequest request, byte[] bytes) => new(request, bytes);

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
