using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.People;

/// <summary>A drawing of "assets/art/puppet" in a colour, perhaps with a pattern.</summary>
public sealed record Piece(string Mesh, SKColor Color, string? Pattern = null)
{
    internal string Art { get; } = $"puppet/{Mesh}";

    /// <summary>The part of a hair style that hangs behind the head.</summary>
    internal string BehindArt { get; } = $"puppet/{Mesh}_behind";

    internal string? PatternArt { get; } = Pattern is null ? null : $"puppet/pattern_{Pattern}";

    /// <summary>Reads a texture name: a kind, a colour and perhaps a pattern, as in "hair_blond" or "top_green_star".</summary>
    public static Piece Of(string mesh, string texture)
    {
        var words = texture.Split('_');
        return new(mesh, Dyes.Named(words[0], words[1]), words.ElementAtOrDefault(2));
    }
}

/// <summary>What somebody looks like. <see cref="Cast"/> has ready ones; change one with <c>with</c>.</summary>
public sealed record Look(SKColor Skin, SKColor Eyes, Piece Hair, Piece Top, Piece Trousers, Piece Shoes)
{
    public bool HasLashes { get; init; }

    /// <summary>Long legs and arms, a smaller head and calmer features.</summary>
    public bool IsGrownUp { get; init; }

    /// <summary>Shows a dress only down to the waist, so that what is tried on under it can be seen.</summary>
    public bool IsTuckedIn { get; init; }

    /// <summary>Worn on the face, and turning with it: "glasses", "beard" or "moustache".</summary>
    public Piece? FaceWear { get; init; }

    /// <summary>"hat_police", "hat_helmet", "hat_party" or "hat_cap".</summary>
    public Piece? Hat { get; init; }

    /// <summary>The drawings that show from the front, for preloading.</summary>
    public IEnumerable<(string Name, SKColor? Color)> Drawings =>
    [
        ("puppet/head", Skin), ("puppet/hand", Skin), (Hair.BehindArt, Hair.Color), (TopArt, Top.Color), (SeatArt, Trousers.Color),
        .. new[] { Hair, Shoes, FaceWear, Hat }.OfType<Piece>().Select(piece => (piece.Art, (SKColor?)piece.Color)),
    ];

    /// <summary>A dress covers a skirt or shorts; only long trousers show under it.</summary>
    internal bool HidesTrousers => Top.Mesh == "top_dress" && !IsTuckedIn && Trousers.Mesh != "trousers_long";

    /// <summary>A grown-up's skirt reaches below the knee.</summary>
    internal string SeatArt => IsGrownUp && Trousers.Mesh == "trousers_skirt" ? "puppet/trousers_skirt_long" : Trousers.Art;

    /// <summary>The top in the cut that this person wears.</summary>
    internal string TopArt => Top.Mesh switch
    {
        "top_dress" when IsTuckedIn => "puppet/top_tshirt",
        "top_dress" when IsGrownUp => "puppet/top_dress_long",
        _ => Top.Art,
    };

    internal Proportions Proportions => IsGrownUp ? Proportions.GrownUp : Proportions.Child;

    /// <summary>The child in the given rows of the clothes catalogue.</summary>
    public static Look Of(TypeOfBody body, IEnumerable<ClothesDBItem> worn) =>
        worn.Aggregate(body == TypeOfBody.Boy ? Cast.Adam : Cast.Emma, (look, row) => look.Wearing(row));

    /// <summary>This look with one row of the clothes catalogue put on.</summary>
    public Look Wearing(ClothesDBItem row)
    {
        var piece = Piece.Of(row.mesh_name!, row.Name!);
        return row.category switch
        {
            TypeOfCategory.Hair => this with { Hair = piece },
            TypeOfCategory.SkinColor => this with { Skin = piece.Color },
            TypeOfCategory.Shoes => this with { Shoes = piece },
            TypeOfCategory.Eyes => this with { Eyes = piece.Color },
            TypeOfCategory.Tshirts => this with { Top = piece },
            _ => this with { Trousers = piece },
        };
    }
}
