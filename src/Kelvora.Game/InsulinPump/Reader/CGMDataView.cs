/*
 * Keeps the reader's value card in step with the game clock. The constructor adds the nodes once,
 * and Update refills them whenever the game time has changed. Each refill takes two readings from
 * the CGM manager through ReadingAt: the present one sets the value, the band and the colours, and
 * an earlier one is set against it to find the trend. SetTrend then turns that trend into words
 * and one or two arrows.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Reader;

/// <summary>The sensor's present reading: its value, whether that is in range, and where it is heading.</summary>
public sealed class CGMDataView : Node
{
    private const float ArrowX = 134, ArrowY = -26, DoubleArrowGap = 26;

    private readonly GameManager _gameManager;
    private readonly Card _panel;
    private readonly Label valueText;
    private readonly Picture _bandIcon;
    private readonly Label _bandText;
    private readonly Label _trendText;
    private readonly Picture[] _arrows;
    private DateTime _currentTime;

    public CGMDataView(GameManager gameManager)
    {
        _gameManager = gameManager;
        _panel = Add(Card.Patch((388, 172), Palette.White, 24));
        valueText = Add(new Label(fontSize: 84) { Name = nameof(valueText), Bold = true, Size = (250, 112), Center = (-56, -42) });
        Add(new Label(gameManager.Settings.GlucoseUnitName, 22) { Name = "unitsText", Center = (-56, 22) });
        _bandIcon = Add(new Picture(null) { Size = (34, 34), Center = (-160, 58) });
        _bandText = Add(new Label { Name = "bandText", Bold = true, Size = (130, 36), Align = Align.Start, Center = (-70, 58) });
        _trendText = Add(new Label(fontSize: 22) { Name = "trend", Size = (180, 36), Align = Align.End, Center = (88, 58) });
        _arrows = [Add(NewArrow()), Add(NewArrow())];

        static Picture NewArrow() => new("sensor/trend_arrow") { Color = Palette.White, Y = ArrowY };
    }

    protected override void Update(float seconds)
    {
        // The clock can stand still over many frames, and the readings are looked up again only
        // when it moves. _currentTime starts at the default DateTime, so the first frame with any
        // other game time fills the card.
        if (_currentTime == _gameManager.timeManager.gameTime)
        {
            return;
        }

        _currentTime = _gameManager.timeManager.gameTime;
        var glycemia = ReadingAt(_currentTime);
        valueText.Text = _gameManager.Settings.GlucoseText(glycemia);
        // The band comes from the value as AsShown gives it, not from the raw reading. Its word
        // picks the colour and also completes the art name and the phrase key below, so a changed
        // word needs a matching picture and text.
        var band = GlucoseLimits.BandOf(_gameManager.Settings.AsShown(glycemia)).Word();
        var color = band switch { "low" => Palette.Coral, "high" => Palette.Sun, _ => Palette.Leaf };
        (_panel.Color, _bandIcon.Art, _bandText.Text) = (color.Light(), $"measurement/band_{band}", Phrase.Of($"measurement_{band}"));
        // The raw readings are compared: 6.0 fifteen minutes ago and 7.6 now differ by 1.6, which
        // gives a single upright arrow.
        SetTrend(Trend.Between(ReadingAt(_currentTime - Trend.Span), glycemia));
    }

    private double ReadingAt(DateTime time) => _gameManager.cgmManager.GetCGMGlycemiaAt(_gameManager, time);

    private void SetTrend(Trend trend)
    {
        // With one arrow the gap is 0 and the second is hidden; with two they stand at 134 - 26 =
        // 108 and 134 + 26 = 160.
        var gap = trend.IsDouble ? DoubleArrowGap : 0;
        _trendText.Text = DeviceText.Of(trend.TextKey);
        (_arrows[0].X, _arrows[1].X, _arrows[1].Visible) = (ArrowX - gap, ArrowX + gap, trend.IsDouble);
        foreach (var arrow in _arrows)
        {
            (arrow.Rotation, arrow.Scale) = (trend.Degrees, trend.IsDouble ? 0.9f : 1.25f);
        }
    }
}
