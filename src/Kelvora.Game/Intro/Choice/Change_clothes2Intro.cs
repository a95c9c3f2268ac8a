using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Start;
using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>The wardrobe before any day has begun. It only dresses the children, from the catalogue that the main game goes on with.</summary>
public sealed class Change_clothes2Intro(Stage stage)
{
    private readonly ClothesManager _clothes = new(CatalogueStore.Of(stage));

    /// <summary>The child picked in the older form of the choice, if any.</summary>
    public int? SelectedCircle { get; set; }

    /// <summary>The girl for 0 and otherwise the boy, in the clothes that they have on.</summary>
    public Look LookOf(int type)
    {
        var body = type == ChosenAvatar.Girl ? TypeOfBody.Girl : TypeOfBody.Boy;
        return Look.Of(body, _clothes.WornBy(body));
    }

    /// <summary>Makes a puppet the girl for 0 and otherwise the boy.</summary>
    public void changeBody_type(Puppet avatar, int type) => avatar.Look = LookOf(type);

    /// <summary>The chosen child as a scene opens with it; the boy before any choice.</summary>
    public Look initAvatarClothes() => LookOf(stage.SavedSettings.GetInt(StartFlags.AvatarChosen, ChosenAvatar.Boy));

    /// <summary>The older form's start button, which does nothing while nobody is picked.</summary>
    public void startIntro()
    {
        if (SelectedCircle is { } avatarType)
        {
            ChosenAvatar.Confirm(stage, avatarType);
        }
    }
}
