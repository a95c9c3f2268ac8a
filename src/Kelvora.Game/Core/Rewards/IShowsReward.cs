namespace Kelvora.Game.Core;

/// <summary>A scene that ends by showing what the child has earned. A level earned in it waits until the player goes home.</summary>
public interface IShowsReward;
