namespace Kelvora.Game.Core.Catalogues;

/// <summary>Which of the two children the player looks after.</summary>
public enum TypeOfBody
{
    Girl = 0,
    Boy = 1,
}
