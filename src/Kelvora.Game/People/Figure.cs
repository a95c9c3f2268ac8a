namespace Kelvora.Game.People;

/// <summary>All that decides one frame of a puppet. <paramref name="Turn"/> is between -180 and 180 degrees.</summary>
internal readonly record struct Figure(Look Look, Pose Pose, Face Face, Complexion Complexion, float Turn, float Age)
{
    public SKColor Skin => Complexion switch
    {
        Complexion.Low => Look.Skin.Mix(new(0xFFEDF2F8), 0.36f),
        Complexion.High => Look.Skin.Mix(Palette.Coral, 0.1f),
        Complexion.Ill => Look.Skin.Mix(new(0xFFBFDD9A), 0.3f),
        _ => Look.Skin,
    };
}
