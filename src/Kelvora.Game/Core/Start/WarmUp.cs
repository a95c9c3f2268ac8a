using System.Diagnostics;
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

    private readonly Stopwatch _clock = new();
    private Task? _work;
    private bool _reported;

    protected override void Draw(Painter painter)
    {
        if (_work is not null || painter.Canvas.IsClipEmpty)
        {
            return;
        }

        _clock.Start();
        _work = Task.WhenAll(
            Stage.Art.Preload(Cast.DoctorWoman.Drawings.Concat(Cast.DoctorMan.Drawings)),
            Stage.Art.PreloadFolders(ArtFolders),
            Task.Run(PrepareJson),
            Task.Run(() => Compile(typeof(Stage).Assembly, typeof(WarmUp).Assembly)));
    }

    // Whether the start picture gives the warm-up time enough is worth knowing on a slow machine.
    protected override void Update(float seconds)
    {
        if (!_reported && _work is { IsCompleted: true })
        {
            _reported = true;
            Stage.Log.Write($"Warmed up in {_clock.Elapsed.TotalSeconds:0.00} s");
        }
    }

    protected override void OnDestroy()
    {
        if (!_reported && _work is not null)
        {
            Stage.Log.Write($"The start picture ended {_clock.Elapsed.TotalSeconds:0.00} s into the warm-up");
        }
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
