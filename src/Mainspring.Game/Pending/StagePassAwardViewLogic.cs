namespace Mainspring.Game.Core.Stages;

public sealed class StagePassAwardViewLogic : ZKUIPage;
