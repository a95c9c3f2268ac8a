using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Shops.Wares;

/// <summary>What can be done with a piece.</summary>
public enum Offer
{
    /// <summary>It is in use.</summary>
    Equiped,

    /// <summary>It is owned, and can be put into use.</summary>
    Owned,

    /// <summary>It needs a higher level.</summary>
    Locked,

    /// <summary>It could be bought, with more money.</summary>
    TooDear,

    /// <summary>It can be bought.</summary>
    ForSale,
}

/// <summary>
/// The rules that the wardrobe and the furniture shop share: leaf through one slot's pieces where they belong,
/// buy them, and choose the one to use. A piece that is only tried never outlasts the browsing.
/// </summary>
public abstract class WareBrowser<T>(IPlayerHub hub) where T : class, IWare
{
    /// <summary>Raised with a piece that is to be seen in its slot now.</summary>
    public event Action<T>? Shown;

    /// <summary>Raised after <see cref="Shown"/> when the player has leafed to the piece.</summary>
    public event Action<T>? Tried;

    /// <summary>Raised when the slot, the piece browsed or its offer has changed.</summary>
    public event Action? Changed;

    /// <summary>Raised with a piece that has just been bought.</summary>
    public event Action<T>? Bought;

    /// <summary>The slots of the body or the room on show.</summary>
    public abstract IReadOnlyList<WareSlot<T>> Slots { get; }

    /// <summary>The slot being browsed, if any.</summary>
    public WareSlot<T>? Slot { get; private set; }

    /// <summary>The position of the browsed piece in its slot.</summary>
    public int indexOfActualImage { get; private set; }

    /// <summary>The piece being browsed, if any.</summary>
    public T? Piece => Slot?.Pieces[indexOfActualImage];

    /// <summary>The word before the number of the level that unlocks a piece.</summary>
    public virtual Phrase LevelWord => Phrase.Of("level_number");

    /// <summary>The day whose money and tasks the shop uses.</summary>
    protected IPlayerHub Hub => hub;

    /// <summary>What can be done with a piece at the child's present level and money.</summary>
    public Offer OfferFor(T piece) =>
        piece.equiped ? Offer.Equiped
        : piece.purchased ? Offer.Owned
        : hub.getLevel() < piece.level ? Offer.Locked
        : hub.getMoney() < piece.price ? Offer.TooDear
        : Offer.ForSale;

    /// <summary>A piece's name.</summary>
    public abstract Phrase NameOf(T piece);

    /// <summary>Browses a category, from the piece in use.</summary>
    public void changeCategory(int categoryIndex) => Browse(Slots.FirstOrDefault(slot => slot.Category == categoryIndex));

    /// <summary>Stops browsing.</summary>
    public void back() => Browse(null);

    /// <summary>Tries the next piece; after the last comes the first.</summary>
    public void next() => Leaf(+1);

    /// <summary>Tries the previous piece; before the first comes the last.</summary>
    public void prev() => Leaf(-1);

    /// <summary>Buys the browsed piece and puts it into use, and says whether it did.</summary>
    public bool buy()
    {
        if (Piece is not { } piece || OfferFor(piece) != Offer.ForSale)
        {
            return false;
        }

        // Paid before anything is saved, so that no file ever holds the piece without its price taken.
        piece.purchased = true;
        hub.subtractMoney(piece.price);
        equip();
        TrackPurchase(piece);
        hub.AddShopActivity(piece);
        Bought?.Invoke(piece);
        return true;
    }

    /// <summary>Puts the browsed piece into use, if it is owned and not in use yet.</summary>
    public void equip()
    {
        if (Piece is not { } piece || OfferFor(piece) != Offer.Owned)
        {
            return;
        }

        Slot!.Equip(piece);
        save();
        OnEquiped(piece);
        Changed?.Invoke();
    }

    /// <summary>Browses a category at the piece with this id, and says whether it is there.</summary>
    protected bool GoTo(int categoryIndex, int id)
    {
        changeCategory(categoryIndex);
        var position = Slot?.Pieces.Select(piece => piece.id).ToList().IndexOf(id) ?? -1;
        if (position >= 0)
        {
            Show(position);
        }

        return position >= 0;
    }

    /// <summary>Saves the game and the catalogue.</summary>
    protected abstract void save();

    /// <summary>Tells the analytics hook of a purchase.</summary>
    protected abstract void TrackPurchase(T piece);

    /// <summary>Called when a piece has been put into use.</summary>
    protected virtual void OnEquiped(T piece)
    {
    }

    private void Browse(WareSlot<T>? slot)
    {
        if (Slot is not null && indexOfActualImage != Slot.EquipedPosition)
        {
            Shown?.Invoke(Slot.Equiped);
        }

        (Slot, indexOfActualImage) = (slot, slot?.EquipedPosition ?? 0);
        Changed?.Invoke();
    }

    private void Leaf(int step)
    {
        if (Slot is { Pieces.Count: var count })
        {
            Show((indexOfActualImage + step + count) % count);
        }
    }

    private void Show(int position)
    {
        indexOfActualImage = position;
        Shown?.Invoke(Piece!);
        Tried?.Invoke(Piece!);
        Changed?.Invoke();
    }
}
