using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kelvora.GlycemiaSimulator;

/// <summary>Evenly spaced samples read as a map from time, so that a long profile needs no hashing to build or to search.</summary>
internal sealed class SampleGrid(DateTime first, TimeSpan step, SRElement[] samples) : IReadOnlyDictionary<DateTime, SRElement>
{
    public int Count => samples.Length;

    public IEnumerable<DateTime> Keys => Enumerable.Range(0, Count).Select(TimeOf);

    public IEnumerable<SRElement> Values => samples.AsReadOnly();

    public SRElement this[DateTime key] => TryGetValue(key, out var sample) ? sample : throw new KeyNotFoundException($"No sample at {key:s}.");

    public SRElement At(int index) => samples[index];

    public DateTime TimeOf(int index) => first.AddTicks(step.Ticks * index);

    /// <summary>How many steps after the first sample a time lies.</summary>
    public double PositionOf(DateTime time) => (time - first) / step;

    public bool ContainsKey(DateTime key) => TryGetValue(key, out _);

    public bool TryGetValue(DateTime key, [MaybeNullWhen(false)] out SRElement value)
    {
        var (index, rest) = Math.DivRem((key - first).Ticks, step.Ticks);
        value = rest == 0 && index >= 0 && index < Count ? samples[index] : null;
        return value is not null;
    }

    public IEnumerator<KeyValuePair<DateTime, SRElement>> GetEnumerator() => Keys.Zip(samples, KeyValuePair.Create).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
