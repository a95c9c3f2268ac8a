using Kelvora.Game.Core;
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Menu;

/// <summary>The player's own child, who takes part in a game and shows how it is going.</summary>
public sealed class Contestant(IPlayerHub hub) : Puppet(ChildLook.Of(hub))
{
    private const float FeelingSeconds = 1.2f;

    /// <summary>Makes a face for a moment, perhaps with a motion.</summary>
    public void React(Face face, string? motion = null)
    {
        Run(Feel(), nameof(React));

        IEnumerable<Wait> Feel()
        {
            Face = face;
            if (motion is not null)
            {
                SetTrigger(motion);
            }

            yield return Wait.Seconds(FeelingSeconds);
            Face = Face.Happy;
        }
    }
}
