namespace Kelvora.Platform.Widgets;

/// <summary>A round or pill-shaped button with a darker lip, which squashes when pressed. Its children sit on its face.</summary>
public class Button : Node
{
    /// <summary>Nothing that is pressed is smaller than this, to the pointer at least.</summary>
    public const float SmallestSide = 56;

    private const float Lip = 7;
    private const float SquashSpeed = 0.45f;

    private bool _held;
    private float _squash;

    public Button(Action? onClick = null)
    {
        Clicked += onClick;
        Pressed += _ => _held = true;
        Released += _ => _held = false;
        Tapped += () =>
        {
            if (Sound is not null)
            {
                Stage.Audio.Play(Sound);
            }

            Clicked?.Invoke();
        };
    }

    public event Action? Clicked;

    /// <summary>The face's colour; null for a button that is nothing but its children.</summary>
    public SKColor? Color { get; set; } = Palette.Sun;

    /// <summary>The face's colour while it is held, if that differs.</summary>
    public SKColor? PressedColor { get; set; }

    /// <summary>The corners' radius; as round as can be unless set.</summary>
    public float Radius { get; set; } = float.MaxValue;

    public string? Sound { get; set; } = "ui/tap";

    public Picture? Icon { get; private set; }

    public Label? Label { get; private set; }

    /// <summary>A round button with a picture on it.</summary>
    public static Button Round(string art, Action? onClick, SKColor? color = null, float diameter = 76)
    {
        var button = new Button(onClick) { Size = Vec.All(diameter), Color = color ?? Palette.Sun };
        button.Icon = button.Add(new Picture(art) { Size = Vec.All(MathF.Round(diameter * 0.66f)) });
        return button;
    }

    /// <summary>A wide button with words, and perhaps a picture before them.</summary>
    public static Button Pill(Phrase text, Action? onClick, SKColor? color = null, float width = 260, string? art = null, float height = 68)
    {
        var button = new Button(onClick) { Size = (width, height), Color = color ?? Palette.Sun };
        var iconSide = art is null ? 0 : MathF.Round(height * 0.64f);
        if (art is not null)
        {
            button.Icon = button.Add(new Picture(art) { Size = Vec.All(iconSide), X = ((iconSide - width) / 2) + 16 });
        }

        button.Label = button.Add(new Label(text, 26) { Bold = true, Size = (width - iconSide - 36, height - 14), X = iconSide / 2 });
        return button;
    }

    /// <summary>A picture that is its own button.</summary>
    public static Button Bare(string art, Vec size, Action? onClick)
    {
        var button = new Button(onClick) { Size = size, Color = null };
        button.Icon = button.Add(new Picture(art) { Size = size });
        return button;
    }

    public override bool IsTouchedAt(Vec onStage) =>
        Contains(onStage, Math.Max(TouchMargin, (SmallestSide - Math.Min(Size.X, Size.Y)) / 2));

    // Counted in steps, not seconds, so that buttons answer in a paused game too.
    protected override void Update(float seconds) => _squash = float.Lerp(_squash, _held ? 1 : 0, SquashSpeed) is var next and > 0.01f ? next : 0;

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Scale(1 + (0.03f * _squash), 1 - (0.07f * _squash));
        if (Color is { } color)
        {
            DrawBody(painter, !Interactable ? Palette.Mist : _held ? PressedColor ?? color : color);
        }

        painter.Opacity *= Interactable ? 1 : 0.5f;
    }

    private void DrawBody(Painter painter, SKColor color)
    {
        var radius = Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);
        var sunk = Lip * 0.7f * _squash;
        var body = Bounds with { Top = Bounds.Top + sunk };
        var face = body with { Bottom = Bounds.Bottom - Lip + sunk };
        painter.Box(new Vec(0, 5).Box(Size), radius, Palette.Shadow);
        painter.Box(body, radius, color.Shade(0.28f));
        painter.Box(face, radius, color);

        var gleam = Math.Min(radius, face.Height / 2) - 7;
        if (gleam > 6)
        {
            var corner = new Vec(face.Left + gleam + 7, face.Top + gleam + 7);
            painter.Canvas.DrawArc(corner.Box(Vec.All(gleam * 2)), 200, 48, useCenter: false, painter.Stroke(color.Light(0.6f), 4));
        }

        painter.Canvas.DrawRoundRect(body, radius, radius, painter.Stroke(Palette.Ink));
        painter.Canvas.Translate(0, sunk - MathF.Floor(Lip / 2));
    }
}
