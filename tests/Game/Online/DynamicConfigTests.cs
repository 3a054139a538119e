/*
 * Checks how DynamicConfig turns a JSON document into a flat list of dotted keys, reads values
 * back as the type asked for, and builds a nested document again. FromJson and SetValue fill it,
 * the getters convert or return the default they were given, and ToJson can merge the entries into
 * an existing document. A TestGame is kept around each test.
 */
using System.Text.Json.Nodes;
using VideoGameFramework.Managers;

namespace VideoGameFramework.Tests.Game.Online;

public sealed class DynamicConfigTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_document_is_flattened_in_order_and_nested_again()
    {
        var config = DynamicConfig.FromJson(
            """{"a":{"b":0,"c":{"d":true},"b":1},"e":[1,"x",{"f":2,"g":{"h":null}},[3,{"i":4},[5]]],"j":null,"k":{}}""");

        // The repeated "b" keeps its first place but takes the last value, and the empty "k"
        // leaves no key. A list stays whole under one key, with the objects inside it flattened on
        // their own.
        Assert.Equal(["a.b", "a.c.d", "e", "j"], config.GetAllKeys());
        var map = (IReadOnlyDictionary<string, object?>)((List<object?>)config.GetAllValues()["e"]!)[2]!;
        Assert.Equal([new("f", 2.0), new("g.h", null)], map.ToList());
        Assert.Equal(
            """{"a":{"b":1,"c":{"d":true}},"e":[1,"x",{"f":2,"g":{"h":"null"}},[3,{"i":4},""]],"j":"null"}""",
            JsonNode.Parse(config.ToJson())!.ToJsonString());
    }

    [Theory]
    [InlineData("[1,2]", "[1,2]")]
    [InlineData("5", "5")]
    [InlineData("null", null)]
    public void A_document_that_is_no_object_lies_under_the_empty_key(string json, string? text)
    {
        var config = DynamicConfig.FromJson(json);

        Assert.Equal(text is null ? [] : [""], config.GetAllKeys());
        Assert.Equal(text ?? "none", config.GetString("", "none"));
    }

    /// <summary>
    /// Whole numbers are cut towards zero, so -2.9 gives -2, and 1e12 is held at the largest int.
    /// The text "0.25" gives a float but no int, hence the default 7.
    /// </summary>
    [Theory]
    [InlineData("-2.9", "-2.9", -2, -2.9f, null)]
    [InlineData("1.0", "1", 1, 1f, null)]
    [InlineData("1e12", "1000000000000", int.MaxValue, 1e12f, null)]
    [InlineData("\"42\"", "42", 42, 42f, null)]
    [InlineData("\"0.25\"", "0.25", 7, 0.25f, null)]
    [InlineData("\"fALSE\"", "fALSE", 7, 7f, false)]
    [InlineData("true", "True", 7, 7f, true)]
    [InlineData("null", "none", 7, 7f, null)]
    public void A_value_is_read_as_any_type_or_gives_the_default(string json, string text, int whole, float real, bool? flag)
    {
        var config = DynamicConfig.FromJson($$"""{"key": {{json}}}""");

        Assert.Equal((text, whole, real), (config.GetString("key", "none"), config.GetInt("key", 7), config.GetFloat("key", 7)));
        // Asking with both defaults tells a stored flag from a missing one: without a flag the
        // answers are false and true.
        Assert.Equal((flag ?? false, flag ?? true), (config.GetBool("key", false), config.GetBool("key", true)));
    }

    [Fact]
    public void Entries_are_merged_into_an_existing_document_and_indented()
    {
        var config = new DynamicConfig();
        // Text that parses as a list is written as one and replaces the old 1 under "a". The next
        // value only looks like a list, so it stays text.
        config.SetValue("a.b", "[1,2]");
        config.SetValue("c", "[say \"x,y\\]");

        Assert.Equal(
            """
            {
                "a": {
                    "b": [
                        1,
                        2
                    ]
                },
                "kept": 5,
                "c": "[say \"x,y\\]"
            }
            """,
            config.ToJson(JsonNode.Parse("""{"a": 1, "kept": 5}""")));
    }
}
