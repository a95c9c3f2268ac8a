using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Care.Measurement;

/// <summary>The lancets and test strips that a measurement uses up. Nothing here goes below zero.</summary>
/// <param name="lancetsState">The catalogue row of the lancets.</param>
/// <param name="stripesState">The catalogue row of the glucose strips.</param>
public sealed class LancingSupplies(ItemDBItem lancetsState, ItemDBItem stripesState)
{
    /// <summary>Punctures that a fresh lancet lasts.</summary>
    public const int maxPunctureCount = 4;

    public const int maxLancetsInPack = 5;

    /// <summary>Lancets in the device, the one in use included.</summary>
    public int Lancets => Math.Max(0, lancetsState.num);

    /// <summary>Unopened packs of lancets.</summary>
    public int Packs => lancetsState.purchased;

    /// <summary>Punctures left with the lancet in use.</summary>
    public int Sharpness => Math.Max(0, lancetsState.sharpness);

    public bool IsBlunt => Sharpness == 0;

    public bool HasStrips => stripesState.num > 0;

    /// <summary>The device holds another lancet besides the one in use.</summary>
    public bool HasSpareLancet => Lancets > 1;

    /// <summary>The pack in the device is used up, and there is a new one to put in.</summary>
    public bool NeedsNewPack => !HasSpareLancet && Packs > 0;

    public void InsertPack()
    {
        lancetsState.num = maxLancetsInPack;
        lancetsState.sharpness = maxPunctureCount;
        lancetsState.purchased = Math.Max(0, Packs - 1);
    }

    /// <summary>Throws away the lancet in use.</summary>
    public void DiscardLancet() => lancetsState.num = Math.Max(0, Lancets - 1);

    /// <summary>Turns the pack on to its next lancet.</summary>
    public void NextLancet()
    {
        DiscardLancet();
        lancetsState.sharpness = maxPunctureCount;
    }

    public void Puncture() => lancetsState.sharpness = Math.Max(0, Sharpness - 1);

    public void UseStrip() => stripesState.num = Math.Max(0, stripesState.num - 1);
}
