using System.Collections;

namespace Kelvora.Game.Core.Catalogues;

/// <summary>
/// An ordered list of records: the player's stored file, or else a fresh copy of the shipped template.
/// Every load is independent, and others see its changes only after <see cref="Save"/>.
/// </summary>
public abstract class ADatabase<T> : IReadOnlyList<T> where T : ADBItem<T>, new()
{
    private readonly CatalogueStore _store;
    private readonly string _name;
    private readonly List<T> _rows;

    /// <summary>Loads the catalogue. A stored file whose rows fail <paramref name="isPlayable"/> counts as corrupted.</summary>
    protected ADatabase(CatalogueStore store, string name, int version, Func<List<T>, bool>? isPlayable = null)
    {
        (_store, _name) = (store, name);
        _rows = store.LoadInternal(name, version, isPlayable ?? (rows => rows.Count > 0), out var isTemplate);
        IsTemplate = isTemplate;
    }

    /// <summary>Whether the rows are the shipped template's, because no stored file was there or it could not be read.</summary>
    public bool IsTemplate { get; }

    /// <inheritdoc/>
    public int Count => _rows.Count;

    /// <inheritdoc/>
    public T this[int index] => _rows[index];

    /// <summary>The record at a position.</summary>
    public T Get(int position) => _rows[position];

    /// <summary>The first record with this id, or null.</summary>
    public T? FindById(int id) => _rows.Find(row => row.id == id);

    /// <summary>Saves the game and then writes the catalogue's file. A failure is logged, not thrown.</summary>
    public void Save() => _store.Save(_name, _rows);

    /// <inheritdoc/>
    public IEnumerator<T> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
