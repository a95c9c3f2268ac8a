namespace Kelvora.Game.Core.Start;

/// <summary>Work that the start scene waits for.</summary>
public interface IInitialize
{
    IEnumerable<Wait> Initialize();
}
