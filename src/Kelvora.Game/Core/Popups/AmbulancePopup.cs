using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Core;

/// <summary>Tells, kindly, that the child has been to hospital and is home again.</summary>
public sealed class AmbulancePopup : MessagePopup
{
    private const float DriveSeconds = 1.4f;

    private static readonly Vec FarAway = (-320, 46);
    private static readonly Vec AtTheDoor = (-70, 46);

    private readonly Picture _car;

    public AmbulancePopup() : this(new Node())
    {
    }

    private AmbulancePopup(Node heading) : base("popUpAmbulance", heading, headingHeight: 276)
    {
        var street = heading.Add(new Picture("popups/hospital") { Y = -28, ClipsChildren = true });
        _car = street.Add(new Picture("popups/ambulance") { Size = (180, 112) });
        heading.Add(new Label(Phrase.Of("hospitalization"), 32) { Name = "hospitalization", Bold = true, Size = (420, 46), Y = 116 });
        AddButton(Button.Pill(Phrase.Of("continue"), Close, Palette.Leaf, width: 280, art: "icons/home").Named("ambulance_close"));
    }

    /// <summary>Opens the notice, with the ambulance driving up to the hospital.</summary>
    public void showAmbulanceWarning(TypeOfBody child)
    {
        Show(Phrase.Of("ambulance_notice").With((int)child));
        _car.Center = FarAway;
        _car.MoveTo(AtTheDoor, DriveSeconds, Ease.Out);
    }
}
