/*
 * Checks how Reply reads JSON fields that may be written as strings or as bare values, and what
 * counts as missing or null.
 */
using Talar.Net;

namespace Talar.Tests.Net;

public class ReplyTests
{
    [Fact]
    public void Scalars_read_alike_as_strings_and_as_numbers_but_keep_their_spelling()
    {
        // Here hand and rooms are strings that themselves hold JSON, and Entries and List read
        // through them.
        var reply = Reply.Parse("""{"a":"34","b":34,"hand":"[2,0,34]","rooms":"[{\"id\":7}]"}""");

        Assert.Equal((34, 34), (reply.Int("a"), reply.Int("b")));
        Assert.Equal(("\"34\"", "34"), (reply.Json("a"), reply.Json("b")));
        Assert.Equal(["2", "0", "34"], reply.Entries("hand"));
        Assert.Equal("7", reply.List("rooms").Single().Text("id"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"a":null}""")]
    [InlineData("""{"a":"NaN"}""")]
    [InlineData("""{"a":"1,5"}""")]
    [InlineData("""{"a":"\ud800"}""")]
    public void A_field_that_is_missing_or_no_number_stops_its_reader(string json) =>
        Assert.Throws<ReplyException>(() => Reply.Parse(json).Number("a"));

    /// <summary>
    /// Has is false for null but true for an empty string, and IsNull is false for the absent field
    /// b.
    /// </summary>
    [Theory]
    [InlineData("{}", false, false), InlineData("""{"a":null}""", false, true), InlineData("""{"a":""}""", true, false)]
    public void Only_a_field_written_as_null_is_null(string json, bool has, bool isNull)
    {
        var reply = Reply.Parse(json);
        Assert.Equal((has, isNull, false), (reply.Has("a"), reply.IsNull("a"), reply.IsNull("b")));
    }
}
