namespace Mainspring.Game.Features.Goals;

public sealed class MainTaskViewLogic : ZKUIPage;
