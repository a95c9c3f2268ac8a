namespace Kelvora.Game.Core.Catalogues;

/// <summary>One piece of furniture; <c>Name</c> is its picture under "shop_furniture/", and its first two letters its kind.</summary>
public sealed record FurnitureDBItem : ADBItem<FurnitureDBItem>, IWare
{
    /// <summary>Its name in Czech.</summary>
    public string cz_name { get; init; } = "";

    /// <summary>Its name in English.</summary>
    public string en_name { get; init; } = "";

    /// <inheritdoc/>
    public int level { get; init; }

    /// <inheritdoc/>
    public int price { get; init; }

    /// <summary>The slot of its room that it stands in.</summary>
    public int category { get; init; }

    /// <summary>"kitchen", "bath", "living" or "bed".</summary>
    public string room { get; init; } = "";

    /// <inheritdoc/>
    public bool purchased { get; set; }

    /// <inheritdoc/>
    public bool equiped { get; set; }

    /// <inheritdoc/>
    public override FurnitureDBItem UpgradePersistedFields(FurnitureDBItem olderObject)
    {
        purchased = olderObject.purchased;
        equiped = olderObject.equiped;
        return this;
    }

    /// <summary>The name of its picture.</summary>
    public string Picture() => "shop_furniture/" + Name;

    /// <summary>Its name in the language with this code.</summary>
    public string NameIn(string language) => language == "cs" ? cz_name : en_name;
}
