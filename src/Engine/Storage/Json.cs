using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using FieldInfo = System.Reflection.FieldInfo;

namespace VideoGameFramework.Engine.Storage;

/// <summary>
/// Records as JSON, keyed by their public fields (and any member marked <see cref="JsonIncludeAttribute"/>), base fields first.
/// Reading keeps the promise of the record's types: a missing key, or a null where none may be, leaves the field's default,
/// and nulls are dropped from lists.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    private static JsonSerializerOptions Indented { get; } = new(Options) { WriteIndented = true, NewLine = "\n" };

    /// <returns>Null for the document <c>null</c>.</returns>
    /// <exception cref="JsonException">The text is no JSON, or a value has the wrong type.</exception>
    public static T? Read<T>(string text, JsonSerializerOptions? options = null) =>
        (T?)WithoutNulls(JsonSerializer.Deserialize<T>(text, options ?? Options));

    /// <summary>Reads text that may be damaged. If it is, that costs an error line: the given words and the reason.</summary>
    /// <returns>Whether the text could be read. The record is null even so for the document <c>null</c>.</returns>
    public static bool TryRead<T>(string text, string failure, out T? record) where T : class
    {
        try
        {
            record = Read<T>(text);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error(failure + exception.Message);
            record = null;
            return false;
        }
    }

    /// <summary>Null for missing or empty text, and for damaged text, which is logged as by <see cref="TryRead"/>.</summary>
    public static T? ReadOrLog<T>(string? text, string failure) where T : class =>
        !string.IsNullOrEmpty(text) && TryRead<T>(text, failure, out var record) ? record : null;

    public static string Write<T>(T value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Options);

    private static void ShapeRecord(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in record.Properties.ToList())
        {
            var source = member.AttributeProvider;
            if (source is not FieldInfo && source?.IsDefined(typeof(JsonIncludeAttribute), true) != true)
                record.Properties.Remove(member);
            else if (record.Type == typeof(Vector2))
                member.Name = member.Name.ToLowerInvariant();
            else
                ShapeField(member);
        }
    }

    private static void ShapeField(JsonPropertyInfo member)
    {
        for (var type = member.DeclaringType.BaseType; type is not null; type = type.BaseType)
            member.Order++;

        if (member.Set is not { } set || member.PropertyType.IsValueType)
            return;

        var mayBeNull = member.IsSetNullable;
        member.Set = (record, value) =>
        {
            if (value is not null || mayBeNull)
                set(record, WithoutNulls(value));
        };
    }

    private static object? WithoutNulls(object? value)
    {
        if (value is IList { IsFixedSize: false } list)
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is null)
                    list.RemoveAt(i);
            }
        }

        return value;
    }
}
