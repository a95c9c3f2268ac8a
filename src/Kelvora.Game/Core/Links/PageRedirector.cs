namespace Kelvora.Game.Core.Links;

/// <summary>Makes its button open a web page in the player's language.</summary>
public sealed class PageRedirector : Component
{
    /// <summary>One of <see cref="Pages"/>; the button does nothing while it is empty.</summary>
    public string? pageName { get; set; }

    protected override void Start() => Node.Tapped += () =>
    {
        if (!string.IsNullOrEmpty(pageName))
        {
            Stage.Web.OpenPage(pageName, Stage.Language.GetLanguage());
        }
    };
}
