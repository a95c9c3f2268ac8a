namespace Kelvora.Game.People;

/// <summary>An expression, as values from 0 to 1. The puppet glides from one to the next.</summary>
/// <param name="blink">Whether the eyes blink now and then.</param>
/// <param name="smile">The corners of the mouth rise.</param>
/// <param name="mouth_open">The mouth opens.</param>
/// <param name="brows_up">Both brows rise.</param>
/// <param name="brows_down">The brows frown.</param>
/// <param name="brows_sad">The brows' inner ends rise.</param>
/// <param name="close_eyes">The lids come down.</param>
/// <param name="mouth_sad">The corners of the mouth fall.</param>
/// <param name="open_eyes">Lifts the lids again, against <paramref name="close_eyes"/>.</param>
public readonly record struct Face(
    float blink = 0,
    float smile = 0,
    float mouth_open = 0,
    float brows_up = 0,
    float brows_down = 0,
    float brows_sad = 0,
    float close_eyes = 0,
    float mouth_sad = 0,
    float open_eyes = 0)
{
    public static Face Happy => new(blink: 1, smile: 1);

    public static Face Sad => new(brows_sad: 1, close_eyes: 0.5f, mouth_sad: 1);

    public static Face Angry => new(blink: 1, brows_down: 1, mouth_sad: 0.5f);

    public static Face Calm => new(blink: 1, smile: 0.45f);

    public static Face Delighted => new(blink: 1, smile: 1, mouth_open: 0.8f, brows_up: 0.6f);

    public static Face Surprised => new(blink: 1, mouth_open: 0.8f, brows_up: 1);

    public static Face Worried => new(blink: 1, brows_sad: 1, mouth_sad: 0.5f);

    public static Face Puzzled => new(blink: 1, brows_up: 0.7f, mouth_sad: 0.25f);

    public static Face Asleep => new(smile: 0.4f, close_eyes: 1);

    public static Face Lerp(in Face a, in Face b, float share) => new(
        float.Lerp(a.blink, b.blink, share),
        float.Lerp(a.smile, b.smile, share),
        float.Lerp(a.mouth_open, b.mouth_open, share),
        float.Lerp(a.brows_up, b.brows_up, share),
        float.Lerp(a.brows_down, b.brows_down, share),
        float.Lerp(a.brows_sad, b.brows_sad, share),
        float.Lerp(a.close_eyes, b.close_eyes, share),
        float.Lerp(a.mouth_sad, b.mouth_sad, share),
        float.Lerp(a.open_eyes, b.open_eyes, share));
}

/// <summary>The signs that tell at a glance what is the matter.</summary>
public enum Complexion
{
    Well,

    /// <summary>Pale, sweating and trembling.</summary>
    Low,

    /// <summary>Flushed and thirsty, the tongue out.</summary>
    High,

    /// <summary>Greenish, with a red nose and a thermometer.</summary>
    Ill,
}
