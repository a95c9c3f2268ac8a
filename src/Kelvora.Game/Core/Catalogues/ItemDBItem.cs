namespace Kelvora.Game.Core.Catalogues;

/// <summary>One medical supply of the pharmacy; <c>Name</c> is the text key of its name.</summary>
public sealed record ItemDBItem : ADBItem<ItemDBItem>
{
    /// <summary>The text key of what it is for.</summary>
    public string description { get; init; } = "";

    /// <summary>The price of a pack in coins.</summary>
    public int price { get; init; }

    /// <summary>The level whose detail screen lists it; the pharmacy sells it at any level.</summary>
    public int level { get; init; }

    /// <summary>Spare packs or pieces in stock.</summary>
    public int purchased { get; set; }

    /// <summary>Its picture.</summary>
    public string image { get; init; } = "";

    /// <summary>What is left in the pack in use: insulin units, lancets, strips, sensors or sets.</summary>
    public int num { get; set; }

    /// <summary>Punctures left on the needle or lancet in use.</summary>
    public int sharpness { get; set; }

    /// <inheritdoc/>
    /// <remarks>What is left in the pack and on the needle in use is the player's as much as the spare packs are.</remarks>
    public override ItemDBItem UpgradePersistedFields(ItemDBItem olderObject)
    {
        (purchased, num, sharpness) = (olderObject.purchased, olderObject.num, olderObject.sharpness);
        return this;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name}: at L-{level} purchased {purchased} of {num} units, sharpness {sharpness}, {price},- ";
}
