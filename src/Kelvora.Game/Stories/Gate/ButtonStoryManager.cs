using Kelvora.Game.Core;
using Kelvora.Game.Home;

namespace Kelvora.Game.Stories;

/// <summary>Shows the home's story button while the clock offers the day's story.</summary>
public sealed class ButtonStoryManager(TimeManager clock) : Component
{
    /// <summary>A button that opens the story gate and is there only while a story is on offer.</summary>
    public static Button MakeButton(GameManager hub)
    {
        var button = new ActivityButton(hub.actualActivity, null, "story", Palette.Sun);
        var manager = button.Attach(new ButtonStoryManager(hub.timeManager));
        button.Attach(new Sway(1.4f) { Offset = (0, 4), Pulse = 0.05f });
        button.Clicked += () =>
        {
            manager.OnClickInvisible();
            hub.goTo(SceneNames.StoryGate);
        };
        return button;
    }

    public void OnClickInvisible() => clock.isVisible = false;

    protected override void Start() => Node.Visible = clock.isVisible;

    protected override void Update(float seconds) => Node.Visible = clock.isVisible;
}
