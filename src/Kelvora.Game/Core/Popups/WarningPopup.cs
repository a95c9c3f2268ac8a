using Kelvora.Game.Core.Links;

namespace Kelvora.Game.Core;

/// <summary>A friendly word of caution, with a link to a help page when there is one.</summary>
public sealed class WarningPopup : MessagePopup
{
    private const string UsualArt = "popups/notice";

    private readonly Picture _picture;
    private readonly Button _link;
    private readonly PageRedirector _page = new();

    public WarningPopup() : this(new Picture(UsualArt))
    {
    }

    private WarningPopup(Picture picture) : base("popUpWarning", picture)
    {
        _picture = picture;
        _link = AddButton(Button.Pill(Phrase.Of("warning_link"), onClick: null, Palette.Sky, width: 256, art: "icons/link").Named("warning_link"));
        _link.Attach(_page);
        AddButton(Button.Pill(Phrase.Of("ok"), Close, Palette.Leaf, width: 160, art: "icons/check").Named("warning_close"));
    }

    /// <summary>Opens the warning, under the usual picture unless another is named.</summary>
    public void ShowWarning(Phrase text, string? pageName = null, string art = UsualArt)
    {
        (_picture.Art, _page.pageName, _link.Visible) = (art, pageName, !string.IsNullOrEmpty(pageName));
        Show(text);
    }
}
