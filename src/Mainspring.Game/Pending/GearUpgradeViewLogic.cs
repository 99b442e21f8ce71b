namespace Mainspring.Game.GearScreens.Upgrade;

public sealed class GearUpgradeViewLogic : ZKUIPage;
