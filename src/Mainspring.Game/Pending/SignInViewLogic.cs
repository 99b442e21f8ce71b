namespace Mainspring.Game.Features.SignIn;

public sealed class SignInViewLogic : ZKUIPage;
