namespace VideoGameFramework.Utility;

/// <summary>Shows in the log that records survive a round trip through JSON in this build.</summary>
public sealed class JsonTest : Component
{
    protected override void OnFirstFrame()
    {
        var json = Json.Write(new TestJson { message = "Hello World" });
        Log.Info($"Serialized: {json}");
        Log.Info($"Deserialized: {Json.Read<TestJson>(json)?.message}");
    }

    private sealed class TestJson
    {
        public string message = "";
    }
}
