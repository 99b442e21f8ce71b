/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Features.SignIn;

public sealed class SignInViewLogic : ZKUIPage;

public static class SignInViewStub
{
    [Template("Prefabs/UIView/SignInView")]
    public static Node Build() => new();
}
