namespace Mainspring.Game.SmallWorld.Research;

public sealed class ResearchViewLogic : ZKUIPage;
