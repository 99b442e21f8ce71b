/*
 * Pairs a page that adds nothing to ZKUIPage with an empty template.
 */
namespace Mainspring.Game.Features.Goals;

public sealed class AchieveViewLogic : ZKUIPage;

public static class AchieveViewStub
{
    [Template("Prefabs/UIView/AchieveView")]
    public static Node Build() => new();
}
