namespace Kelvora.Game.Core.Catalogues;

/// <summary>Clothes or furniture: bought once, from a level on, and then used one piece to a slot.</summary>
public interface IWare
{
    /// <summary>The row's identity in its catalogue.</summary>
    int id { get; }

    /// <summary>The level from which it can be bought.</summary>
    int level { get; }

    /// <summary>Its price in coins.</summary>
    int price { get; }

    /// <summary>Whether the player owns it.</summary>
    bool purchased { get; set; }

    /// <summary>Whether it is worn, or stands in its room.</summary>
    bool equiped { get; set; }
}
