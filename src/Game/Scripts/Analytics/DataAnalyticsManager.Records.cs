/*
 * Defines the JSON bodies exchanged with the analytics server: Upload writes one, and EventsIn
 * reads the other.
 */
namespace VideoGameFramework.Analytics;

public sealed partial class DataAnalyticsManager
{
    public sealed class UserEventRecord
    {
        public string event_name = "";
        public string value = "";
    }

    /// <summary>The server's answer to a query.</summary>
    public sealed class UserEventsWrapper
    {
        public bool success;
        /// <summary>
        /// When the answer holds no list this stays null, and GetUserEvents passes that null to its
        /// callback.
        /// </summary>
        public List<UserEventRecord>? events;
    }

    /// <summary>The body of an upload.</summary>
    private sealed class SerializableDictionary
    {
        public required string user_id;
        public required string event_name;
        public required string value;
    }
}
