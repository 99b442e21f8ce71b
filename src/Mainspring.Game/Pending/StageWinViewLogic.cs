namespace Mainspring.Game.Core.Stages;

public sealed class StageWinViewLogic : ZKUIPage;
