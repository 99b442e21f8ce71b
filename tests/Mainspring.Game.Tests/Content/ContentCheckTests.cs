using Mainspring.Tools.Check;

namespace Mainspring.Game.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_breaks_no_rule()
    {
        var errors = ContentCheck.Run(ContentCheck.ReadSources());

        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
