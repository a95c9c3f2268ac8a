/*
 * Plays shipped stories from scripted button moves and checks which line they end on, then feeds
 * faulty scripts to the reader and checks the complaint. A row's moves go one character at a time
 * through Make, which turns them into calls on the one Dialogue of that run, so each move starts
 * where the last one stopped.
 */
using Kelvora.Game.Stories;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Stories;

public class DialogueTests
{
    // Moves: n is next, b is back, 1 and 2 are the answers, and > is next until a choice is shown.
    [Theory]
    [InlineData("StoryOne", "nnb", "text_story1_player1")]
    [InlineData("StoryOne", "nnnbnn", "text_story1_teacher2")]
    [InlineData("StoryOne", ">2", "text_story1_girl6_2")]
    [InlineData("StoryOne", ">n", "text_story1_girl6")]
    [InlineData("StoryTwo", ">2b>n", "text_story2_girl2_3")]
    [InlineData("StoryFour", ">n", "text_story4_boy2_3")]
    [InlineData("StoryFour", ">2b>n", "text_story4_boy2_2")]
    [InlineData("StoryFive", ">2b>n", "text_story5_boy3")]
    [InlineData("StoryTen", ">2n", "text_story10_boy3_3")]
    [InlineData("StoryTen", ">2b>nn", null)]
    [InlineData("StoryTen", ">2b>n1", "text_story10_girl3_2")]
    [InlineData("StoryNineEnd", ">2", "text_story9End_player2")]
    [InlineData("StoryNineEnd", ">1b>n", "text_story9End_player2")]
    [InlineData("StoryEightEnd", "nnnnnnnnnnnnnnnn", " text_story8End_girl3_3")]
    public void Next_back_and_the_answers_lead_to_the_right_line(string story, string moves, string? line)
    {
        var dialogue = new Dialogue(StoryScript.Load(Assets.Shipped, story));
        // The moves need a scene to start from, so scene 1 is entered before the first of them.
        dialogue.Enter(1);

        foreach (var move in moves)
        {
            Make(move, dialogue);
        }

        // A null in the row means that the last beat has no line. Keys are compared exactly, so
        // the leading space in the StoryEightEnd row counts.
        Assert.Equal(line, dialogue.Current.Line?.Key);
    }

    [Theory]
    [InlineData("say girl \"hello\"", "line 1: no scene has begun")]
    [InlineData("scene park\n\n  say wizard \"hello\"", "line 3: \"wizard\" is no Role")]
    [InlineData("scene park\n  pause\n    prop ball 10 20", "line 3: a point is written X,Y")]
    [InlineData("scene park\n  pause\n    hide ball now", "line 3: \"now\" is left over")]
    public void A_slip_in_a_script_is_reported_with_its_line(string text, string complaint) =>
        Assert.EndsWith(complaint, Assert.Throws<FormatException>(() => ScriptReader.Read("test", text)).Message);

    private static void Make(char move, Dialogue dialogue)
    {
        switch (move)
        {
            case 'n':
                dialogue.Next();
                break;
            case 'b':
                dialogue.Back();
                break;
            case '>':
                // Nothing moves if a choice is already shown. Otherwise up to 200 steps are made,
                // and a story that still shows no choice fails here instead of looping for ever.
                for (var beats = 0; dialogue.Current.Choice is null; beats++)
                {
                    Assert.True(beats < 200, $"No choice comes in {beats} beats.");
                    dialogue.Next();
                }

                break;
            default:
                // Answers are numbered from 0, so '2' gives 1. A mistyped move also lands here, as
                // there is no check for unknown characters.
                dialogue.Choose(move - '1');
                break;
        }
    }
}
