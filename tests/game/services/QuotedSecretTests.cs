/*
 * Checks that QuotedSecret.Remove stars out a secret however a server's reply encodes it, and
 * leaves text that merely resembles the secret alone.
 */
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

public sealed class QuotedSecretTests
{
    [Theory]
    [InlineData("plain", "p&ss w=rd!é")]
    [InlineData("percent-encoded", "p%26ss%20w%3Drd%21%C3%A9")]
    [InlineData("percent-encoded in lower case", "p%26ss%20w%3drd%21%c3%a9")]
    [InlineData("form-encoded", "p%26ss+w%3Drd%21%C3%A9")]
    [InlineData("form-encoded, leaving some letters", "p%26ss+w%3drd!é")]
    [InlineData("HTML-escaped", "p&amp;ss w=rd!é")]
    [InlineData("HTML character references", "p&#38;ss&#32;w&#x3d;rd&#X21;&#233;")]
    [InlineData("encodings mixed", "p&amp;ss+w%3Drd&#33;%c3%a9")]
    public void EveryWayOfQuotingTheSecretIsRemoved(string how, string quoted)
    {
        var reply = $"Login Done,Hello {quoted}, again {quoted}!,3";

        // The secret stands twice in the reply, so removing just the first would fail; the case
        // name is passed along to label a failure.
        Assert.True(QuotedSecret.Remove(reply, "p&ss w=rd!é") == "Login Done,Hello ***, again ***!,3", how);
    }

    /// <summary>
    /// Near misses: other letter case, a part of the secret, percent codes that spell AB instead of
    /// ab, and an empty secret, which must match nothing.
    /// </summary>
    [Theory]
    [InlineData("Login Done,Hello,3,https://example.com/?p=P&SS", "p&ss")]
    [InlineData("Login Done,p&s,3", "p&ss")]
    [InlineData("Login Done,A%42 %41%42,3", "ab")]
    [InlineData("Login Done,Hello,3", "")]
    public void ALikeTextIsLeftAsItIs(string reply, string secret) =>
        Assert.Equal(reply, QuotedSecret.Remove(reply, secret));
}
