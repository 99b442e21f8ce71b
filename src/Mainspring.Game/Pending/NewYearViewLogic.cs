namespace Mainspring.Game.Features.Activities;

public sealed class NewYearViewLogic : ZKUIPage;
