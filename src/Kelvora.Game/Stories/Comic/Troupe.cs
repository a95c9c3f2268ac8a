/*
 * Maps each role to a look, adapting some cast members with copies so that the shared cast stays
 * unchanged.
 */
using Kelvora.Game.Core;
using Kelvora.Game.People;

namespace Kelvora.Game.Stories;

/// <summary>Who plays each role. The player's own child wears what the wardrobe last put on.</summary>
internal sealed class Troupe(IPlayerHub hub)
{
    /// <summary>
    /// Read once per troupe; the mother takes her skin from it, so she matches the child.
    /// </summary>
    private readonly Look _child = ChildLook.Of(hub);

    /// <summary>
    /// Roles without an arm of their own, the player among them, get the child's look.
    /// </summary>
    public Look LookOf(Role role, string language) => role switch
    {
        Role.Girl => Cast.Annie,
        Role.Boy => Cast.Jake,
        Role.Teacher => Cast.Teacher,
        Role.Policeman => Cast.Policeman,
        Role.Grandmother => Cast.Grandmother with { Skin = Cast.Annie.Skin, Eyes = Cast.Annie.Eyes },
        Role.Instructor => Cast.Instructor with { Hair = Piece.Of("hair_ponytail", "hair_blond"), HasLashes = true },
        Role.Mother => Cast.Mother with { Skin = _child.Skin },
        Role.Doctor => Cast.Doctor(language),
        _ => _child,
    };
}
