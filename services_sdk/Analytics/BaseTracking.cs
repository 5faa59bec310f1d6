using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

public partial class HalvexTracking
{
    /// <summary>The builder base: an event name and its parameters in the order they were added.</summary>
    public abstract class BaseTracking
    {
        protected string? eventName;
        protected readonly OrderedDictionary<string, object?> parameters = new();

        protected BaseTracking(string? eventName) => this.eventName = eventName;

        public string? EventName => eventName;

        /// <summary>The parameters as they will be sent, in order.</summary>
        public IReadOnlyDictionary<string, object?> Parameters => parameters;

        /// <summary>Adds a key once; a second add of the same key fails and keeps the first value.</summary>
        public BaseTracking AddCustomParameter(string key, object? value) => With(this, key, value);

        public BaseTracking AddTransactionId(string? transactionId) => With(this, "transactionId", transactionId);

        /// <summary>Sends the event; the builder can be sent again.</summary>
        public void Track() => Halvex.Instance.SendCustomEventInternal(eventName, parameters);

        protected void Set(string key, object? value)
        {
            ArgumentNullException.ThrowIfNull(key);
            parameters.Add(key, value);
        }

        /// <summary>Adds a key and hands back the builder as its own class, so that calls chain.</summary>
        protected internal static T With<T>(T builder, string key, object? value) where T : BaseTracking
        {
            builder.Set(key, value);
            return builder;
        }

        /// <summary>A list goes out as a JSON array, written by the record serialiser.</summary>
        protected internal static JsonNode? AsJson<T>(List<T> list) => JsonNode.Parse(JsonHelper.getJSONFromObject(list));

        protected static Dictionary<string, object?> Nested<T>(string key, List<T> list) => new() { [key] = AsJson(list), ["offset"] = 0 };

        protected static JsonArray Metrics(List<PerformanceMetric> metrics)
        {
            var array = new JsonArray();
            foreach (var m in metrics)
                array.Add(new JsonObject
                {
                    ["name"] = m.name.ToString(),
                    ["currentValue"] = m.currentValue,
                    ["maxValue"] = m.maxValue,
                    ["averageValue"] = m.averageValue,
                    ["totalValue"] = m.totalValue,
                });
            return array;
        }
    }
}

/// <summary>The name of the active scene, for events that report where they happened.</summary>
internal static class Scenes
{
    public static string ActiveSceneName() => Engine.Require().Scenes.ActiveScene.Name;
}
