/*
 * Empties the supplies, opens one care scene per case and lets the follower act on the hints until
 * the pharmacy is on screen, so a scene whose hints lead elsewhere fails.
 */
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Care;

public sealed class SuppliesTests
{
    [Theory]
    [InlineData("Measurement")]
    [InlineData("Insulin")]
    [InlineData("Keto")]
    [InlineData("ApplyPump")]
    [InlineData("ApplySensor")]
    public void A_child_who_follows_the_hints_is_led_from_an_empty_cupboard_to_the_pharmacy(string scene)
    {
        using var player = Player.AtHome();
        CareSuppliesTour.Stock(player, items =>
        {
            // Packs are zeroed along with loose items, since a pack left over could be loaded
            // instead of bought.
            items.Lancets.num = items.Lancets.sharpness = items.Lancets.purchased = items.Strips.num = 0;
            items.Cartridge.num = items.Cartridge.purchased = items.Needles.sharpness = items.Needles.purchased = 0;
            items.KetoneStrips.num = items.Sensors.num = items.InfusionSets.num = 0;
        });
        player.Open(scene);

        Follower.FollowUntil(player, () => player.SceneName == "shop_pharmacy");
    }
}
