using System.Text.Json.Nodes;
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Intro;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using Kelvora.Tools.Caring;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.WholeGame;

/// <summary>Whatever has happened to the data folder, the game starts, says so in its log and destroys nothing.</summary>
public sealed class NothingLostTests
{
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["emptied"] = _ => [],
        ["scrambled"] = bytes => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], bytes.Length),
    };

    [Fact]
    public void A_damaged_file_of_the_main_game_is_logged_and_kept()
    {
        using var player = Player.AtHome();
        var carer = new Carer(player);
        carer.PlayDay();
        carer.PlayDay();

        DamageEachFileOf(player, atLeast: 8);
    }

    [Fact]
    public void A_damaged_file_of_the_guided_day_is_logged_and_kept()
    {
        using var player = GuidedDayTour.SkipOpening(new Player()).Launch();
        GuidedDayTour.FollowTo(player, ProcessStateIntro.introAG);

        DamageEachFileOf(player, atLeast: 3);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_the_game_is_played_all_the_same()
    {
        var file = Path.GetTempFileName();
        using var player = new Player(Path.Combine(file, "data")).Launch();

        player.PlayFirstDay();
        new Carer(player).PlayDay();

        Assert.Contains(player.Host.LogLines, line => line.StartsWith($"Could not write {PlayerData.FileName}", StringComparison.Ordinal));
        File.Delete(file);
    }

    private static void DamageEachFileOf(Player played, int atLeast)
    {
        played.Quit();
        var folder = KeptFiles.Of(played);

        var names = folder.Keys.ToList();
        Assert.InRange(names.Count, atLeast, int.MaxValue);
        Assert.All(names.SelectMany(_ => Damages.Keys, (name, damage) => (name, damage)), test => StartWithDamage(folder, test.name, Damages[test.damage]));
    }

    private static void StartWithDamage(Dictionary<string, byte[]> folder, string damaged, Func<byte[], byte[]> damage)
    {
        using var player = new Player();
        var remains = damage(folder[damaged]);
        foreach (var (name, bytes) in folder)
        {
            File.WriteAllBytes(player.Files.PathOf(name), name == damaged ? remains : bytes);
        }

        player.Launch();
        if (player.Game.RunningHub is { } hub)
        {
            // A catalogue is not read before a scene needs it.
            Array.ForEach([SceneNames.Wardrobe, SceneNames.FurnitureShop, "Measurement"], scene => player.Open(hub.Buttons.SceneFor(scene)));
        }
        else
        {
            // Without its settings the game takes the player for a new one.
            player.PlayFirstDay();
            Assert.All(folder.Where(file => file.Key.EndsWith(".mld", StringComparison.Ordinal)), file => Assert.Equal(file.Value, player.Files.ReadBytes(file.Key + ".bad")));
        }

        if (player.Game.RunningHub is GameManager game)
        {
            Assert.DoesNotContain(game.Tasks.GetCurrentTasks(), task => task is { Type: TypeOfTask.Tutorial, Done: false });
        }

        player.Quit();
        Assert.Equal(remains, player.Files.ReadBytes(damaged + ".bad"));
        Assert.Contains(player.Host.LogLines, line => line.Contains(Path.GetFileNameWithoutExtension(damaged).Replace("Intro", ""), StringComparison.Ordinal));
    }
}

/// <summary>What a start afresh leaves of a data folder.</summary>
public static class KeptFiles
{
    /// <summary>The files of the data folder by name, the log of the last run left out, since nothing reads it.</summary>
    public static Dictionary<string, byte[]> Of(Player player) =>
        Directory.GetFiles(player.Files.Root).Where(path => "/" + Path.GetFileName(path) != Logger.FileName)
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>Makes a save unreadable, cut short or with the low's hold given as a text, and gives the files as they then are.</summary>
    public static Dictionary<string, byte[]> OfSpoiled(Player player, string save, bool cutShort)
    {
        var saved = player.Files.ReadText(save)!;
        var record = JsonNode.Parse(saved)!;
        record["hypoWasTreated"] = "true";
        player.Files.Write(save, cutShort ? saved[..(saved.Length / 2)] : record.ToJsonString());
        return Of(player);
    }

    /// <summary>Each file but the settings is where it was, or set aside, with the bytes that it had: putting it back gives back what it held.</summary>
    public static void AssertAllKept(Dictionary<string, byte[]> before, Player player) =>
        Assert.All(before.Where(file => "/" + file.Key != SavedSettings.FileName), file =>
            Assert.True(player.Files.ReadBytes(file.Key) is { } now && now.AsSpan().SequenceEqual(file.Value)
                || player.Files.ReadBytes(file.Key + ".bad") is { } kept && kept.AsSpan().SequenceEqual(file.Value), $"{file.Key} is lost"));
}
