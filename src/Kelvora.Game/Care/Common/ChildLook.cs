using Kelvora.Game.Core;

namespace Kelvora.Game.Care.Common;

/// <summary>What a close-up needs of the child's looks.</summary>
public static class ChildLook
{
    public static SKColor SkinOf(IPlayerHub hub) => new(0xFFF6C9A0);
}
