/*
 * Checks how single log lines are sorted into faults, failed requests and time-outs, three
 * readings that are independent of one another.
 */
using Workbench.Soak;

namespace Journeys.Tools;

public sealed class SoakLogTests
{
    /// <summary>Lines as copies of the game have logged them.</summary>
    [Theory]
    [InlineData(
        "2026-12-30 19:17:06Z Error: #ContentBundlesLoader# Fail to download catalog: No answer came in time",
        true, false, true)]
    [InlineData(
        "2026-12-30 11:02:40Z Error: Fail to download texture: ConnectionError (The operation has timed out.)",
        true, true, true)]
    [InlineData("2026-12-30 11:02:41Z Error: Fail to download texture: ConnectionError (Connection refused)",
        true, true, false)]
    [InlineData("2026-12-30 11:02:42Z Error: #ContentBundlesLoader# Fail to load bundle web", true, false, false)]
    public void A_line_is_read_for_a_fault_a_failed_request_and_a_time_out(
        string line,
        bool fault,
        bool failedRequest,
        bool timeout)
    {
        // Compared as one triple, so a failure shows all three readings. The time-out is told by
        // different wordings: "No answer came in time" counts without being a failed request,
        // while a refused connection is a failed request but no time-out.
        Assert.Equal(
            (fault, failedRequest, timeout),
            (GameLog.IsFault(line), GameLog.IsFailedRequest(line), GameLog.IsTimeout(line)));
    }
}
