namespace Kelvora.Game.Intro;

/// <summary>The rules of the choice: the way on opens once a child is picked.</summary>
public sealed class AvatarSelectionController : Component
{
    public AvatarSelectionController(Button buttonNext)
    {
        this.buttonNext = buttonNext.Hidden();
        buttonNext.Clicked += StartIntro;
    }

    public Button buttonNext { get; }

    /// <summary>One of <see cref="ChosenAvatar"/>'s numbers; -1 until a child is picked.</summary>
    public int selectedAvatarType { get; private set; } = -1;

    public void SelectAvatarType(int avatarType)
    {
        if (avatarType is ChosenAvatar.Girl or ChosenAvatar.Boy)
        {
            selectedAvatarType = avatarType;
            buttonNext.PopIn();
        }
        else
        {
            Stage.Log.Warn($"Selecting invalid avatarType: {avatarType}");
            buttonNext.Visible = false;
        }
    }

    public void StartIntro() => ChosenAvatar.Confirm(Stage, selectedAvatarType);
}
