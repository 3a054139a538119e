using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VideoGameFramework.Models;

/// <summary>Comments as the server reads and writes them.</summary>
public static class DanmakuJson
{
    private static readonly JsonSerializerOptions Writing = new(Json.Options) { Converters = { new RealWithFraction() } };

    private static readonly JsonSerializerOptions Reading = new(Json.Options)
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new TextOrNumber(), new AnyDate() },
    };

    /// <exception cref="JsonException">The text is not a list of comments.</exception>
    public static List<DanmakuData>? ReadList(string json) => Json.Read<List<DanmakuData>>(json, Reading);

    /// <exception cref="JsonException">One of its numbers is not finite.</exception>
    public static string Write(DanmakuData comment) => JsonSerializer.Serialize(comment, Writing);

    private sealed class RealWithFraction : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0");
        }
    }

    /// <summary>Servers number their ids and kinds as often as they name them.</summary>
    private sealed class TextOrNumber : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }

    /// <summary>Nothing depends on when a comment was written, so the way a server spells that costs no comments.</summary>
    private sealed class AnyDate : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTimeOffset.TryParse(JsonElement.ParseValue(ref reader).ToString(), CultureInfo.InvariantCulture, out var time)
                ? time
                : World.Current.LocalNow;

        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
