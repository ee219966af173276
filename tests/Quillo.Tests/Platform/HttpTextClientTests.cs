/*
 * Checks that HttpTextClient gives back a short text unchanged and turns failures into answers
 * with a reason instead of exceptions. Each request goes to a local test server, unless the case
 * passes another address.
 */
using Quillo.Platform;
using Quillo.Tests.Core.ServerTime;

namespace Quillo.Tests.Platform;

public class HttpTextClientTests
{
    /// <summary>
    /// Waits for the task in place, so an exception from the client would fail the test directly.
    /// </summary>
    static HttpTextAnswer get(LoopbackTimeServer server, double timeoutSeconds = 5, string address = null)
    {
        using var client = new HttpTextClient();
        return client.GetTextAsync(address ?? server.Address, TimeSpan.FromSeconds(timeoutSeconds)).GetAwaiter().GetResult();
    }

    /// <summary>
    /// 10 &lt;&lt; 20 is 10,485,760 bytes, far over the limit of 16,384. A streamed body announces
    /// no size, so the client has to notice the excess while reading.
    /// </summary>
    public static TheoryData<string, Reply, string> failures => new()
    {
        { "an error status", Reply.Error(503), "HTTP 503" },
        { "a huge body it announces", Reply.Huge(10 << 20, announce: true), "larger than 16384 bytes" },
        { "a huge body it streams", Reply.Huge(10 << 20, announce: false), "larger than 16384 bytes" },
    };

    [Theory]
    [MemberData(nameof(failures))]
    public void Failures_come_back_as_answers_with_the_reason(string what, Reply reply, string error)
    {
        using var server = new LoopbackTimeServer { Answer = reply };
        var answer = get(server);
        Assert.False(answer.Ok, what);
        Assert.Contains(error, answer.Error);
    }

    [Fact]
    public void A_text_body_comes_back_whole()
    {
        using var server = new LoopbackTimeServer { Answer = Reply.Text("Fri, 25 Dec 2026 16:17:46 GMT\n") };
        Assert.Equal(HttpTextAnswer.Success("Fri, 25 Dec 2026 16:17:46 GMT\n"), get(server));
    }

    [Fact]
    public void A_refused_connection_a_silent_server_and_an_address_that_is_not_web_fail_without_throwing()
    {
        using var server = new LoopbackTimeServer { Answer = Reply.Silent };
        Assert.Contains("no answer within 0.3 s", get(server, timeoutSeconds: 0.3).Error);
        // The silent case needs a running server, so it is stopped only now, for the refused
        // connection.
        server.Down();
        Assert.False(get(server).Ok);
        Assert.Contains("not an http or https address", get(server, address: "file:///etc/passwd").Error);
    }
}
