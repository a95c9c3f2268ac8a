using System.Reflection;
using System.Runtime.CompilerServices;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;

namespace Kelvora.Game.Core.Start;

/// <summary>
/// Uses the seconds of the start picture, on other threads, to parse the home's pictures, ready the JSON reader and compile
/// the game's code, so that no scene stutters on its first visit.
/// It begins with the first frame on a screen, and nothing waits for it.
/// </summary>
internal sealed class WarmUp : Node
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly string[] ArtFolders = ["panel", "home", "icons", "ui", "shop_furniture", "food"];

    private bool _begun;

    protected override void Draw(Painter painter)
    {
        if (_begun || painter.Canvas.IsClipEmpty)
        {
            return;
        }

        _begun = true;
        Stage.Art.Preload(Cast.DoctorWoman.Drawings.Concat(Cast.DoctorMan.Drawings));
        Stage.Art.PreloadFolders(ArtFolders);
        Task.Run(PrepareJson);
        Task.Run(() => Compile(typeof(Stage).Assembly, typeof(WarmUp).Assembly));
    }

    private static void PrepareJson()
    {
        CatalogueStore.PrepareReader();
        var form = new SaveForm(TimeZoneInfo.Local);
        form.Load<PlayerData>(form.Save(new PlayerData()));
    }

    private static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
