namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>Tells when its food reaches a bin or, with null, the floor.</summary>
public sealed class Collided_with(FoodCourse course, Action<Bin?> landed) : Component
{
    protected override void Update(float seconds)
    {
        for (var i = 0; i < course.Bins.Count; i++)
        {
            if (course.Bins[i].Catches(Node.Center))
            {
                landed(course.Bins[i]);
                return;
            }
        }

        if (Node.Y >= course.Floor)
        {
            landed(null);
        }
    }
}
