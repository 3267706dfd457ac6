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
    public string BearerToken => Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "";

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
    /// A request's body and what it says, read before the request is served: a body may be megabytes long, and reading it
    /// under the server's one lock would hold up every other caller meanwhile.
    /// </summary>
    public sealed class Sent
    {
        readonly JsonObject? fields;
        readonly UnsoundBodyException? unsound;

        Sent(byte[] bytes, JsonObject? fields, UnsoundBodyException? unsound) => (Bytes, this.fields, this.unsound) = (bytes, fields, unsound);

        public byte[] Bytes { get; }

        /// <summary>The members of a JSON body or the fields of a page's form; each call's own, for the call to add to.</summary>
        /// <exception cref="UnsoundBodyException">There is a body, and it is not a sound JSON object.</exception>
        public JsonObject Fields => unsound is null ? fields! : throw unsound;

        public static Sent Read(HttpRequest request, byte[] bytes)
        {
            try
            {
                return new(bytes, bytes.Length == 0 ? [] : request.HasFormContentType ? FormFields(bytes) : Json.ReadBody(bytes), null);
            }
            catch (UnsoundBodyException unsound)
            {
                return new(bytes, null, unsound);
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
