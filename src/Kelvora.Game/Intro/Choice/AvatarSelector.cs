namespace Kelvora.Game.Intro;

/// <summary>Picks the child on its stand when it is tapped.</summary>
public sealed class AvatarSelector(int avatarType, AvatarSelectionController selectionController, AvatarStand secondaryAvatar) : Component
{
    protected override void Start() => Node.Tapped += () =>
    {
        selectionController.SelectAvatarType(avatarType);
        ((AvatarStand)Node).ChooseOver(secondaryAvatar);
    };
}
