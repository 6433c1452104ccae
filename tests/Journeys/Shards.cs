using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCaseOrderer("Journeys.Shards", "Journeys")]

namespace Journeys;

/// <summary>
/// With TEST_SHARD set to "2/4", keeps the second of four shares of the tests. The cases of each class are dealt out
/// like cards, so that the shares take about equally long and every case is in exactly one.
/// </summary>
public sealed class Shards : ITestCaseOrderer
{
    public IEnumerable<TCase> OrderTestCases<TCase>(IEnumerable<TCase> testCases) where TCase : ITestCase
    {
        string[] share = (Environment.GetEnvironmentVariable("TEST_SHARD") ?? "1/1").Split('/');
        (int shard, int shards) = (int.Parse(share[0]), int.Parse(share[1]));
        return testCases
            .OrderBy(each => each.DisplayName, StringComparer.Ordinal)
            .ThenBy(each => each.UniqueID, StringComparer.Ordinal)
            .Where((each, index) => (FirstHand(each) + index) % shards == shard - 1);
    }

    /// <summary>
    /// Differs between classes, or the first share would get the most, but is the same in every process.
    /// </summary>
    private static int FirstHand(ITestCase testCase) => testCase.TestMethod.TestClass.Class.Name.Sum(letter => letter);
}
