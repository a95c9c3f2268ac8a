/*
 * Scales one draw from Random into a float range, or uses it to index a list, which must not be
 * empty.
 */
namespace Kelvora.Platform.Scenes;

/// <summary>The random choices that scenes make.</summary>
public static class Randomness
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
