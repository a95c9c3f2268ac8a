/*
 * Checks that SecretMask cuts a secret out of text however it is escaped, and does so quickly.
 */
using System.Diagnostics;
using Kelvora.Platform.Web;

namespace Kelvora.Tests.Platform;

public sealed class SecretMaskTests
{
    /// <summary>
    /// The letters' case matters but that of hex digits does not: for A/B, "a/b" stays and "A%2fB"
    /// goes.
    /// </summary>
    [Theory]
    [InlineData("a b\"é", "token a+b\\u0022%C3%A9 unknown", "token … unknown")]
    [InlineData("a b\"é", "a%20b\\\"\\u00e9a b\"é", "……")]
    [InlineData("a b\"é", "a b\"e and a  b\"é stay", "a b\"e and a  b\"é stay")]
    [InlineData("A/B", "a/b, A\\/B, A%2fB", "a/b, …, …")]
    [InlineData("", "nothing to cut", "nothing to cut")]
    public void A_secret_is_cut_out_in_each_form_and_mixture_of_forms_and_nothing_else_is(string secret, string text, string cut) =>
        Assert.Equal(cut, SecretMask.Cut(text, secret));

    [Fact]
    public void A_reply_made_to_look_almost_like_the_secret_is_still_cut_quickly()
    {
        var clock = Stopwatch.StartNew();
        // The text lacks the final "!", so each near match fails only at its end, the costliest
        // case for a search that backtracks.
        Assert.Equal(new string('\\', 16 * 1024), SecretMask.Cut(new string('\\', 16 * 1024), new string('\\', 40) + "!"));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"took {clock.Elapsed}");
    }
}
