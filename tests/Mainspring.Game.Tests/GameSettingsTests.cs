/*
 * Checks that GameSettings.Read refuses to start on a malformed value and names the setting in its
 * message.
 */
namespace Mainspring.Game.Tests;

public sealed class GameSettingsTests
{
    [Theory]
    [InlineData("MAINSPRING_STORE_URL", "file:///etc/passwd")]
    [InlineData("MAINSPRING_GROUP_URL", "calc.exe")]
    [InlineData("MAINSPRING_GROUP_NUMBER", "many")]
    [InlineData("MAINSPRING_HTTP_KEY", "short")]
    public void An_unusable_setting_stops_the_start_and_is_named(string name, string value)
    {
        // Only the tested setting gets a value and the others read as null, so the refusal has to
        // name this one.
        var refusal = Assert.Throws<StartupException>(() => GameSettings.Read(asked => asked == name ? value : null));

        Assert.Contains(name, refusal.Message);
    }
}
