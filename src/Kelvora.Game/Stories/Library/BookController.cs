using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Stories;

/// <summary>Counts each opening of the book about diabetes toward the reading tasks.</summary>
public sealed class BookController(IPlayerHub hub) : Component
{
    protected override void Start() => hub.AddActivity(TypeOfTask.ReadBook);
}
