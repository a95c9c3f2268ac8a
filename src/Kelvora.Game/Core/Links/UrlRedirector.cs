using Kelvora.Game.Kit;

namespace Kelvora.Game.Core.Links;

/// <summary>Makes its button open an address from the settings, or say <paramref name="whenNone"/> if there is no usable one.</summary>
public sealed class UrlRedirector(string url, Phrase whenNone) : Component
{
    protected override void Start() => Node.Tapped += () =>
    {
        if (!Stage.Web.OpenUrl(url))
        {
            Notice.Show(Stage, whenNone);
        }
    };
}
