namespace Mainspring.Game.GearScreens.Ranking;

public sealed class GearPowerRankViewLogic : ZKUIPage;
