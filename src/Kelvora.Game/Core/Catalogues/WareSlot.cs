namespace Kelvora.Game.Core.Catalogues;

/// <summary>A place on the child or in a room, and the pieces that fit it. Exactly one of them is in use.</summary>
public sealed class WareSlot<T> where T : class, IWare
{
    private readonly List<T> _pieces;

    private WareSlot(int category, IEnumerable<T> pieces) => (Category, _pieces) = (category, [.. pieces]);

    /// <summary>The slot's number on its body or in its room.</summary>
    public int Category { get; }

    /// <summary>The pieces in catalogue order; never empty.</summary>
    public IReadOnlyList<T> Pieces => _pieces;

    /// <summary>The position of the piece in use: the last one marked so, or else the first.</summary>
    public int EquipedPosition => Math.Max(0, _pieces.FindLastIndex(piece => piece.equiped));

    /// <summary>The piece in use.</summary>
    public T Equiped => _pieces[EquipedPosition];

    /// <summary>Sorts the rows of one body or one room into slots, in the order of their categories.</summary>
    internal static IReadOnlyList<WareSlot<T>> From(IEnumerable<T> rows, Func<T, int> category) =>
        [.. rows.GroupBy(category).OrderBy(group => group.Key).Select(group => new WareSlot<T>(group.Key, group))];

    /// <summary>Puts a piece into use in place of the others.</summary>
    public void Equip(T piece) => _pieces.ForEach(other => other.equiped = ReferenceEquals(other, piece));
}
