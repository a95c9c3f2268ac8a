namespace Kelvora.Game.Home;

/// <summary>A scene that says where the doctor's card is least in the way.</summary>
public interface IDoctorSpot
{
    /// <summary>The centre of the card on the stage.</summary>
    Vec DoctorSpot { get; }
}

/// <summary>
/// The doctor's pop-up: her face, her voice and its caption. Add it to the stage's overlay and give its
/// <see cref="Clips"/> to the guide. It is narrow enough to leave the home's side buttons in reach.
/// </summary>
public sealed class DoctorCard : Node, IDoctor
{
    public const string CloseButton = "doctor_close";

    public static readonly Vec CardSize = (344, 168);

    private const float ButtonSide = 56, ButtonPitch = 62;

    private static readonly Vec UsualSpot = (270, 290);

    private readonly AudioSource _voice;
    private readonly Card _card;
    private readonly Button _link;
    private string? _pageName;

    public DoctorCard(StringTables texts)
    {
        (Name, IgnoresTimeScale, Visible) = ("popUpDoctor", true, false);
        Clips = new(this, texts);
        _voice = Attach(new AudioSource());

        var rim = -CardSize.Y / 2;
        var right = (CardSize.X / 2) - 34;
        _card = Add(new Card { Size = CardSize });
        Caption = _card.Add(new Label { Name = "doctor_text", Size = (CardSize.X - 28, CardSize.Y - 46), Y = 14 });
        _link = _card.Add(Button.Round("icons/link", OpenPage, Palette.Sky, ButtonSide).Named("doctor_link").At(right - (2 * ButtonPitch), rim - 4));
        _card.Add(Button.Round("icons/skip", Clips.Skip, Palette.Leaf, ButtonSide).Named("doctor_skip").At(right - ButtonPitch, rim - 4));
        _card.Add(Button.Round("icons/close", Clips.hideDoctor, Palette.Coral, ButtonSide).Named(CloseButton).At(right, rim - 4));
    }

    /// <summary>The queue that speaks through this card.</summary>
    public AudioGuideManager Clips { get; }

    public Label Caption { get; }

    public float? Speak(string path)
    {
        _voice.Play(Stage.Audio.Voice(path));
        return (float?)_voice.Clip?.Length;
    }

    public void Hush() => _voice.Stop();

    public void ShowDoctor(string text, string? pageName = null)
    {
        (Caption.Text, _pageName, _link.Visible, Visible) = (text, pageName, pageName is not null, true);
        _card.PopIn();
    }

    public void hideDoctorWithoutHidden() => Visible = false;

    protected override void Update(float seconds)
    {
        Clips.Update(seconds);
        Center = (Stage.Scene as IDoctorSpot)?.DoctorSpot ?? UsualSpot with { X = Stage.Size.X / 2 };
    }

    private void OpenPage() => Stage.Web.OpenPage(_pageName!, Stage.Texts.Language);
}
