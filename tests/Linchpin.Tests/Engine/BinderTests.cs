/*
 * Checks that Binder fills objects from parsed YAML nodes for the kinds of field in Sample, and
 * that it reports a missing required member. Fields are filled by name and then turned back into
 * text by Describe, so one string comparison covers numbers, lists, maps and nested objects alike.
 */
using Linchpin.Engine.Content;

namespace Linchpin.Tests.Engine;

public sealed class BinderTests
{
    /// <summary>How a type is read is chosen once for it, then serves every value of it: each kind once more.</summary>
    [Theory]
    [InlineData("count: 3", "count=3")]
    [InlineData("limit: 2", "limit=2")]
    [InlineData("limit: ", "limit=9")]
    [InlineData("words: [a, b]", "words=a,b")]
    [InlineData("list: [1, 2, 3]", "list=1,2,3")]
    [InlineData("shown: [4]", "shown=4")]
    [InlineData("costs: {a: 1, b: 2}", "costs=a:1,b:2")]
    [InlineData("lists: {a: [1, 2], b: []}", "lists=a:1+2,b:")]
    [InlineData("Inner: {count: 5, list: [6]}", "Inner=count=5;list=6")]
    public void EveryKindOfValueIsReadTheSameTheFirstTimeAndAfter(string fields, string expected)
    {
        // The second round meets a type that has been read before. Binder and target are new both
        // times, so nothing is left over in them.
        for (int time = 0; time < 2; time++)
        {
            var made = new Sample();
            new Binder().Fill(made, Node.Parse($"{{{fields}}}", "sample.yaml"));
            // The text before the first colon is the field's name, so the Inner case asks for
            // Inner and not for the count within it.
            Assert.Equal(expected, made.Describe(fields.Split(':')[0]));
        }
    }

    [Fact]
    public void ARequiredFieldLeftOutIsNamedAndTheOthersMayBe()
    {
        var error = Assert.Throws<ContentException>(() =>
            new Binder().Fill(Activator.CreateInstance<Strict>(), Node.Parse("{Other: 1}", "strict.yaml")));
        Assert.Contains("\"Needed\"", error.Message);
        Assert.DoesNotContain("Other", error.Message);
        new Binder().Fill(new Sample(), Node.Parse("{count: 1}", "sample.yaml"));
    }

    sealed class Sample
    {
        /// <summary>
        /// The defaults differ from the values read, so a skipped field shows up. An empty limit is
        /// expected to keep its 9.
        /// </summary>
        public int count = -1;
        public int? limit = 9;
        public string[] words = [];
        public List<int> list = [];
        public IReadOnlyList<int> shown = [];
        public Dictionary<string, int> costs = [];
        public IReadOnlyDictionary<string, List<int>> lists = new Dictionary<string, List<int>>();
        public Sample? Inner { get; set; }

        /// <summary>
        /// The switch binds tighter than the plus, so the name and equals sign precede whichever
        /// arm is chosen. Inner lists are joined with a plus: a with 1 and 2 gives a:1+2, and an
        /// empty b gives b: alone.
        /// </summary>
        public string Describe(string field) => field + "=" + field switch
        {
            "count" => $"{count}",
            "limit" => $"{limit}",
            "words" => string.Join(",", words),
            "list" => string.Join(",", list),
            "shown" => string.Join(",", shown),
            "costs" => string.Join(",", costs.Select(each => $"{each.Key}:{each.Value}")),
            "lists" => string.Join(",", lists.Select(each => $"{each.Key}:{string.Join("+", each.Value)}")),
            _ => $"count={Inner!.count};list={string.Join(",", Inner.list)}",
        };
    }

    sealed class Strict
    {
        public required int Needed { get; set; }

        public int Other { get; set; }
    }
}
