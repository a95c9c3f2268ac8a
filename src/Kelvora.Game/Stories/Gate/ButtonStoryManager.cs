using Kelvora.Game.Core;

namespace Kelvora.Game.Stories;

/// <summary>Shows the home's story button while the clock offers the day's story.</summary>
public sealed class ButtonStoryManager(TimeManager clock) : Component
{
    /// <summary>A button that opens the story gate and is there only while a story is on offer.</summary>
    public static Button MakeButton(GameManager hub)
    {
        var button = Button.Round("stories/props/story_book", null, Palette.Sun, 84).Named("btn_story");
        var manager = button.Attach(new ButtonStoryManager(hub.timeManager));
        button.Attach(new Sway(1.4f) { Degrees = 6, Pulse = 0.05f });
        button.Clicked += () =>
        {
            manager.OnClickInvisible();
            hub.goTo(StoryGateScene.SceneName);
        };
        return button;
    }

    public void OnClickInvisible() => clock.isVisible = false;

    protected override void Start() => Node.Visible = clock.isVisible;

    protected override void Update(float seconds) => Node.Visible = clock.isVisible;
}
