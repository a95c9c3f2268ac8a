namespace Kelvora.Game.Simulation;

/// <summary>A row of tags under the graph, one for each meal or dose. Those too close to be told apart share a tag with their sum.</summary>
public sealed class EventRow : Node
{
    private const float ClosestHours = 1.5f;

    /// <param name="text">Writes the amount of a tag; the sum is taken first, so that it is rounded once.</param>
    public EventRow(GraphPlot plot, IEnumerable<GraphData> events, SKColor color, Func<float, Phrase> text)
    {
        var tags = new List<GraphData>();
        foreach (var next in events)
        {
            if (tags is [.., var last] && next.Hours - last.Hours < ClosestHours)
            {
                tags[^1] = last with { Value = last.Value + next.Value };
            }
            else
            {
                tags.Add(next);
            }
        }

        Add(Card.Patch((plot.Size.X, 4), color.Faded(0.5f), radius: 2));
        foreach (var (hours, value) in tags)
        {
            var tag = Add(Card.Patch((43, 26), color, radius: 13).At(plot.XOf(hours), 0));
            tag.Add(new Label(text(value), Label.SmallestSize) { Bold = true });
        }
    }
}
