/*
 * Loads the shipped catalogues and checks the rules that tie one to another: tasks against the
 * wares they ask for, levels against experience, prices against rewards. The catalogue properties
 * call Load on Store at each access, so a test that scans a catalogue repeatedly copies it first.
 * ShopTasks decides which wares a task asks for, and MainLevelManager supplies the level limits
 * and coin rewards. The expected numbers are written out here, so a change to the catalogue data
 * can fail these tests without any change to code.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Tasks;
using Kelvora.Platform.Storage;
using static Kelvora.Game.Core.Catalogues.TypeOfTask;

namespace Kelvora.Tests.Core.Catalogues;

/// <summary>The six catalogues are written apart; these are the things that must hold between them.</summary>
public sealed class ShippedCatalogueTests : CatalogueRig
{
    /// <summary>
    /// The experience assumed before the first batch of tasks; the progress test adds each batch's
    /// rewards to it.
    /// </summary>
    private const int StartingExperience = 160;

    private static readonly TypeOfBody[] Bodies = Enum.GetValues<TypeOfBody>();

    private ClothesDatabase Clothes => ClothesDatabase.Load(Store);

    private FurnitureDatabase Furniture => FurnitureDatabase.Load(Store);

    private FoodDatabase Foods => FoodDatabase.Load(Store);

    private ItemsDatabase Items => ItemsDatabase.Load(Store);

    private TaskDatabase Tasks => TaskDatabase.Load(Store);

    [Theory]
    [InlineData(ShopClothesGreenShoes, TypeOfCategory.Shoes, "green")]
    [InlineData(ShopClothesPinkShoes, TypeOfCategory.Shoes, "pink")]
    [InlineData(ShopClothesRedShoes, TypeOfCategory.Shoes, "red")]
    [InlineData(ShopClothesBlondHair, TypeOfCategory.Hair, "blond")]
    [InlineData(ShopClothesRedHair, TypeOfCategory.Hair, "red")]
    [InlineData(ShopClothesGreenTop, TypeOfCategory.Tshirts, "green")]
    [InlineData(ShopClothesGreenEyes, TypeOfCategory.Eyes, "green")]
    public void A_clothes_task_asks_each_child_for_the_thing_it_names(TypeOfTask type, TypeOfCategory category, string colour)
    {
        var texts = new StringTables(Assets.Shipped, Log);
        texts.Select("en");
        var asked = Clothes.Where(row => ShopTasks.AsksFor(type, row)).ToList();

        // Equal sequences mean exactly one matching row for each body: a missing boy's row fails
        // this, and so does a second girl's row.
        Assert.Equal(Bodies, asked.Select(row => row.body_type).Order());
        Assert.All(asked, row => Assert.Equal((category, false), (row.category, row.purchased)));
        Assert.All(asked, row => Assert.Contains(colour, texts.Get(row.DisplayName()), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The property pattern also fails on null, so Name is read only from a row that was found.
    /// </summary>
    [Theory]
    [InlineData(ShopFurnitureModernChair, "chair_modern")]
    [InlineData(ShopFurnitureFlower, "flower_")]
    [InlineData(ShopFurnitureLuxureLamp, "lamp_luxury")]
    [InlineData(ShopFurnitureBlueBed, "bed_blue")]
    public void A_furniture_task_asks_for_the_thing_it_names(TypeOfTask type, string name) =>
        Assert.All(ShopTasks.GetIdsFurnitureItem(type).Select(Furniture.FindById), row => Assert.True(row is { purchased: false } && row.Name.StartsWith(name)));

    [Fact]
    public void Every_slot_starts_with_one_piece_owned_and_in_use()
    {
        var clothes = Bodies.SelectMany(new ClothesManager(Store).SlotsOf).ToList();
        // Rooms.Count serves as the number of rooms: the range stops one short of it, so it is
        // never itself passed to SlotsOf.
        var furniture = Enumerable.Range(0, (int)Rooms.Count).Cast<Rooms>().SelectMany(new FurnitureManager(Store, Log).SlotsOf).ToList();

        Assert.Equal(Bodies.Length * Enum.GetValues<TypeOfCategory>().Length, clothes.Count);
        // Single throws unless exactly one piece is equiped, so this covers an empty slot and a
        // doubly filled one as well as an unowned piece.
        Assert.All(clothes, slot => Assert.True(slot.Pieces.Single(piece => piece.equiped).purchased));
        Assert.All(furniture, slot => Assert.True(slot.Pieces.Single(piece => piece.equiped).purchased));
        // A furniture row that no slot picks up, or that two slots share, makes the sum differ
        // from the catalogue's count.
        Assert.Equal(Furniture.Count, furniture.Sum(slot => slot.Pieces.Count));
        Assert.Distinct(Clothes.Select(row => row.id));
        Assert.Distinct(Furniture.Select(row => row.id));
    }

    [Theory]
    [InlineData(TypeOfBody.Girl)]
    [InlineData(TypeOfBody.Boy)]
    public void Each_child_has_a_choice_of_hair_any_skin_for_free_and_something_new_at_every_level(TypeOfBody body)
    {
        var own = Clothes.Where(row => row.body_type == body).ToLookup(row => row.category);
        // Furniture counts for either child, so a level without new clothes still passes if it
        // unlocks a piece of furniture.
        var levels = own.SelectMany(rows => rows).Concat<IWare>(Furniture).Select(ware => ware.level);

        Assert.True(own[TypeOfCategory.Hair].DistinctBy(row => row.mesh_name).Count() >= 3);
        Assert.Equal(5, own[TypeOfCategory.SkinColor].Count(row => row is { price: 0, level: 1 }));
        Assert.Equal(Enumerable.Range(1, MainLevelManager.TopLevel), levels.Distinct().Order());
    }

    [Fact]
    public void The_tasks_use_every_type_in_whole_batches_with_at_most_one_countdown_each()
    {
        Assert.Equal(Enum.GetValues<TypeOfTask>(), Tasks.Select(task => task.Type).Distinct().Order());
        // The active tasks must be the first batch, in the same order. The two sides come from
        // separate Load calls, so this relies on tasks comparing equal across them.
        Assert.Equal(Tasks.Take(TaskManager.BatchSize), Tasks.Where(task => task.Active));
        Assert.Contains(Tasks, task => task is { Active: true, Type: Tutorial });
        // Chunk leaves a shorter last batch when the count is no multiple of BatchSize; the length
        // check catches that.
        Assert.All(Tasks.Chunk(TaskManager.BatchSize), batch => Assert.True(batch.Length == TaskManager.BatchSize && batch.Count(task => task.Timed) <= 1));
        Assert.Distinct(Tasks.Select(task => task.id));
    }

    [Fact]
    public void The_tasks_alone_lead_to_the_top_level_and_never_ask_for_what_is_still_locked()
    {
        IWare[] wares = [.. Clothes, .. Furniture];
        var experience = StartingExperience;
        foreach (var batch in Tasks.Chunk(TaskManager.BatchSize))
        {
            // Checked before the batch's own rewards are added, because its tasks must be possible
            // with what earlier batches gave.
            Assert.All(batch, task => Assert.True(MainLevelManager.CanLevelUp(experience, LevelNeeded(task.Type)), $"{task} comes at {experience}"));
            experience += batch.Sum(task => task.Experience);
        }

        Assert.True(MainLevelManager.CanLevelUp(experience, MainLevelManager.TopLevel));

        // Takes the highest level among the wares asked for, so wares at levels 2 and 3 give 3. A
        // task that asks for no ware needs level 1.
        int LevelNeeded(TypeOfTask type) => type switch
        {
            CGMApplication or CGMCalibration or CGMMeasurement => Items.Sensors.level,
            PumpApplication => Items.InfusionSets.level,
            _ => wares.Where(ware => ShopTasks.AsksFor(type, ware)).Select(ware => ware.level).DefaultIfEmpty(1).Max(),
        };
    }

    /// <summary>
    /// Counts are summed by type, so two measurement tasks requiring 2 and 4 would make the 6.
    /// Order sorts by type first, so the expected pairs must stand in enum order.
    /// </summary>
    [Fact]
    public void The_illness_tasks_are_what_the_illness_warning_asks_for() => Assert.Equal(
        [(TypeOfIllnessTask.Measurement, 6), (TypeOfIllnessTask.Drink, 6), (TypeOfIllnessTask.KetoMeasurment, 4)],
        IllnessTaskDatabase.Load(Store).GroupBy(task => task.Type).Select(tasks => (tasks.Key, tasks.Sum(task => task.RequiredCount))).Order());

    [Fact]
    public void The_foods_and_supplies_stand_where_the_scenes_look_for_them()
    {
        Assert.True(Foods.Count >= 48);
        Assert.Equal(Enumerable.Range(1, Foods.Count), Foods.Select(food => food.id));
        // These numbers are fixed, so a food that comes to answer to another number fails here
        // even if the ids still run without gaps.
        Assert.Equal(
            [("half_bread", 10), ("banana", 20), ("bread", 20), ("cheese", 0), ("salami", 0)],
            new[] { 0, 2, 9, 20, 24 }.Select(Foods.Get).Select(food => (food.Name, food.breadUnit)));
        Assert.True(Foods[26].breadUnit > 20);
        Assert.Equal((5, 6), (Items.Sensors.id, Items.InfusionSets.id));
    }

    [Fact]
    public void Measuring_pays_for_its_supplies_and_a_level_for_anything_it_unlocks()
    {
        const int MeasuringReward = 20, StripsInPack = 4, PricksInPack = 20;

        // The casts keep the fractions: a pack of 4 strips at 10 coins costs 2.5 a strip, where
        // integer division would give 2.
        Assert.True((Items.Strips.price / (double)StripsInPack) + (Items.Lancets.price / (double)PricksInPack) < MeasuringReward);
        // The upper bound is 10, so one measurement always pays for at least two foods.
        Assert.All(Foods, food => Assert.InRange(food.price, 1, MeasuringReward / 2));
        Assert.All(Items, item => Assert.InRange(item.price, 1, 250));
        // Both bounds are inclusive, and zero is allowed because some wares are free.
        Assert.All(Clothes.Concat<IWare>(Furniture), ware => Assert.InRange(ware.price, 0, MainLevelManager.GetCoinRevardInLevel(ware.level)));
    }
}
