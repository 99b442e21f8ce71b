namespace Mainspring.Game.Features.Shop;

public sealed class OtherViewLogic : ZKUIPage;
