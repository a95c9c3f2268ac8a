namespace Kelvora.Game.Simulation;

/// <summary>A row of tags under the graph, one for each meal or dose. Those too close to be told apart share a tag with their sum.</summary>
public sealed class EventRow : Node
{
    private const float ClosestHours = 1.5f;

    public EventRow(GraphPlot plot, IEnumerable<GraphData> events, SKColor color)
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
            tag.Add(new Label($"{value:0}", Label.SmallestSize) { Bold = true });
        }
    }
}
