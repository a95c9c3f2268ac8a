/*
 * Checks how a child is chosen before the opening, in the present scene and in an older form of
 * it. Each case opens the choice scene afresh, taps the children by name and compares circle, hint
 * and pose through one helper. The choice itself is read from the saved settings, which must stay
 * untouched until the player goes on.
 */
using Kelvora.Game;
using Kelvora.Game.Intro;
using Kelvora.Game.People;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Intro;

public sealed class ChoiceTests : IDisposable
{
    private readonly Player _player = SceneVisit.Open(SceneNames.AvatarChoice, "en");

    [Theory]
    [InlineData("adam", "emma", 0)]
    [InlineData("emma", "adam", 1)]
    public void The_child_tapped_last_is_chosen_and_saved_only_by_going_on(string first, string last, int avatarType)
    {
        Assert.False(_player.Sees("next"));
        _player.Tap(first);
        _player.Tap(last);

        Assert.Equal((AvatarStand._green, true, Motions.Happy), Showing(last));
        Assert.Equal((AvatarStand._black, false, Motions.Sad), Showing(first));
        Assert.False(_player.Stage.SavedSettings.HasKey("avatarType"));

        // Taken while the choice scene is still open, to compare with the child who appears in the
        // opening after the restart.
        var look = _player.Find<AvatarStand>(last).Avatar.Look;
        _player.Tap("next");
        _player.Restart();
        // The fallback of -1 keeps a missing setting apart from a saved 0, which is Emma.
        Assert.Equal(("Intro", avatarType), (_player.SceneName, _player.Stage.SavedSettings.GetInt("avatarType", -1)));
        Assert.Equal(look, _player.Find<Puppet>("avatar").Look);
    }

    [Fact]
    public void An_invalid_type_closes_the_way_on()
    {
        // A valid choice first brings up the way on, so its absence below is due to the invalid
        // type.
        _player.Tap("emma");
        _player.Stage.Scene!.Get<AvatarSelectionController>()!.SelectAvatarType(2);

        Assert.False(_player.Sees("next"));
        Assert.Contains("Selecting invalid avatarType: 2", _player.Host.LogLines);
    }

    [Fact]
    public void In_the_older_form_a_second_tap_takes_the_choice_back()
    {
        // The older form is registered under a name of its own, because it has to be known to the
        // stage before it can be opened.
        _player.Stage.Scenes.Add("older", () => ChoiceScene.Older(_player.Stage));
        _player.Open("older");
        _player.Tap("emma");
        _player.Tap("emma");
        // With the choice taken back there is nothing to go on with, so this tap must leave the
        // scene as it is.
        _player.Tap("next");

        Assert.Equal("older", _player.SceneName);
        Assert.All(["emma", "adam"], name => Assert.Equal((AvatarStand._black, false, Motions.Idle), Showing(name)));

        _player.Tap("emma");
        _player.Tap("adam");
        _player.Tap("next");
        Assert.Equal(("Intro", 1), (_player.SceneName, _player.Stage.SavedSettings.GetInt("avatarType")));
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Gathers what the player can see of one child, so that a single comparison covers circle,
    /// hint and pose.
    /// </summary>
    private (SKColor?, bool, string) Showing(string name)
    {
        var stand = _player.Find<AvatarStand>(name);
        return (stand.Circle.Color, stand.Hint.Active, stand.Avatar.Resting);
    }
}
