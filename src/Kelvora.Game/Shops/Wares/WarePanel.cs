/*
 * Shows one piece from a WareBrowser and keeps no choice of its own. The arrows and pills call the
 * browser, and its Changed event leads back to setButtons, which reads the piece and its offer
 * afresh and decides which of the overlapping controls are visible. Draw reads the browser's slot
 * and index directly, so the pips do not depend on that event.
 */
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Shops.Wares;

/// <summary>The controls of a <see cref="WareBrowser{T}"/>: two arrows, the piece's name and price, and what can be done with it.</summary>
public sealed class WarePanel<T> : Card where T : class, IWare
{
    private const float ArrowX = 216, RowY = 14, RowHeight = 60, OfferX = 60, OfferWidth = 214;
    private const float PipY = 57, PipPitch = 16;

    private readonly WareBrowser<T> _browser;
    private readonly Phrase _use, _inUse;
    private readonly Label _textItem, _textPrice, _textLevelLocked;
    private readonly Button _purchase, _equiped;
    private readonly Node _priceTag, _locked;

    /// <param name="browser">What the controls work.</param>
    /// <param name="use">The words that put an owned piece into use.</param>
    /// <param name="inUse">The words for the piece in use.</param>
    public WarePanel(WareBrowser<T> browser, Phrase use, Phrase inUse)
    {
        (_browser, _use, _inUse) = (browser, use, inUse);
        (Name, Size) = ("panel_items", (524, 140));
        Add(Button.Round("icons/left", browser.prev, Palette.Sun, 72).Named("prev").At(-ArrowX, 0));
        Add(Button.Round("icons/right", browser.next, Palette.Sun, 72).Named("next").At(ArrowX, 0));
        _textItem = Add(new Label(fontSize: 26) { Name = "text_item", Bold = true, Size = (356, 40), Y = -43 });

        _priceTag = Add(new Node { Center = (-116, RowY) });
        _priceTag.Add(new Picture("icons/coin") { Size = Vec.All(40), X = -32 });
        _textPrice = _priceTag.Add(new Label(fontSize: 28) { Name = "text_price", Bold = true, X = -6, Align = Align.Start });

        _purchase = Add(Button.Pill(Phrase.Of("ware_buy"), Buy, Palette.Leaf, OfferWidth, "icons/cart", RowHeight).Named("purchase").At(OfferX, RowY));
        // This pill spans -150 to 150 and so covers the places of the price tag and the purchase
        // pill; setButtons must not show it together with them.
        _equiped = Add(Button.Pill(use, browser.equip, Palette.Sun, 300, "icons/check", RowHeight).Named("equiped2").At(0, RowY));
        _locked = Add(Patch((OfferWidth, RowHeight - 6), Palette.Mist, RowHeight / 2).Named("locked").At(OfferX, RowY));
        _locked.Add(new Picture("icons/lock") { Size = Vec.All(38), X = -74 });
        _textLevelLocked = _locked.Add(new Label { Name = "text_level_locked", Bold = true, Size = (144, 40), X = 22 });

        browser.Changed += setButtons;
        // Nothing has been raised for this panel yet, so the first call sets the state that later
        // calls keep up to date.
        setButtons();
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);

        // A pip for each piece: green when owned, and the browsed one larger.
        var count = _browser.Slot?.Pieces.Count ?? 0;
        for (var position = 0; position < count; position++)
        {
            var isBrowsed = position == _browser.indexOfActualImage;
            var color = _browser.Slot!.Pieces[position].purchased ? Palette.Leaf : Palette.Mist;
            // Centres the row on x = 0. Four pips lie at -24, -8, 8 and 24; dividing by 2f keeps
            // the half step that an even count needs.
            painter.Circle(((position - ((count - 1) / 2f)) * PipPitch, PipY), isBrowsed ? 5.5f : 4, color, isBrowsed ? Palette.Ink : null);
        }
    }

    private void setButtons()
    {
        // With no piece to show the whole card hides, and the texts keep their old values until a
        // piece comes back.
        if (_browser.Piece is not { } piece)
        {
            Visible = false;
            return;
        }

        // The entrance plays when the card was hidden, not on a mere step from one piece to the
        // next.
        if (!Visible)
        {
            this.PopIn(seconds: 0.2f);
        }

        var offer = _browser.OfferFor(piece);
        _textItem.Text = _browser.NameOf(piece);
        _textPrice.Text = $"{piece.price}";
        _textLevelLocked.Text = ((Phrase)"{0} {1}").With(_browser.LevelWord, piece.level);

        _equiped.Visible = offer is Offer.Equiped or Offer.Owned;
        (_equiped.Color, _equiped.Label!.Text) = offer == Offer.Equiped ? (Palette.Leaf.Light(0.55f), _inUse) : (Palette.Sun, _use);
        _equiped.Icon!.Art = offer == Offer.Equiped ? "levels/done" : "icons/heart";
        // A locked piece still shows its price, since the tag gives way to the use pill alone.
        _priceTag.Visible = !_equiped.Visible;
        _locked.Visible = offer == Offer.Locked;
        // A piece that is too dear keeps its pill, in coral, so a press still reaches Buy.
        _purchase.Visible = offer is Offer.ForSale or Offer.TooDear;
        _purchase.Color = offer == Offer.TooDear ? Palette.Coral : Palette.Leaf;
    }

    private void Buy()
    {
        if (_browser.buy())
        {
            Stage.Audio.Play("food/till");
        }
        else
        {
            Stage.Audio.Play("ui/oops");
            _priceTag.Wobble(14);
        }
    }
}
