namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>Lets a food sink and turn.</summary>
/// <param name="fallSpeed">The game's growing speed. It only overtakes the steady one after a minute and a half, when every task is long done.</param>
public sealed class Game_sort_falling(FoodPiece piece, float fallSpeed) : Component
{
    private const float SpinSpeed = 100;
    private const int SecondsDownTheStage = 5;

    protected override void Update(float seconds)
    {
        piece.Picture.Rotation += SpinSpeed * seconds;
        if (!piece.IsCarried)
        {
            piece.Y += Math.Max(fallSpeed, Stage.Size.Y / SecondsDownTheStage) * seconds;
        }
    }
}
