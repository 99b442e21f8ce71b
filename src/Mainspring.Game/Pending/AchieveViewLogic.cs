namespace Mainspring.Game.Features.Goals;

public sealed class AchieveViewLogic : ZKUIPage;
