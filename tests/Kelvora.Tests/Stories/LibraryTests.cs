/*
 * Drives the library and the scenes around it through a headless player that taps, drags and reads
 * what is shown. The tests cover the reading task, the way back home, the turning of pages and the
 * question asked before a video opens. Each makes a player of its own, so no progress passes
 * between them.
 */
using Kelvora.Game;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Stories;

public class LibraryTests
{
    [Fact]
    public void Opening_the_book_does_the_reading_task_and_the_fairy_tale_does_not()
    {
        using var player = Player.AtHome();
        var tasks = player.Game.Manager.Tasks;
        // The reading task may not be in the first batch, so batches are loaded until it turns up.
        // The assertion ends the search with a clear message once no batch is left.
        while (tasks.GetCurrentTasks().All(task => task.Type != TypeOfTask.ReadBook))
        {
            Assert.True(tasks.CanLoadMore3Tasks(), "No batch of tasks asks for reading a book.");
            tasks.LoadNext3Tasks();
        }

        var reading = tasks.GetCurrentTasks().Single(task => task.Type == TypeOfTask.ReadBook);
        player.Open(SceneNames.Library);

        // The fairy tale goes first, while the count is still 0; after the book has been opened, a
        // wrong count could not be told from the right one.
        Assert.Equal(7, LibraryTour.Read(player, "fairyTale"));
        Assert.Equal(0, reading.DoneCount);

        player.Tap("book");
        Assert.Equal(1, reading.DoneCount);
    }

    [Fact]
    public void The_simulation_leads_back_to_the_library_and_the_library_home()
    {
        using var player = Player.AtHome();
        player.Open(SceneNames.Library);

        player.Tap("simulation");
        Assert.Equal("Simulation", player.SceneName);

        player.Tap("back");
        Assert.Equal(SceneNames.Library, player.SceneName);

        player.Tap("back");
        Assert.Equal("Kitchen", player.SceneName);
    }

    [Fact]
    public void Pages_turn_both_ways_by_arrow_and_by_swipe()
    {
        using var player = Player.AtHome();
        player.Open(SceneNames.Book);

        // One tap and one swipe to the left lead from page 1 to page 3, so both must have worked.
        // The swipe to the right and the other arrow then undo them, and on page 1 there is no
        // arrow back.
        player.Tap("next");
        player.Drag((450, 300), (100, 300));
        Assert.StartsWith("3 /", player.Read("page_number"));

        player.Drag((100, 600), (450, 600));
        player.Tap("previous");
        Assert.StartsWith("1 /", player.Read("page_number"));
        Assert.False(player.Sees("previous"));
    }

    [Fact]
    public void The_video_opens_in_the_browser_only_after_a_yes()
    {
        const string Address = "https://example.org/video";
        // The address is part of the settings given to the player before Launch, so the test does
        // not depend on the shipped one.
        using var player = new Player { AppSettings = new() { TutorialVideoUrl = Address } }.SkipFirstDay().Launch();
        player.Open(SceneNames.Library);

        player.Tap("movie");
        player.Tap("tutorial_no");
        Assert.Empty(player.Host.OpenedAddresses);

        player.Tap("movie");
        player.Tap("tutorial_yes");
        // The list holds what was opened since the start, so a single entry also shows that the
        // earlier no opened nothing.
        Assert.Equal([Address], player.Host.OpenedAddresses);
    }
}
