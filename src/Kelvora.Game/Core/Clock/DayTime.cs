namespace Kelvora.Game.Core;

/// <summary>The six periods of a day, each named for its meal. The numbers are stored in save files and catalogues.</summary>
public enum DayTime
{
    breakfast = 0,
    snack1 = 1,
    lunch = 2,
    snack2 = 3,
    dinner = 4,
    snack3 = 5,
}
