namespace SirenStreet.Tests;

public sealed class InterviewsTests
{
    public static TheoryData<int> Trees => [.. Enumerable.Range(0, Interviews.All.Length)];

    // Walks every way through a tree, answer by answer, to the decision; a way that stalls or goes round fails.
    [Theory]
    [MemberData(nameof(Trees))]
    public void EveryWayThroughReachesTheDecision(int tree)
    {
        Exchange[] nodes = Interviews.All[tree];
        int ways = Walk(nodes, 0, []);
        Assert.True(ways >= 4, $"only {ways} ways through");
    }

    [Theory]
    [MemberData(nameof(Trees))]
    public void SomeWayThroughThrowsTheTableOver(int tree) =>
        Assert.Contains(Interviews.All[tree], node => node.Then == AfterLine.FlipTable && !node.Line.showChoice);

    private static int Walk(Exchange[] nodes, int at, List<int> way)
    {
        Assert.True(at >= 0 && at < nodes.Length, $"{string.Join(" > ", way)} leads to a missing line {at}");
        // A line already on this way means a loop, which would recurse without end. Two separate
        // ways may still share a line, because each call gets its own copied list.
        Assert.DoesNotContain(at, way);
        Exchange node = nodes[at];
        List<int> here = [.. way, at];
        // A line that does not wait for an answer has a single successor.
        if (node.Then != AfterLine.Wait)
            return Walk(nodes, node.DirectNext, here);

        QuestioningManager.Choice[] answers = node.Line.choices;
        Assert.True(node.Line.showChoice && answers.Length > 0, $"{string.Join(" > ", here)} stops without a decision");
        // Next runs parallel to the answers: answer i leads to Next[i].
        Assert.Equal(answers.Length, node.Next.Length);

        int ways = 0;
        foreach ((int i, QuestioningManager.Choice answer) in answers.Index())
        {
            if (!answer.showDecisionScreen)
            {
                ways += Walk(nodes, node.Next[i], here);
                continue;
            }

            // The suspect has a last word while the decision comes up, and nothing follows it.
            Exchange last = nodes[node.Next[i]];
            Assert.Equal((false, AfterLine.Wait), (last.Line.showChoice, last.Then));
            ways++;
        }

        return ways;
    }
}
