using System.Text.Json.Nodes;

namespace HalvexSDK.Tests.Json;

public class JsonTests
{
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(59, "00:00:59")]
    [InlineData(360000, "100:00:00")]
    public void Times_are_hours_minutes_and_seconds(long seconds, string expected) => Assert.Equal(expected, TimeHelper.FormatTime(seconds));

    [Fact]
    public void Maps_become_trees_with_their_values_in_wire_form()
    {
        using var host = new HeadlessHost();
        host.Expect(LogType.Error, "Parameter 'ratio' has the unsupported type System.Double");
        var map = new Dictionary<string, object?>
        {
            ["text"] = "say \"hi\"",
            ["none"] = null,
            ["nested"] = new Dictionary<string, object?> { ["n"] = 1 },
            ["ints"] = new List<int> { 1, 2, 3 },
            ["ratio"] = 0.5,
            ["big"] = 5000000000L,
            ["float"] = 1.5f,
            ["nan"] = float.NaN,
            ["flag"] = true,
            ["node"] = JsonNode.Parse("[1]"),
        };

        var text = JsonTree.Print(JsonHelper.DictToJSONObject(map));

        Assert.Equal("{\"text\":\"say \\\"hi\\\"\",\"none\":\"\",\"nested\":{\"n\":1},\"ints\":\"[1,2,3]\",\"big\":5000000000,\"float\":1.5,\"nan\":\"NaN\",\"flag\":true,\"node\":[1]}", text);
        Assert.NotNull(JsonNode.Parse(text));
        Assert.Single(host.Logs, e => e.Type == LogType.Error);
    }

    [Fact]
    public void Records_are_written_with_base_fields_first_and_text_unescaped_beyond_need()
    {
        var record = new PlayerCurrencyData { id = 1, name = "Gold <coins> & gems", currentBalance = 5 };

        var text = JsonHelper.getJSONFromObject(record);

        Assert.StartsWith("{\"id\":1,\"name\":\"Gold <coins> & gems\",\"initialValue\":0", text);
        Assert.EndsWith("\"currentBalance\":5,\"delta\":0,\"overflow\":0}", text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData(null)]
    public void Empty_text_and_null_read_as_no_record(string? text) => Assert.Null(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));

    [Fact]
    public void Reading_is_lenient_where_the_native_side_is()
    {
        var record = JsonHelper.getObjectFromJson<HalvexItemData>("{\"name\":42,\"imageUrl\":true,\"unknown\":1,\"properties\":{\"a\":1,\"b\":\"x\",\"c\":[true],\"d\":{\"e\":2.5}}}")!;

        Assert.Equal("42", record.name);
        Assert.Equal("true", record.imageUrl);
        Assert.Equal(1L, record.properties!["a"]);
        Assert.Equal("x", record.properties["b"]);
        Assert.Equal(new List<object?> { true }, record.properties["c"]);
        Assert.Equal(2.5, ((Dictionary<string, object?>)record.properties["d"]!)["e"]);
    }

    [Fact]
    public void Absent_keys_keep_the_constructor_values()
    {
        Assert.NotNull(JsonHelper.getObjectFromJson<HalvexItemData>("{}")!.properties);
        Assert.Equal(string.Empty, JsonHelper.getObjectFromJson<HalvexAssetBundle>("{}")!.hash);
        Assert.Equal("null", JsonHelper.getJSONFromObject(null));
    }

    [Fact]
    public void Unreadable_text_is_logged_and_fails_without_a_message()
    {
        using var host = new HeadlessHost();

        var failure = Assert.Throws<SdkJsonException>(() => JsonHelper.getObjectFromJson<AgeGateResponse>("{\"passed\":"));

        Assert.Contains(host.Logs, e => e.Type == LogType.Log && e.Text.StartsWith("Loading the JSON library or parsing the supplied JSON went wrong", StringComparison.Ordinal));
        Assert.NotNull(failure.InnerException);
    }

    [Fact]
    public void Sorting_orders_members_at_every_depth()
    {
        Assert.Equal("{\"a\":{\"c\":2,\"d\":1},\"b\":1,\"list\":[{\"x\":1,\"y\":2}]}",
            JsonHelper.SortJSONAlphabetically("{\"b\":1,\"list\":[{\"y\":2,\"x\":1}],\"a\":{\"d\":1,\"c\":2}}"));
    }

    [Fact]
    public void The_ph_header_is_a_setting_with_its_default()
    {
        Assert.Equal(86, HalvexHeaders.DefaultPhHeaderValue.Length);
        Assert.Equal(HalvexHeaders.DefaultPhHeaderValue, Assert.Single(HalvexHeaders.getHeaders()).Value);
    }
}
