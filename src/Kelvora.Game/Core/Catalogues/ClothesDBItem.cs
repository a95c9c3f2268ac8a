namespace Kelvora.Game.Core.Catalogues;

/// <summary>One wearable piece or look for one body; <c>Name</c> is the texture it puts on its piece.</summary>
public sealed record ClothesDBItem : ADBItem<ClothesDBItem>, IWare
{
    /// <summary>The string table of the wardrobe.</summary>
    public const string TextTable = "Dressingroom2";

    /// <summary>The key of its name in <see cref="TextTable"/>.</summary>
    public string lang_key { get; init; } = "";

    /// <summary>The puppet's piece that shows it.</summary>
    public string mesh_name { get; init; } = "";

    /// <inheritdoc/>
    public int level { get; init; }

    /// <inheritdoc/>
    public int price { get; init; }

    /// <summary>The wardrobe category it belongs to.</summary>
    public TypeOfCategory category { get; init; }

    /// <summary>The child it fits.</summary>
    public TypeOfBody body_type { get; init; }

    /// <inheritdoc/>
    public bool purchased { get; set; }

    /// <inheritdoc/>
    public bool equiped { get; set; }

    /// <summary>Its name, in whichever language is selected.</summary>
    public Phrase DisplayName() => Phrase.Of(TextTable, lang_key);

    /// <inheritdoc/>
    public override ClothesDBItem UpgradePersistedFields(ClothesDBItem olderObject)
    {
        purchased = olderObject.purchased;
        equiped = olderObject.equiped;
        return this;
    }
}
