namespace Kelvora.Game.Core;

/// <summary>The doctor as the player hears and sees her.</summary>
public interface IDoctor
{
    /// <summary>Starts a voice clip such as "cs/lunch" and gives its length in seconds; null when there is no such clip.</summary>
    float? Speak(string path);

    /// <summary>Cuts the voice off.</summary>
    void Hush();

    /// <summary>Shows a caption, with a link to a help page when one is named.</summary>
    void ShowDoctor(string text, string? pageName);

    /// <summary>Takes the caption away.</summary>
    void hideDoctorWithoutHidden();
}

/// <summary>The queue of voice clips. They are spoken one after another, each with its caption, and none cuts off another.</summary>
public sealed class AudioGuideManager(IDoctor doctor, StringTables texts)
{
    private const float PauseSeconds = 1;

    /// <summary>A young reader's pace, for a caption whose clip is missing.</summary>
    private const float ReadingSecondsPerLetter = 0.09f, ShortestReadingSeconds = 2;

    private readonly Queue<AudioElement> clips = new();
    private float _secondsLeft;

    /// <summary>A clip's path, its caption and the caption's help page.</summary>
    public sealed record AudioElement(string PathToAudio, string? Text, string? PageName);

    /// <summary>What is being said now.</summary>
    public AudioElement? Current { get; private set; }

    /// <summary>What will be said next, in order.</summary>
    public IReadOnlyCollection<AudioElement> Waiting => clips;

    /// <summary>The player closed the card, so the rest of the queue is spoken without captions.</summary>
    public bool doctorHidden { get; private set; }

    /// <summary>Queues a clip, unless it is being said or waiting already: impatient taps must not pile up a sermon.</summary>
    public void AddClip(string source, string? text, string? pageName)
    {
        var element = new AudioElement(source, text, pageName);
        if (element != Current && !clips.Contains(element))
        {
            clips.Enqueue(element);
        }
    }

    /// <summary>Queues the girl's or the boy's form of some advice in the current language.</summary>
    public void AddClip(Advice advice, bool isEmma) => AddClip(
        texts.Language + (isEmma ? advice.GirlClip : advice.BoyClip),
        texts.Get(Phrase.Of(isEmma ? advice.GirlKey : advice.BoyKey)),
        advice.Page);

    /// <summary>Starts on the queue, unless the doctor is already speaking.</summary>
    public void play()
    {
        if (Current is null)
        {
            playClips();
        }
    }

    /// <summary>Lets time pass; the doctor's card calls it at every step.</summary>
    public void Update(float seconds)
    {
        if (Current is not null && (_secondsLeft -= seconds) <= 0)
        {
            Skip();
        }
    }

    /// <summary>Ends the current clip and goes on with the next.</summary>
    public void Skip()
    {
        stopAudio();
        playClips();
    }

    /// <summary>Closes the card for the rest of the queue; the voice goes on.</summary>
    public void hideDoctor()
    {
        doctor.hideDoctorWithoutHidden();
        doctorHidden = Current is not null;
    }

    /// <summary>Silences the doctor. Whatever is queued waits for the next <see cref="play"/>.</summary>
    public void stopAudio()
    {
        Current = null;
        doctor.Hush();
        doctor.hideDoctorWithoutHidden();
    }

    /// <summary>Silences the doctor and forgets the rest of what she meant to say.</summary>
    public void Dismiss()
    {
        clips.Clear();
        Skip();
    }

    /// <summary>Forgets the clips that are out of date, the one being said included. What is left waits for the next <see cref="play"/>.</summary>
    public void Drop(Func<AudioElement, bool> isStale)
    {
        AudioElement[] kept = [.. clips.Where(clip => !isStale(clip))];
        clips.Clear();
        Array.ForEach(kept, clips.Enqueue);
        if (Current is not null && isStale(Current))
        {
            stopAudio();
        }

        doctorHidden &= Current?.Text is not null || kept.Any(clip => clip.Text is not null);
    }

    private void playClips()
    {
        if (!clips.TryDequeue(out var next))
        {
            doctorHidden = false;
            return;
        }

        Current = next;
        if (next.Text is not null && !doctorHidden)
        {
            doctor.ShowDoctor(next.Text.Replace(@"\n", "\n"), next.PageName);
        }

        _secondsLeft = PauseSeconds + (doctor.Speak(next.PathToAudio) ?? ReadingSeconds(next.Text));
    }

    private static float ReadingSeconds(string? text) => text is null ? 0 : Math.Max(ShortestReadingSeconds, text.Length * ReadingSecondsPerLetter);
}
