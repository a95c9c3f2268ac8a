/*
 * Starts with one fixed look, then takes the look for the stage's current language on each update.
 */
using Kelvora.Game.People;

namespace Kelvora.Game.Core;

/// <summary>The portrait of the current language's doctor.</summary>
public sealed class DoctorPortrait : Portrait
{
    /// <summary>
    /// DoctorCard also measures with this, to keep the face on the stage and clear of a pop-up.
    /// </summary>
    public const float Diameter = 112;

    public DoctorPortrait()
        : base(Cast.DoctorWoman, Diameter, Palette.Sky) => (Name, BlocksPointer) = ("doctorSrc", true);

    protected override void Update(float seconds) => Puppet.Look = Cast.Doctor(Stage.Texts.Language);
}
