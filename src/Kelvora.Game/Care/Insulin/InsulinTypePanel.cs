namespace Kelvora.Game.Care.Insulin;

/// <summary>The two pens side by side, each over a picture of how its insulin acts. They end well above the help line, which leaves the doctor room.</summary>
public sealed class InsulinTypePanel : Node
{
    public InsulinTypePanel()
    {
        Name = "insulinTypePanel";
        Short = Offer("short", PenLook.Short, x: 145, tilt: -7);
        Long = Offer("long", PenLook.Long, x: 395, tilt: 7);
    }

    /// <summary>Raised with "short" or "long".</summary>
    public event Action<string>? Chosen;

    public Button Short { get; }

    public Button Long { get; }

    private Button Offer(string kind, PenLook look, float x, float tilt)
    {
        var card = Add(new Button(() => Chosen?.Invoke(kind)) { Name = kind, Size = (234, 596), Center = (x, 404), Radius = 34, Color = look.Color.Light(0.78f) });
        card.Add(new Label(Phrase.Of($"insulin_{kind}"), 32) { Bold = true, Size = (210, 50), Y = -256 });
        var pen = card.Add(new PenView(look) { Scale = 0.56f, Rotation = tilt, Y = -50 });
        pen.Attach(new Sway(3) { Offset = (0, 4), Phase = tilt > 0 ? 0.5f : 0 });
        var action = card.Add(Card.Patch((210, 156), Palette.White, 24).At(0, 204));
        action.Add(new Picture(look.Action) { Size = (192, 96), Y = -22 });
        action.Add(new Label(Phrase.Of($"insulin_{kind}Desc")) { Size = (196, 40), Y = 52 });
        return card;
    }
}
