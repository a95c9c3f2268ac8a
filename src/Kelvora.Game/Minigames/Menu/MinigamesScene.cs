/*
 * Lays out the games menu from Stall.All, two stalls to a row, below a ribbon with a back button
 * and a video button. Each stall is one large button with a LoadOnClick attached, which fills in
 * the best score and opens the scene. A stall is tied to its game by its index in that list, so
 * the loop and LoadScene must use the same order.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Minigames.Menu;

/// <summary>A funfair with a stall for each game that is played outside the stories, and one for the stories themselves.</summary>
public sealed class MinigamesScene : Scene, IDoctorSpot
{
    private static readonly Vec FirstStall = (142, 236);
    private static readonly Vec StallPitch = (256, 250);

    public MinigamesScene(IPlayerHub hub, string tutorialVideoUrl)
    {
        Add(new Picture("minigames/fair").Fill());
        Add(new Ribbon(Phrase.Of("minigames")));
        Add(Buttons.Back(hub.GoHome));
        var video = Add(Buttons.Help(null));
        (video.Icon!.Art, video.Color) = ("stories/props/film", Palette.Sun);
        video.Attach(new UrlRedirector(tutorialVideoUrl, Phrase.Of("lib_no_video")));
        foreach (var (index, entry) in Stall.All.Index())
        {
            // The remainder picks the column and the whole quotient the row: index 5 is column 1,
            // row 2, at (398, 736).
            AddStall(index, entry).Center = FirstStall + (index % 2 * StallPitch.X, index / 2 * StallPitch.Y);
        }
    }

    public Vec DoctorSpot => (270, 868);

    private Button AddStall(int index, Stall entry)
    {
        var stall = Add(new Button { Name = entry.Key, Size = (236, 232), Radius = 26, Color = entry.Color.Light(0.3f) });
        var poster = stall.Add(new Picture(entry.Poster) { Y = -28 });
        if (entry.Food is not null)
        {
            // The phase grows with the index, so neighbouring foods do not hover in step.
            poster.Add(new Picture(entry.Food) { Size = (76, 76), Y = -20 }).Attach(new Sway(2.2f) { Offset = (0, 4), Phase = index * 0.3f });
        }

        stall.Add(Card.Patch((216, 54), Palette.Cream).At(0, 79)).Add(new Label(Phrase.Of(entry.Key)) { Bold = true, Size = (204, 52) });

        // Starts hidden; LoadOnClick shows the score label's parent once the best is above 0, so
        // that label must stay a direct child of this card.
        var badge = poster.Add(new Card { Size = (92, 36), Center = (-62, -60), HasShadow = false, BlocksPointer = false, Visible = false });
        badge.Add(new Picture("icons/trophy") { Size = (28, 28), X = -26 });
        var best = badge.Add(new Label("", Label.SmallestSize) { Name = "highscore", Bold = true, X = 14 });
        var link = stall.Attach(new LoadOnClick(best, entry.RecordKey));
        stall.Clicked += () => link.LoadScene(index);
        return stall;
    }
}
