using System.Globalization;

namespace Kelvora.Game.Core.Catalogues;

/// <summary>One food, in the catalogue or in the child's pantry. Foods compare by their carbohydrate alone.</summary>
public sealed record FoodDBItem : ADBItem<FoodDBItem>, IComparable<FoodDBItem>
{
    /// <summary>The carbohydrate of one piece, in grams (not in bread units).</summary>
    public int breadUnit { get; init; }

    /// <summary>The price of one piece in coins.</summary>
    public int price { get; init; }

    /// <summary>In the pantry, the pieces owned.</summary>
    public int count { get; set; }

    /// <summary>Its picture.</summary>
    public string imageSrc { get; init; } = "";

    /// <summary>The day periods in which it is offered: their numbers, separated by commas.</summary>
    public string type { get; init; } = "";

    /// <inheritdoc/>
    public override FoodDBItem UpgradePersistedFields(FoodDBItem olderObject) => this;

    /// <summary>Its name, in whichever language is selected.</summary>
    public Phrase getTranslatedName() => Phrase.Of("FoodList", Name);

    /// <summary>Whether it is offered in the day period with this number.</summary>
    public bool isRightType(int dayTime) =>
        type.Split(',').Any(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int period) && period == dayTime);

    /// <summary>Puts pieces into the pantry.</summary>
    public void add(int pieces) => count += pieces;

    /// <summary>Takes one piece out; false when there is none.</summary>
    public bool remove()
    {
        if (count <= 0)
        {
            return false;
        }

        count--;
        return true;
    }

    /// <inheritdoc/>
    public int CompareTo(FoodDBItem? other) => other is null ? 1 : breadUnit.CompareTo(other.breadUnit);

    /// <inheritdoc/>
    public bool Equals(FoodDBItem? other) => breadUnit == other?.breadUnit;

    /// <inheritdoc/>
    public override int GetHashCode() => breadUnit;

    /// <inheritdoc/>
    public override string ToString() => $"{count}x {Name}, {breadUnit} VJ, {price},-   ...   ID: {id}, typ: {type}";
}
