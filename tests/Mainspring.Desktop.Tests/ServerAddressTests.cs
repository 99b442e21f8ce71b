/*
 * Checks which typed texts become a server's http address: a port left out becomes 5501, and a
 * null expectation means that the text is refused.
 */
using Mainspring.Desktop.Platform;

namespace Mainspring.Desktop.Tests;

public sealed class ServerAddressTests
{
    /// <summary>
    /// Port 80 vanishes from the second result because AbsoluteUri omits http's default port.
    /// </summary>
    [Theory]
    [InlineData("games.example", "http://games.example:5501/")]
    [InlineData("127.0.0.1:80", "http://127.0.0.1/")]
    [InlineData("[::1]", "http://[::1]:5501/")]
    [InlineData("[::1]:6000", "http://[::1]:6000/")]
    [InlineData("", null)]
    [InlineData("host:", null)]
    [InlineData("host:0", null)]
    [InlineData("host:70000", null)]
    [InlineData("http://host", null)]
    [InlineData("user@host", null)]
    public void Only_a_host_with_an_optional_port_is_an_address(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.TryParse(text, out var address) ? address.AbsoluteUri : null);
}
