/*
 * Reads reply bodies into records and separates two cases: gaps inside a usable reply are filled
 * with empty values, while a body of the wrong shape gives null as a whole.
 */
using ZanBricks.Platform.Http;
using ZanBricks.Services.GiftCode;
using ZanBricks.Services.Hykb;

namespace ZanBricks.Tests.Services.Http;

public sealed class JsonReplyTests
{
    [Fact]
    public void Fields_are_matched_by_their_exact_names_and_missing_ones_stay_empty()
    {
        // "Success" differs from success only in its capital, so it is ignored and the flag stays
        // false; the unknown "extra" does no harm.
        var data = JsonReply.Read<GCResponseData>("""{"content_obj":[{"name":"钻石","number":50}],"Success":true,"error":3,"extra":{"a":1}}""");

        Assert.NotNull(data);
        Assert.Equal(("钻石", 50), (data.content_obj[0].name, data.content_obj[0].number));
        Assert.False(data.success);
        Assert.Equal(3, data.error);
        Assert.Equal(("", 0L, "", 0), (data.activity_id, data.timestamp, data.content.name, data.content.number));
    }

    [Fact]
    public void A_text_sent_as_null_reads_as_empty()
    {
        var data = JsonReply.Read<GCErrorData>("""{"error":null,"message":null,"info":{"hint":null}}""");

        Assert.NotNull(data);
        Assert.Equal(("", "", ""), (data.error, data.message, data.info.hint));
    }

    /// <summary>
    /// Valid JSON can fail too: a number where code is text, or a text where result is a record,
    /// rejects the whole body.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("{\"code\":\"100\"")]
    [InlineData("[]")]
    [InlineData("\"100\"")]
    [InlineData("null")]
    [InlineData("{\"code\":100}")]
    [InlineData("{\"result\":\"none\"}")]
    public void A_body_that_is_no_reply_of_that_shape_reads_as_nothing(string body) =>
        Assert.Null(JsonReply.Read<CheckUpdateData>(body));

    [Fact]
    public void A_nested_record_the_reply_leaves_out_is_absent_where_the_record_says_so()
    {
        var data = JsonReply.Read<CheckUpdateData>("""{"code":"100"}""");

        Assert.NotNull(data);
        Assert.Null(data.result);
    }
}
