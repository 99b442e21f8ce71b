namespace Mainspring.Game.GearScreens.Upgrade;

public sealed class GearInfoViewLogic : ZKUIPage;
