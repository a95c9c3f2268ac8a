namespace Kelvora.Game.Intro;

/// <summary>The older form of <see cref="AvatarSelector"/>, in which a second tap takes the choice back.</summary>
public sealed class ClickDetectorIntro(int avatarType, Change_clothes2Intro wardrobe, AvatarStand other) : Component
{
    protected override void Start() => Node.Tapped += Toggle;

    private void Toggle()
    {
        var own = (AvatarStand)Node;
        if (wardrobe.SelectedCircle == avatarType)
        {
            wardrobe.SelectedCircle = null;
            own.WaitWith(other);
        }
        else
        {
            wardrobe.SelectedCircle = avatarType;
            own.ChooseOver(other);
        }
    }
}
