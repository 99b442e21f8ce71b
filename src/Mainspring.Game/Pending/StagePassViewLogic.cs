namespace Mainspring.Game.Core.Stages;

public sealed class StagePassViewLogic : ZKUIPage;
