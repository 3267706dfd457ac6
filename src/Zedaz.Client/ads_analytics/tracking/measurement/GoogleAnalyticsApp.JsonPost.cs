/*
 * Builds the JSON body of a measurement request. The client id is fixed at construction, while
 * user id and user properties are remembered and repeated in every later body; the event name and
 * parameters belong to a single Build call.
 */
namespace Zedaz.Client.AdsAnalytics;

public sealed partial class GoogleAnalyticsApp
{
    /// <summary>Wraps an event in what every request says about the device and the user.</summary>
    public sealed class JsonPost(string clientId)
    {
        readonly OrderedDictionary<string, string> _userProperty = [];
        string _userId = "";

        public void SetUserProperty(string name, string value) => _userProperty[name] = value;

        public void SetUserId(string userId) => _userId = userId;

        public JsonDictionary GetUserPropertiesJson()
        {
            JsonDictionary properties = [];
            // Each value is wrapped in an object of its own, as in {"env":{"value":"..."}}.
            foreach (var (name, value) in _userProperty)
                properties[name] = new JsonDictionary { ["value"] = value };
            return properties;
        }

        public string Build(string eventName, JsonDictionary? parameters)
        {
            var body = new JsonDictionary { ["client_id"] = clientId };
            // Before a user id is set, the key is left out altogether.
            if (_userId.Length > 0)
                body["user_id"] = _userId;
            body["user_properties"] = GetUserPropertiesJson();
            // The list holds just this one event; null parameters become an empty object.
            body["events"] = new JsonList { new JsonDictionary { ["name"] = eventName, ["params"] = parameters ?? [] } };
            return Json.Serialize(body);
        }
    }
}
