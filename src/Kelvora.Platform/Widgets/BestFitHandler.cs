namespace Kelvora.Platform.Widgets;

/// <summary>Shows a group of labels in one size: the smallest that any of them had to shrink to.</summary>
public sealed class BestFitHandler(params IReadOnlyList<Label> labels) : Component
{
    protected override void Start() => After(0, () =>
    {
        var smallest = labels.Select(label => label.FittedFontSize).DefaultIfEmpty().Min();
        foreach (var label in labels)
        {
            label.FontSize = smallest;
        }
    });
}
