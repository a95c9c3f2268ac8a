/*
 * Checks how the catalogues are loaded, saved, upgraded, deleted and recovered from damage. Load
 * returns the rows of the saved file or, without a usable one, a template, while the version
 * number is kept apart from the file, in the saved settings. Tests therefore change the file or
 * the version behind the store's back, load again, and look at the rows, the files and the log
 * lines.
 */
using System.Formats.Nrbf;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Tests.Core.Catalogues;

public sealed class CatalogueStoreTests : CatalogueRig
{
    private const string ItemsFile = "/itemsDB.mld";
    private const string ItemsVersion = "itemsDB-version";
    private const string Corrupted = "Database itemsDB has to be deleted, because file was corrupted.";

    [Fact]
    public void Without_a_file_every_load_is_a_fresh_template()
    {
        // The change is made to a loaded copy and not saved, so the next load must not show it.
        // Loading records the version but writes no file.
        ItemsDatabase.Load(Store).Strips.num = 999;

        Assert.NotEqual(999, ItemsDatabase.Load(Store).Strips.num);
        Assert.Equal(ItemsDatabase.DB_VERSION, Saved.GetInt(ItemsVersion));
        Assert.False(Files.Exists(ItemsFile));
    }

    [Fact]
    public void Saved_rows_read_back_equal_and_the_game_is_saved_first()
    {
        var tasks = TaskDatabase.Load(Store);
        (tasks[4].Done, tasks[4].CutdownStartedTime) = (true, new DateTime(2025, 3, 17).Ticks);
        // Starts as null so that a SaveGame that is not called fails too: Assert.False rejects
        // null as well as true.
        bool? fileCameFirst = null;
        Store.SaveGame = () => fileCameFirst = Files.Exists("/taskDB.mld");

        tasks.Save();

        Assert.False(fileCameFirst);
        Assert.Equal(tasks, TaskDatabase.Load(Store));
        Assert.Empty(Lines);
    }

    [Fact]
    public void The_file_is_a_list_of_records_with_their_members_by_name()
    {
        IllnessTaskDatabase.Load(Store).Save();

        // The file is in the .NET binary serialization format, and the decoder reads its records
        // without creating the types. "_items" is the array inside a List, and an enum is stored
        // as a record whose number is in "value__".
        var list = NrbfDecoder.DecodeClassRecord(new MemoryStream(Files.ReadBytes("/illnesstaskDB.mld")!));
        var row = (ClassRecord)((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray()[1]!;

        Assert.Equal(["id", "Name", "Done", "WasShownTaskCompleted", "DoneCount", "RequiredCount", "Type", "DayTime"], row.MemberNames);
        Assert.Equal(300, row.GetClassRecord("Type")!.GetInt32("value__"));
    }

    [Theory]
    [InlineData(ItemsDatabase.DB_VERSION - 1, ItemsDatabase.DB_VERSION, true)]
    [InlineData(ItemsDatabase.DB_VERSION + 1, ItemsDatabase.DB_VERSION + 1, false)]
    [InlineData(null, ItemsDatabase.DB_VERSION, false)]
    public void Only_an_older_file_is_upgraded_and_keeps_just_the_players_fields(int? stored, int afterwards, bool upgraded)
    {
        var items = ItemsDatabase.Load(Store);
        (items.Cartridge.purchased, items.Cartridge.num, items.Needles.sharpness) = (9, 17, 2);
        items.Save();
        // Clears the version recorded so far, so the null case has a file without a version; that
        // file counts as current and is not upgraded.
        Saved.DeleteAll();
        if (stored is { } version)
        {
            Saved.SetInt(ItemsVersion, version);
        }

        // The first load does the upgrade. The second shows that its result was kept, and the
        // single log line that it was not repeated.
        ItemsDatabase.Load(Store);
        var upgradedItems = ItemsDatabase.Load(Store);

        Assert.Equal((9, 17, 2), (upgradedItems.Cartridge.purchased, upgradedItems.Cartridge.num, upgradedItems.Needles.sharpness));
        Assert.Equal(afterwards, Saved.GetInt(ItemsVersion));
        Assert.Equal(upgraded ? ["Upgrade itemsDB to version 5"] : [], Lines);
    }

    [Fact]
    public void An_empty_cut_or_foreign_file_is_set_aside_for_the_template()
    {
        TaskDatabase.Load(Store).Save();
        ItemsDatabase.Load(Store).Save();
        // An empty file, one that lacks its last 40 bytes, and a whole file that belongs to
        // another catalogue.
        byte[][] damaged = [[], Files.ReadBytes(ItemsFile)![..^40], Files.ReadBytes("/taskDB.mld")!];

        foreach (var bytes in damaged)
        {
            Files.Write(ItemsFile, bytes);
            Assert.Equal(300, ItemsDatabase.Load(Store).Cartridge.num);
            Assert.False(Files.Exists(ItemsFile));
            Assert.Equal(bytes, Files.ReadBytes(ItemsFile + ".bad"));
            // Removed so that the next round's copy can only come from its own load.
            Files.Delete(ItemsFile + ".bad");
        }

        Assert.Equal([Corrupted, Corrupted, Corrupted], Lines);
    }

    [Fact]
    public void No_damaged_byte_makes_a_load_fail()
    {
        ItemsDatabase.Load(Store).Save();
        var whole = Files.ReadBytes(ItemsFile)!;

        for (var position = 0; position < whole.Length; position++)
        {
            byte[] damaged = [.. whole];
            // Flips seven bits of one byte, each round starting from the whole file. The result
            // may still decode, with other values, so only the presence of a catalogue is checked.
            damaged[position] ^= 0x7F;
            File.WriteAllBytes(Files.PathOf(ItemsFile), damaged);
            Assert.NotNull(ItemsDatabase.Load(Store).KetoneStrips);
            Files.Delete(ItemsFile + ".bad");
        }
    }

    [Fact]
    public void Deleting_logs_only_what_was_there_and_spares_what_is_named()
    {
        ItemsDatabase.Load(Store).Save();
        IllnessTaskDatabase.Load(Store).Save();

        Store.DeleteAll(except: IllnessTaskDatabase.DB_NAME);
        // The second call finds nothing left to delete and must add no line.
        Store.DeleteAll(except: IllnessTaskDatabase.DB_NAME);

        Assert.Equal(["Deleted: " + Files.PathOf(ItemsFile)], Lines);
    }

    /// <summary>
    /// The type is a list of period numbers split by commas, and a number must match whole: "12"
    /// contains a 2 but is not period 2.
    /// </summary>
    [Theory]
    [InlineData("0,2,4", true)]
    [InlineData("0,1", false)]
    [InlineData("12", false)]
    public void A_food_is_offered_in_the_periods_it_lists(string type, bool atLunch) =>
        Assert.Equal(atLunch, new FoodDBItem { type = type }.isRightType(2));
}
