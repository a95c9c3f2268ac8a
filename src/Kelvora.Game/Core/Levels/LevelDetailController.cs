using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;

namespace Kelvora.Game.Core.Levels;

/// <summary>Something that a level brings.</summary>
/// <param name="Name">What tools and tests call its entry.</param>
/// <param name="Image">Its picture.</param>
/// <param name="Text">Its name, or that of its kind when it stands for several.</param>
public sealed record Unlock(string Name, Node Image, Phrase Text)
{
    /// <summary>How many pieces it stands for.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Opens its shop with it on show, and says whether the child may go there now. Supplies have no such shortcut.</summary>
    public Func<bool>? Open { get; init; }
}

/// <summary>Lists what a level brings: clothes for this child, furniture by kind, and medical supplies.</summary>
public sealed class LevelDetailController(IPlayerHub hub, string language)
{
    private const int KindLetters = 2;

    private readonly Look _child = ChildLook.Of(hub);

    /// <summary>The level's entries, in the order in which they are shown.</summary>
    public IReadOnlyList<Unlock> UnlocksOf(int level) =>
    [
        .. ClothesDatabase.Load(hub.Catalogues).Where(row => row.level == level && row.body_type == hub.avatar.bodyType).Select(ClothesEntry),
        .. FurnitureDatabase.Load(hub.Catalogues).Where(row => row.level == level)
            .GroupBy(row => (row.category, KindLettersOf(row)))
            .Select(group => FurnitureEntry(group.First(), group.Count())),
        .. ItemsDatabase.Load(hub.Catalogues).Where(row => row.level == level).Select(row => new Unlock($"supply_{row.id}", PictureOf(row.image), Phrase.Of(row.Name))),
    ];

    private static Picture PictureOf(string art) => new(art) { Size = (120, 88) };

    private static string KindLettersOf(FurnitureDBItem piece) => piece.Name[..Math.Min(KindLetters, piece.Name.Length)];

    private Unlock ClothesEntry(ClothesDBItem row) => new($"clothes_{row.id}", new Snapshot(new ClothesPreview(_child, row)), row.DisplayName())
    {
        Open = () => hub.Buttons.loadClothes(row),
    };

    private Unlock FurnitureEntry(FurnitureDBItem first, int count) =>
        new($"furniture_{first.id}", PictureOf(first.Picture()), count > 1 ? KindOf(first) : first.NameIn(language))
        {
            Count = count,
            Open = () => hub.Buttons.loadFurniture(first),
        };

    /// <summary>The name of a group of furniture, by the kind of its first piece.</summary>
    private Phrase KindOf(FurnitureDBItem first) => KindLettersOf(first) switch
    {
        "ki" => Phrase.Of("text_kitchen_unit"),
        "tv" => Phrase.Of(first.Name.Contains("wall") ? "text_tv_wall" : "text_tv_table"),
        "si" => Phrase.Of("text_washbasin"),
        "be" => Phrase.Of(first.Name.Contains("duvet") ? "text_duvet" : "text_bed"),
        "fl" => Phrase.Of("text_flower"),
        "so" => Phrase.Of("text_sofa"),
        _ => first.NameIn(language),
    };
}
