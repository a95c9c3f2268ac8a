/*
 * Paints a puppet's head for one frame, layer by layer from back to front, with the origin at the
 * middle of the head. DrawBehind belongs before the body and Draw after it; they share the turn
 * worked out in the constructor, and between them paint the hanging hair once. OnBall maps a
 * longitude on the head to a place on the screen and to how squarely it faces the player, and
 * features, ears and hair are placed by it. The size of the turn decides which parts show and in
 * what order.
 */
namespace Kelvora.Game.People;

/// <summary>Draws a head about its middle. The features sit on a ball, and slide round it as it turns.</summary>
internal readonly struct HeadDrawing
{
    /// <summary>From the middle of the head to the chin.</summary>
    public const float ChinDepth = 80;

    private const float Radius = 86;
    private const float EyeLongitude = 25;

    private static readonly Vec EyeSize = (37, 42);
    private static readonly Vec EarSize = (27, 33);
    private static readonly SKColor Throat = new(0xFF8C3548);
    private static readonly SKColor Tongue = new(0xFFF58A8A);

    private readonly Painter _painter;
    private readonly Figure _figure;
    private readonly float _turn;

    /// <summary>
    /// The remainder folds body turn plus head turn into -180 to 180, so 170 + 38 = 208 becomes
    /// -152. The comparisons with 20, 100 and 160 degrees rely on that range.
    /// </summary>
    public HeadDrawing(Painter painter, in Figure figure) =>
        (_painter, _figure, _turn) = (painter, figure, float.Ieee754Remainder(figure.Turn + figure.Pose.HeadTurn, 360));

    private Look Look => _figure.Look;

    private Face Face => _figure.Face;

    private bool ShowsBack => Math.Abs(_turn) > 100;

    private float Sideways => OnBall(0).X / Radius;

    private float Drop => _figure.Pose.Nod * 9;

    /// <summary>The oval that the hair on the back of the skull leaves bare.</summary>
    private SKRect BareFace =>
        new Vec(MathF.CopySign(Radius * (1 - MathF.Cos(float.DegreesToRadians(_turn))) * 1.14f, _turn), 44).Box((2 * (Radius + 14), 250));

    /// <summary>The hair that hangs behind the body, while the face shows.</summary>
    public void DrawBehind()
    {
        // Past 100 degrees Draw paints this hair itself, on top of the head.
        if (!ShowsBack)
        {
            DrawHairBehind();
        }
    }

    public void Draw()
    {
        // The ear on the side that the head turns towards moves to the back of the ball, so it is
        // painted before the head, which covers its inner part.
        var farEar = Sideways >= 0 ? 90 : -90;
        DrawEar(farEar);
        // Seen nearly from the front or the back, both ears go under the head. Between 20 and 160
        // degrees the near ear waits until after the nape, so neither is painted twice.
        if (Math.Abs(_turn) <= 20 || Math.Abs(_turn) >= 160)
        {
            DrawEar(-farEar);
        }

        _painter.Picture("puppet/head", Vec.Zero, _figure.Skin);
        DrawFeatures();
        if (Math.Abs(_turn) > 20)
        {
            DrawHairline();
        }

        _painter.Picture(Look.Hair.Art, (Sideways * 5, Drop / 4), Look.Hair.Color);
        if (Math.Abs(_turn) > 20)
        {
            DrawNape();
            if (Math.Abs(_turn) < 160)
            {
                DrawEar(-farEar);
            }
        }

        if (ShowsBack)
        {
            DrawHairBehind();
        }

        if (Look.Hat is { } hat)
        {
            _painter.Picture(hat.Art, (Sideways * 5, -78 + (Drop / 4)), hat.Color);
        }

        DrawSigns();
    }

    private static SKRoundRect Oval(SKRect box) => new(box, box.Width / 2, box.Height / 2);

    /// <summary>Where a longitude of the head is across the screen (X), and how squarely it faces the player (Y, 0 at the rim).</summary>
    private Vec OnBall(float longitude)
    {
        // The features lag behind a true ball, so that a face in profile still has an eye and a mouth.
        var turn = Math.Abs(longitude) >= 90 ? _turn : _turn * float.Lerp(0.58f, 1, Math.Clamp((Math.Abs(_turn) - 90) / 50, 0, 1));
        // In a profile of 90 degrees the features turn by only 0.58 * 90 = 52.2, so the middle of
        // the face lies at X = 68 with Y = 0.61. The share grows to 1 at 140 degrees, which takes
        // the face out of sight. The ears, at 90, follow the real turn.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(longitude + turn));
        return (sin * Radius, cos);
    }

    private void DrawHairBehind()
    {
        _painter.Canvas.Save();
        _painter.Canvas.Translate(Sideways * -26, 0);
        // Comes after the shift, so that the shift is not narrowed too. In profile the hair keeps
        // about 76 percent of its width.
        _painter.Canvas.Scale(1 - (0.3f * Math.Abs(Sideways)), 1);
        _painter.Picture(Look.Hair.BehindArt, Vec.Zero, Look.Hair.Color);
        _painter.Canvas.Restore();
    }

    /// <summary>The hair on the back of the skull, wherever the face has turned away from.</summary>
    private void DrawNape()
    {
        using var face = Oval(BareFace);
        _painter.Canvas.Save();
        // Paints only outside the bare oval, which moves with the turn: by 98 in profile and by
        // 196 at 180 degrees, where its near edge, at 96, has passed the skull's rim at 86 and
        // nothing is left bare.
        _painter.Canvas.ClipRoundRect(face, SKClipOperation.Difference, antialias: true);
        _painter.Picture("puppet/nape", (Sideways * 2, 0), Look.Hair.Color);
        _painter.Canvas.Restore();
    }

    /// <summary>The outline between cheek and nape. It goes under the fringe, and the nape covers its outer half.</summary>
    private void DrawHairline()
    {
        using var head = Oval(Vec.Zero.Box((2 * (Radius + 2), 2 * ChinDepth)));
        _painter.Canvas.Save();
        _painter.Canvas.ClipRoundRect(head, antialias: true);
        _painter.Canvas.DrawOval(BareFace, _painter.Stroke(Palette.Ink, 2 * Painter.OutlineWidth));
        _painter.Canvas.Restore();
    }

    private void DrawEar(float longitude)
    {
        if (Look.Hair.Mesh is "hair_long" or "hair_bob")
        {
            return;
        }

        Vec center = (OnBall(longitude).X * 1.05f, 16);

        // An ear grows out of the cheek, so its line is open on that side.
        var rim = (Math.Abs(_turn) >= 160 ? center.X : longitude) > 0 ? -115 : 65;
        _painter.Oval(center, EarSize, _figure.Skin);
        // Skia measures arcs clockwise from the right, so 230 degrees from -115 go round the right
        // side and leave the left open; from 65 it is the reverse. Past 160 degrees the ears have
        // changed sides on the screen, so center.X decides instead of the longitude.
        _painter.Canvas.DrawArc(center.Box(EarSize), rim, 230, useCenter: false, _painter.Stroke(Palette.Ink));
        _painter.Canvas.DrawArc(center.Box(EarSize * 0.45f), rim + 20, 190, useCenter: false, _painter.Stroke(_figure.Skin.Mix(Palette.Coral, 0.25f).Shade(0.18f)));
    }

    private void DrawFeatures()
    {
        var blush = _figure.Complexion switch { Complexion.Low => 0, Complexion.High => 0.7f, _ => 0.32f * Look.Proportions.Blush };
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (OnBall(side * 43) is { Y: > 0.3f } cheek)
            {
                _painter.Oval((cheek.X * 0.93f, 40 + (Drop / 2)), (34 * cheek.Y, 18), Palette.Coral.Faded(blush));
            }

            // Y is a cosine, so an eye drops out shortly before the rim. In profile the eye at 25
            // comes to 77 degrees and is left out (0.22), while the one at -25 comes to 27 and
            // stays (0.89).
            if (OnBall(side * EyeLongitude) is { Y: > 0.3f } eye)
            {
                _painter.Canvas.Save();
                _painter.Canvas.Translate(eye.X * 0.95f, 8 + Drop);
                _painter.Canvas.Scale(Math.Min(1, eye.Y + 0.16f), 1);
                DrawBrow(side);
                // Scaled only after the brow, which therefore keeps its size.
                _painter.Canvas.Scale(Look.Proportions.Eyes);
                DrawEye(side);
                _painter.Canvas.Restore();
            }
        }

        if (OnBall(0) is { Y: > 0.25f } middle)
        {
            Vec nose = (middle.X * 0.96f, 33 + Drop);
            var ill = _figure.Complexion == Complexion.Ill;
            _painter.Oval(nose, ill ? (20, 15) : (14, 9), ill ? Palette.Coral : _figure.Skin.Mix(Palette.Coral, 0.22f).Shade(0.12f));
            if (Look.IsGrownUp)
            {
                _painter.Curve(nose + (-9, 0), nose + (0, 10), nose + (9, 0), _figure.Skin.Shade(0.45f));
            }

            _painter.Canvas.Save();
            _painter.Canvas.Translate(middle.X * 0.66f, 49 + (Drop * 0.6f));
            _painter.Canvas.Scale(Math.Min(1, middle.Y + 0.2f), 1);
            DrawMouth();
            _painter.Canvas.Restore();
            DrawFaceWear(middle);
        }
    }

    private void DrawEye(int side)
    {
        var half = EyeSize / 2;
        // Screen Y grows downwards, so a squint arches the closed lid up and shut eyes sag. Squint
        // wins when both apply.
        if (_figure.Pose.Squint > 0.5f || Face.close_eyes > 0.85f)
        {
            var arch = _figure.Pose.Squint > 0.5f ? -16 : 20;
            _painter.Curve((-half.X + 3, 5), (0, arch), (half.X - 3, 5), Palette.Ink, 4.5f);
            DrawLashes(side, (side * (half.X - 3), 5));
            return;
        }

        // Starts at -21, the top of the eye, and comes down: close_eyes at 0.5 gives -21 + 13 =
        // -8. Values above 0.85 have already returned as a shut eye.
        var lid = -half.Y + (EyeSize.Y * Face.close_eyes * 0.62f);
        Vec iris = ((Sideways * 4) - (side * 1.5f), -0.5f + (Drop / 4));
        _painter.Canvas.Save();
        // Cuts away what lies above the lid. An open eye gets 4 more, since its dark rim reaches 1
        // beyond the white.
        _painter.Canvas.ClipRect(new(-30, lid - (Face.close_eyes > 0.05f ? 0 : 4), 30, 30));
        _painter.Oval(Vec.Zero, EyeSize + (2, 2), _figure.Skin.Shade(0.45f));
        _painter.Oval(Vec.Zero, EyeSize, Palette.White);
        _painter.Oval(iris, (30, 37), Look.Eyes.Shade(0.45f));
        _painter.Oval(iris + (0, 5), (24, 24), Look.Eyes.Light(0.1f));
        _painter.Oval(iris, (18, 23), Palette.Ink);
        _painter.Circle(iris + (-5.5f, -7), 5.8f, Palette.White);
        _painter.Circle(iris + (5.5f, 7), 2.4f, Palette.White);
        _painter.Canvas.Restore();

        if (Face.close_eyes > 0.05f)
        {
            // Half the width of the eye's oval at the height of the lid, so that the lid line ends
            // on the rim: 17.1 for a lid at -8.
            var reach = half.X * MathF.Sqrt(Math.Max(0, 1 - (lid * lid / (half.Y * half.Y))));
            var droop = Face.brows_sad * 3;
            _painter.Curve((side * -reach, lid - droop + 2), (0, lid - 5), (side * reach, lid + droop + 2), Palette.Ink, 5.5f);
            DrawLashes(side, (side * reach, lid + droop + 2));
        }
        else
        {
            _painter.Canvas.DrawArc(Vec.Zero.Box(EyeSize), 188, 164, useCenter: false, _painter.Stroke(Palette.Ink, 4.5f));
            DrawLashes(side, (side * 17, -8));
        }
    }

    private void DrawLashes(int side, Vec corner)
    {
        if (Look.HasLashes)
        {
            _painter.Line(corner, corner + (side * 8, -4), Palette.Ink, 3.5f);
            _painter.Line(corner + (side * -3, -3), corner + (side * 3, -10), Palette.Ink, 3);
        }
    }

    private void DrawBrow(int side)
    {
        var height = -32 - (Face.brows_up * 6) + (Face.close_eyes * 8);
        // A positive slant lowers the inner end of the brow for a frown, a negative one lifts it
        // for sadness. The outer end moves half as far the other way.
        var slant = (Face.brows_down * 8) - (Face.brows_sad * 8);
        var arch = 7 * (1 - Face.brows_sad - Face.brows_down) + (3 * Face.brows_up);
        _painter.Curve((side * -12, height + slant), (side * 2, height - arch), (side * 14, height + 2 - (slant / 2)), Look.Hair.Color.Shade(0.5f), 5);
    }

    private void DrawMouth()
    {
        var curve = Face.smile - Face.mouth_sad;
        // High keeps the mouth at least 0.4 open, because the closed mouth returns early and the
        // tongue would not be painted.
        var open = _figure.Complexion == Complexion.High ? Math.Max(Face.mouth_open, 0.4f) : Face.mouth_open;
        var half = 13 + (9 * Math.Max(0, curve)) + (2 * Face.mouth_sad);
        Vec left = (-half, 3 - (curve * 5));
        Vec right = (half, left.Y);
        if (open < 0.08f)
        {
            _painter.Curve(left, (0, left.Y + (curve * 17)), right, Palette.Ink, 4);
            return;
        }

        // A full smile opens downwards only, a plain mouth both ways. Delighted (curve 1, open
        // 0.8) has its corners at -2, upper at 5 and lower at 37; Surprised (curve 0, open 0.8)
        // has them at 3, -9.8 and 27.
        var upper = left.Y + (curve * 7) - (open * 16 * (1 - Math.Max(0, curve)));
        var lower = left.Y + Math.Max(curve * 15, curve * 5) + (open * 30);
        var bottom = (left.Y + lower) / 2;
        var gap = (lower - upper) / 2;
        _painter.Lens(left, (0, upper), right, (0, lower), Throat);
        _painter.Oval((0, bottom - (gap * 0.22f)), (half * 0.85f, gap * 0.42f), Tongue);
        if (curve > 0.3f)
        {
            _painter.Curve(Vec.Lerp(left, right, 0.2f) + (0, 4), (0, upper + 1), Vec.Lerp(left, right, 0.8f) + (0, 4), Palette.White, Math.Min(5, gap / 3));
        }

        // The ink line comes after tongue and teeth, to cover their edges.
        _painter.Lens(left, (0, upper), right, (0, lower), SKColors.Transparent, Palette.Ink);
        if (_figure.Complexion == Complexion.High)
        {
            _painter.Picture("puppet/tongue", (0, bottom + 4 + MathF.Sin(_figure.Age * 9)));
        }
    }

    private void DrawFaceWear(Vec middle)
    {
        if (Look.FaceWear is { } wear)
        {
            _painter.Canvas.Save();
            _painter.Canvas.Translate(middle.X * 0.84f, 8 + Drop);
            _painter.Canvas.Scale(Math.Min(1, middle.Y + 0.04f), 1);
            _painter.Picture(wear.Art, Vec.Zero, wear.Color);
            _painter.Canvas.Restore();
        }
    }

    private void DrawSigns()
    {
        if (ShowsBack)
        {
            return;
        }

        var across = Sideways * 40;
        switch (_figure.Complexion)
        {
            case Complexion.Low:
                // Runs from 0 to 18 and starts again after 2 units of Age. The second drop is half
                // a round ahead of the first.
                var trickle = _figure.Age * 9 % 18;
                _painter.Picture("puppet/sweat", (70, -34 + trickle));
                _painter.Picture("puppet/sweat", (-74, -16 + ((trickle + 9) % 18)));
                break;
            case Complexion.High:
                _painter.Picture("puppet/heat", (0, -112 + (3 * MathF.Sin(_figure.Age * 4))));
                break;
            case Complexion.Ill:
                _painter.Picture("puppet/thermometer", (across + 42, 58 + Drop));
                break;
        }
    }
}
