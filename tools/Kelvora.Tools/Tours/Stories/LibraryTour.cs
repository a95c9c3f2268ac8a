using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The library, every page of its two books, and the question about the video.</summary>
public sealed class LibraryTour : Tour
{
    private const int MostPages = 50;

    /// <summary>Opens an entry of the library and turns its pages until it closes. Answers how many there were.</summary>
    public static int Read(Player player, string entry)
    {
        var pages = 0;
        for (player.Tap(entry); player.SceneName != SceneNames.Library; player.Tap("next"))
        {
            if (pages == MostPages)
            {
                throw new PlayFailure($"{entry} has not ended after {MostPages} pages.");
            }

            player.Wait(1.6);
            player.Snap($"page{++pages:00}");
        }

        return pages;
    }

    public override void Play(Player player)
    {
        player.WaitFor(DoctorCard.CloseButton);
        player.Tap(DoctorCard.CloseButton);
        player.Open(SceneNames.Library);
        Read(player, "fairyTale");
        Read(player, "book");
        player.Tap("movie");
        player.Snap("video");
        player.Tap("tutorial_yes");
        player.Snap("no_video");
    }
}
