namespace Kelvora.Game.Core.Catalogues;

/// <summary>A catalogue row. Its public properties are the members of the shipped and of the stored file.</summary>
/// <typeparam name="T">The record class itself.</typeparam>
public abstract record ADBItem<T> where T : ADBItem<T>
{
    /// <summary>The row's identity, by which an upgrade matches stored and shipped rows.</summary>
    public int id { get; init; }

    /// <summary>A text key or a picture's name, depending on the catalogue.</summary>
    public string Name { get; init; } = "";

    /// <summary>Whether both rows are the same entry of their catalogue, whatever their state.</summary>
    public bool EqualsId(T other) => id == other.id;

    /// <summary>Takes the player's own fields over from the stored row into this shipped row, and returns it.</summary>
    public abstract T UpgradePersistedFields(T olderObject);
}
