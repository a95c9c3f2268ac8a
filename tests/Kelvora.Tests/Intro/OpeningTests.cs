/*
 * Checks the opening between the choice of the child and the guided day. One test follows the
 * doctor's speech through to its end and compares clip, texts, duration and log for both languages
 * and children. The other walks the child between the rooms and checks at each stage which buttons
 * respond, what the child holds and where a restart leads.
 */
using Kelvora.Game;
using Kelvora.Game.People;
using Kelvora.Platform.Logging;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Intro;

public sealed class OpeningTests
{
    [Theory]
    [InlineData("cs", true, "cs/intro/part2Girl", "Emma")]
    [InlineData("cs", false, "cs/intro/part2Boy", "Adam")]
    [InlineData("en", true, "en/intro/part2Girl", "Emma")]
    [InlineData("en", false, "en/intro/part2Boy", "Adam")]
    public void The_doctor_speaks_to_the_chosen_child_and_the_opening_ends_with_the_clip(string language, bool girl, string clip, string name)
    {
        using var player = SceneVisit.Open(SceneNames.AvatarChoice, language);
        OpeningTour.Choose(player, girl);
        OpeningTour.ToDoctor(player);
        // The doctor's scene has already run for one moment when the tour returns, so that is
        // taken off to get its start.
        var began = player.Stage.Time - Player.Moment;

        Assert.Equal(Cast.Doctor(language), player.Find<Puppet>("doctorSrc").Look);
        Assert.Contains("voice/" + clip, player.Host.Heard);
        for (var text = 0; text < 4; text++)
        {
            player.WaitFor($"text{text}");
            // The texts count from 0 but their keys from 1, so text0 shows init_doctor_1_Emma. The
            // stored texts hold a written \n, which has to become a line break before comparing.
            Assert.Equal(player.Stage.Language.GetTextValue($"init_doctor_{text + 1}_{name}").Replace(@"\n", "\n"), player.Read($"text{text}"));
        }

        player.WaitUntil(() => player.Stage.SavedSettings.GetInt("KelvoraIntro") == 1);
        // The setting must appear when the clip ends, within a tenth of a second, neither cutting
        // the doctor off nor leaving a pause.
        Assert.Equal(player.Stage.Audio.Voice(clip)!.Length, player.Stage.Time - began, tolerance: 0.1);
        Assert.True(player.Stage.IsLoading);
        Assert.Matches($@"Playing clip: {clip}\. Duration: [\d.]+ s\.\s+Clip finished\.", player.Files.ReadText(Logger.FileName));
    }

    [Fact]
    public void Only_what_the_child_asks_for_can_be_pressed_and_leaving_early_starts_the_opening_again()
    {
        using var player = SceneVisit.Open(SceneNames.Opening, "en");
        // Before the speech bubble appears nothing may be pressed.
        Assert.Empty(player.Tappable());

        player.WaitFor("bubble");
        player.Tap("wc_from_bathroom_btn");
        Assert.Equal(["kitchen_from_bathroom_btn", "wc_from_bathroom_btn"], player.Tappable());
        player.Tap("kitchen_from_bathroom_btn");
        player.Tap("wc_from_kitchen_btn");
        // Walking there and back must not hand over the glass; only the drink button does.
        player.Tap("kitchen_from_bathroom_btn");
        Assert.False(player.Find<Puppet>("avatar").HoldsGlass);

        player.Tap("btn_drink");
        Assert.True(player.Find<Puppet>("avatar").HoldsGlass);
        // While the child drinks all buttons are closed again, until the next bubble asks for
        // something.
        Assert.Empty(player.Tappable());

        player.WaitFor("bubble");
        Assert.False(player.Find<Puppet>("avatar").HoldsGlass);
        Assert.Equal(["kitchen_from_kitchen_btn", "wc_from_kitchen_btn"], player.Tappable());

        // The opening was not finished, so the new start must begin it again instead of going on
        // to the guided day.
        player.Restart();
        Assert.Equal("Intro", player.SceneName);
    }
}
