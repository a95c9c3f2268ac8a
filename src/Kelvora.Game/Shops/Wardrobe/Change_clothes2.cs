using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;
using Kelvora.Game.Shops.Wares;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Shops.Wardrobe;

/// <summary>The wardrobe's controller: browses the clothes of the child on show, and swaps one child for the other.</summary>
public sealed class Change_clothes2(IPlayerHub hub, DebugLog log) : WareBrowser<ClothesDBItem>(hub)
{
    private readonly ClothesManager _clothes = new(hub.Catalogues);

    /// <summary>Raised when the other child is to be shown.</summary>
    public event Action? BodyChanged;

    /// <inheritdoc/>
    public override IReadOnlyList<WareSlot<ClothesDBItem>> Slots => _clothes.SlotsOf(Hub.avatar.bodyType);

    /// <inheritdoc/>
    public override Phrase LevelWord => Phrase.Of(ClothesDBItem.TextTable, "level_number");

    /// <summary>The child who is not on show.</summary>
    public TypeOfBody OtherBody => Hub.avatar.bodyType == TypeOfBody.Boy ? TypeOfBody.Girl : TypeOfBody.Boy;

    /// <summary>What a child looks like, apart from anything being tried on.</summary>
    public Look LookOf(TypeOfBody body) => Look.Of(body, _clothes.WornBy(body));

    /// <inheritdoc/>
    public override Phrase NameOf(ClothesDBItem piece) => piece.DisplayName();

    /// <summary>Stops browsing and goes on with the other child, who has clothes of their own.</summary>
    public void changeBody_type()
    {
        back();
        Hub.avatar.bodyType = OtherBody;
        Hub.saveGame();
        BodyChanged?.Invoke();
    }

    /// <summary>Goes to the piece that the wardrobe was opened for, if any.</summary>
    public void OpenPreselected()
    {
        if (Hub.Buttons.Preselected is ClothesDBItem wanted && GoTo((int)wanted.category, wanted.id))
        {
            log.Write("Loading special clothes");
        }
    }

    protected override void save() => _clothes.Save();

    protected override void TrackPurchase(ClothesDBItem piece) => Hub.Track.ShopClothes(piece);

    protected override void OnEquiped(ClothesDBItem piece)
    {
        if (piece.Name.Contains("hair"))
        {
            Hub.AddActivity(TypeOfTask.ChangeHairDesign);
        }
    }
}
