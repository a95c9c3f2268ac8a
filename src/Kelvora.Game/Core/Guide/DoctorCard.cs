using Kelvora.Game.Core.Links;

namespace Kelvora.Game.Core;

/// <summary>A scene that says where the doctor's card is least in the way.</summary>
public interface IDoctorSpot
{
    /// <summary>The centre of the card on the stage, where it leaves the heading, the hints and what they point at in sight.</summary>
    Vec DoctorSpot { get; }
}

/// <summary>
/// The doctor's pop-up: her face, her voice and its caption. Add it to the stage's overlay and give its
/// <see cref="Clips"/> to the guide. It is narrow enough to leave the home's side buttons in reach, and moves off a pop-up of the scene.
/// </summary>
public sealed class DoctorCard : Node, IDoctor
{
    public const string CloseButton = "doctor_close";

    /// <summary>The room that a scene keeps at its <see cref="IDoctorSpot"/>. A short caption takes less of it.</summary>
    public static readonly Vec CardSize = (324, 168);

    private const float ButtonSide = 56, ButtonPitch = 62;
    private const float CaptionTop = 52, CaptionMargin = 12, CaptionSize = 22;
    private const float PopupGap = 6;

    private static readonly Vec UsualSpot = (270, 290);

    private readonly AudioSource _voice;
    private readonly Card _card;
    private readonly Node _rim;
    private readonly DoctorPortrait _portrait;
    private readonly Button _link;
    private readonly PageRedirector _page = new();
    private Popup? _raised;

    public DoctorCard(StringTables texts)
    {
        (Name, IgnoresTimeScale, Visible) = ("popUpDoctor", true, false);
        Clips = new(this, texts);
        _voice = Attach(new AudioSource());

        var right = (CardSize.X / 2) - 34;
        _card = Add(new Card { Color = Palette.Sky.Light(0.8f) });
        Caption = _card.Add(new Label(fontSize: CaptionSize) { Name = "doctor_text", Size = (CardSize.X - (2 * CaptionMargin), 0), Y = (CaptionTop - CaptionMargin) / 2 });
        _rim = _card.Add(new Node());
        _portrait = _rim.Add(new DoctorPortrait().At(((DoctorPortrait.Diameter - CardSize.X) / 2) + 6, -6));
        _link = _rim.Add(Button.Round("icons/link", onClick: null, Palette.Sky, ButtonSide).Named("doctor_link").At(right - (2 * ButtonPitch), 6));
        _link.Attach(_page);
        _rim.Add(Button.Round("icons/skip", Clips.Skip, Palette.Leaf, ButtonSide).Named("doctor_skip").At(right - ButtonPitch, 6));
        _rim.Add(Button.Round("icons/close", Clips.hideDoctor, Palette.Coral, ButtonSide).Named(CloseButton).At(right, 6));
    }

    /// <summary>The queue that speaks through this card.</summary>
    public AudioGuideManager Clips { get; }

    public Label Caption { get; }

    /// <summary>The card of the day being played; null before one has begun.</summary>
    public static DoctorCard? On(Stage stage) => stage.Overlay.FirstInTree<DoctorCard>();

    public float? Speak(string path)
    {
        _voice.Play(Stage.Audio.Voice(path));
        return (float?)_voice.Clip?.Length;
    }

    public void Hush() => _voice.Stop();

    public void ShowDoctor(string text, string? pageName = null)
    {
        (Caption.Text, _page.pageName, _link.Visible, Visible) = (text, pageName, pageName is not null, true);
        _card.Size = CardSize with { Y = CaptionTop + Caption.TextSize.Y + CaptionMargin };
        _rim.Y = -_card.Size.Y / 2;
        _card.PopIn();
    }

    public void hideDoctorWithoutHidden() => Visible = false;

    protected override void Update(float seconds)
    {
        Clips.Update(seconds);
        (_portrait.Paused, _portrait.Puppet.IsTalking) = (!Visible, _voice.IsPlaying);

        // The card keeps to the edge of its room that is nearer the edge of the stage, and her face stays on the stage.
        var spot = (Stage.Scene as IDoctorSpot)?.DoctorSpot ?? UsualSpot with { X = Stage.Size.X / 2 };
        var spare = (CardSize.Y - _card.Size.Y) / 2;
        var highest = ((_card.Size.Y + DoctorPortrait.Diameter) / 2) + 10;
        Center = (spot.X, Math.Max(highest, spot.Y + (spot.Y > Stage.Size.Y / 2 ? spare : -spare)));
        var raised = Visible ? KeepClearOfPopup(highest) : null;
        if (raised != _raised)
        {
            _raised?.Settle();
            _raised = raised;
        }
    }

    // A pop-up of the scene lies under the overlay, so the card moves below it, or else above it, rather than cover what it asks.
    // Beside one too tall for that, the pop-up makes room once it has eased in: it rises until she fits below it, as far as the
    // top panel or the stage allows, and she takes the end of the stage where she hides the least of what is left. She measures
    // it at its place, so that it rises no further than she needs, and answers the one she keeps raised, to settle it when she goes.
    private Popup? KeepClearOfPopup(float highest)
    {
        if (Stage.Scene?.FirstInTree<Popup>(static popup => popup.IsShown) is not { } popup)
        {
            return null;
        }

        var (asked, faceTop) = (popup.Card.ShownStageBounds, (DoctorPortrait.Diameter / 2) + 6);
        asked.Offset(0, popup.Lifted);
        var (top, bottom) = (Y - (_card.Size.Y / 2) - faceTop, Y + (_card.Size.Y / 2));
        if (bottom <= asked.Top || top >= asked.Bottom)
        {
            return null;
        }

        var half = _card.Size.Y / 2;
        var (below, above) = (asked.Bottom + PopupGap + faceTop + half, asked.Top - PopupGap - half);
        var lowest = Stage.Size.Y - half - PopupGap;
        var ceiling = ((Parent as HubView)?.topPanel is { IsShown: true } ? TopPanel.Height : 0) + PopupGap;
        var rises = below > lowest && above < highest && asked.Top > ceiling && popup.Card.Scale == 1;
        if (rises)
        {
            popup.Lift(Math.Min(below - lowest, asked.Top - ceiling));
            asked = popup.Card.ShownStageBounds;
            (below, above) = (asked.Bottom + PopupGap + faceTop + half, asked.Top - PopupGap - half);
        }

        Y = below <= lowest ? below
            : above >= highest ? above
            : highest + half - asked.Top < asked.Bottom - (lowest - half - faceTop) ? highest : lowest;
        return rises ? popup : null;
    }
}
