/*
 * Checks which activities a state allows and how several states combine. The gate holds three at
 * once, set by the player's doings, by illness and by glucose; an activity needs the consent of
 * all three, and the shown state and the mood are worked out from them together. xUnit builds a
 * new instance for each case, so each starts with a fresh gate.
 */
using Kelvora.Game.Core;
using Kelvora.Platform.Logging;

namespace Kelvora.Tests.Core.Activity;

public class ActualActivityTests
{
    private readonly ActualActivity _gate = new(State.createAllStateObjects(), DebugLog.Silent);

    /// <summary>
    /// The numbers are the values of Activities in ascending order, so renumbering the enum breaks
    /// these lists. Even illness and glucose states are set through stateChangedByUser; the other
    /// two states stay as they began, and the full list for "normal" shows that they bar nothing.
    /// </summary>
    [Theory]
    [InlineData("sleep", "1 7 9 11 12 13 15")]
    [InlineData("lay", "15")]
    [InlineData("hypo", "0 1 2 3 4 5 6 8 9 11 12 13 16 17 18 19 20")]
    [InlineData("seriousHypo", "1 9 11 12 13 16 17 18 19 20")]
    [InlineData("hyper", "0 1 2 3 4 5 6 8 9 10 11 12 13 15 17 18 19 20")]
    [InlineData("sport", "7 9 11 12 13 18 19 20")]
    [InlineData("wc", "")]
    [InlineData("normal", "0 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20")]
    [InlineData("school", "7 9 11 12 13 14 17 18")]
    [InlineData("ketoacidosis", "0 1 2 3 4 5 6 7 10 11 12 13 15 16 17")]
    [InlineData("seriouslyKeto", "1 17")]
    [InlineData("illness", "0 1 2 3 4 5 6 11 13 15 16 17")]
    [InlineData("seriouslyIll", "")]
    public void Each_state_allows_its_activities(string state, string allowed)
    {
        _gate.stateChangedByUser(state);

        Assert.Equal(allowed, string.Join(' ', Enum.GetValues<Activities>().Where(_gate.Allows).Select(activity => (int)activity)));
    }

    [Fact]
    public void Only_what_all_three_states_allow_passes_and_enters_the_history()
    {
        var refused = new List<Activities>();
        _gate.Refused += refused.Add;
        _gate.stateChangedByUser(StateName.Sport);
        // The lists for sport and illness share only 11 and 13, so few activities are left. A
        // refused one raises Refused and stays out of the history; a permitted one does the
        // reverse.
        _gate.illStateChanged(StateName.Illness);

        Assert.False(_gate.activityPermission(Activities.Games));
        Assert.True(_gate.activityPermission(Activities.Pharmacy));

        Assert.Equal([Activities.Games], refused);
        Assert.Equal([Activities.Pharmacy], _gate.actionHistory.Entries.Select(action => action.num));
    }

    /// <summary>
    /// A glucose band replaces the state "normal" but not sleep or sport. The mood still follows
    /// what lies beneath: a serious illness makes it Serious even while the state shown is sport.
    /// </summary>
    [Theory]
    [InlineData("normal", "hyper", "normal", "hyper", Mood.High)]
    [InlineData("normal", "hyper", "illness", "hyper", Mood.Unwell)]
    [InlineData("normal", "seriousHypo", "illness", "seriousHypo", Mood.Serious)]
    [InlineData("sleep", "hyper", "normal", "sleep", Mood.Well)]
    [InlineData("sport", "hypo", "seriouslyIll", "sport", Mood.Serious)]
    public void Glucose_changes_the_mood_but_interrupts_nothing(string doing, string band, string illness, string state, Mood mood)
    {
        _gate.stateChangedByUser(doing);
        _gate.illStateChanged(illness);
        _gate.glycemiaStateChanged(band);

        Assert.Equal((state, mood), (_gate.actualState.name, _gate.Mood));
    }

    [Theory]
    [InlineData("sleep", "sleep", false)]
    [InlineData("lay", "normal", true)]
    public void Only_a_child_who_is_awake_follows_the_player_out_of_the_bedroom(string before, string after, bool seen)
    {
        // The bedroom is entered first, so that the next change of room is a way out of it.
        _gate.changeRoom(Rooms.Bedroom);
        _gate.stateChangedByUser(before);

        _gate.changeRoom(Rooms.Kitchen);

        Assert.Equal((after, seen), (_gate.actualState.name, _gate.IsAvatarInView));
    }
}
