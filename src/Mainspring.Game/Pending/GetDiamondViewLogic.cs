namespace Mainspring.Game.Features.FreeDiamonds;

public sealed class GetDiamondViewLogic : ZKUIPage;
