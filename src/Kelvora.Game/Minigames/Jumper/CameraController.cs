namespace Kelvora.Game.Minigames.Jumper;

/// <summary>Climbs one girder at a time, by letting its node sink. Each background follows by its share: the far ones less.</summary>
internal sealed class CameraController(params (TiledPicture Picture, float Share)[] backgrounds) : Component
{
    private const float ClimbSpeed = 3 * Treetops.Metre;

    private float _newPlace;

    public void Move() => _newPlace += Treetops.distanceGirders * Treetops.Metre;

    protected override void Update(float seconds)
    {
        Node.Y = Math.Min(_newPlace, Node.Y + (ClimbSpeed * seconds));
        foreach (var (picture, share) in backgrounds)
        {
            picture.Offset = (0, Node.Y * share);
        }
    }
}
