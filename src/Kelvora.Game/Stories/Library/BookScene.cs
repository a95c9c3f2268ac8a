using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Stories;

/// <summary>The book about diabetes. Each opening of it counts toward the reading tasks.</summary>
public sealed class BookScene : PictureBookScene
{
    public const string SceneName = "book";

    public BookScene(IPlayerHub hub, StoryScript script)
        : base(hub, script) => After(0, () => hub.AddActivity(TypeOfTask.ReadBook));
}
