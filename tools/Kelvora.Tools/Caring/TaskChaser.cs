using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Levels;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Caring;

/// <summary>Reads the notice board, collects what is done, and goes after the tasks that the day's care does not finish by itself.</summary>
public sealed class TaskChaser(Player player, Nurse nurse, Shopper shopper)
{
    /// <summary>Long enough for three tasks to be paid and the next three to come.</summary>
    private const double BoardSeconds = 4.5;

    private const int MostBoardVisits = 5;

    /// <summary>The unfinished tasks, as last seen on the board.</summary>
    public IReadOnlyList<TaskDBItem> Open { get; private set; } = [];

    public bool AsksFor(TypeOfTask type) => Open.Any(task => task.Type == type);

    /// <summary>Opens the board, waits for its payments, and starts any countdown.</summary>
    public void VisitBoard()
    {
        // A new level leaves the board in the middle of its payments.
        var visits = 0;
        do
        {
            if (visits++ == MostBoardVisits)
            {
                throw new PlayFailure($"The board shows no tasks after {MostBoardVisits} visits.");
            }

            player.ComeHome();
            player.Tap("levelBtn", BoardSeconds);
        }
        while (!player.Sees("task_0"));

        var rows = player.Shown().OfType<TaskRow>().Where(row => !row.Task!.Done).ToList();
        rows.FindAll(row => row.Task!.Timed).ForEach(row => player.Tap(row));
        Open = rows.ConvertAll(row => row.Task!);
        player.ComeHome();
    }

    /// <summary>Makes one try at each open task.</summary>
    public void Pursue()
    {
        foreach (var task in Open.Where(task => !task.Done))
        {
            ErrandFor(task)?.Invoke();
        }
    }

    private Action? ErrandFor(TaskDBItem task) => task.Type switch
    {
        TypeOfTask.Wc => player.GoToWc,
        TypeOfTask.WashHands => player.WashHands,
        TypeOfTask.Teeth => player.BrushTeeth,
        TypeOfTask.Measurement => nurse.PrickFinger,
        TypeOfTask.ShowerWithShampoo or TypeOfTask.ShowerWithGelAndShampoo => player.Shower,
        TypeOfTask.ShowerWithGel => player.ShowerWithGelOnly,
        TypeOfTask.KetoMeasurment => nurse.TestKetones,
        TypeOfTask.CGMApplication => nurse.FitSensor,
        TypeOfTask.CGMCalibration => nurse.CalibrateSensor,
        TypeOfTask.CGMMeasurement => nurse.ReadSensor,
        TypeOfTask.PumpApplication => nurse.FitPump,
        TypeOfTask.ReadBook => () => player.ReadInLibrary("book"),
        TypeOfTask.GameSortPlay or TypeOfTask.GameSortScore => () => player.SortFood(task.RequiredCount),
        TypeOfTask.GameGuessPlay or TypeOfTask.GameGuessScore => () => player.AnswerQuiz(task.RequiredCount),
        TypeOfTask.GameGuessWin => () => player.AnswerQuiz(int.MaxValue),
        TypeOfTask.GameInfiniteRunnerPlay or TypeOfTask.GameInfiniteRunnerScore => () => player.Dive(task.RequiredCount),
        TypeOfTask.ChangeHairDesign => shopper.ChangeHair,
        TypeOfTask.ShopClothesGreenShoes => Wear(TypeOfCategory.Shoes, "green"),
        TypeOfTask.ShopClothesPinkShoes => Wear(TypeOfCategory.Shoes, "pink"),
        TypeOfTask.ShopClothesRedShoes => Wear(TypeOfCategory.Shoes, "red"),
        TypeOfTask.ShopClothesBlondHair => Wear(TypeOfCategory.Hair, "blond"),
        TypeOfTask.ShopClothesRedHair => Wear(TypeOfCategory.Hair, "red"),
        TypeOfTask.ShopClothesGreenTop => Wear(TypeOfCategory.Tshirts, "green"),
        TypeOfTask.ShopClothesGreenEyes => Wear(TypeOfCategory.Eyes, "green"),
        TypeOfTask.ShopFurnitureFlower => Furnish("flower"),
        TypeOfTask.ShopFurnitureModernChair => Furnish("modern chair"),
        TypeOfTask.ShopFurnitureLuxureLamp => Furnish("luxury lamp"),
        TypeOfTask.ShopFurnitureBlueBed => Furnish("blue bed"),
        _ => null,
    };

    // The words are those of the task in English: the piece has to be found by them.
    private Action Wear(TypeOfCategory category, string word) => () => shopper.BuyClothes(keeping: 0, category, word);

    private Action Furnish(string words) => () => shopper.BuyFurniture(keeping: 0, words);
}
