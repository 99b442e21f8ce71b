namespace Mainspring.Game.Features.Rank;

public sealed class RankViewLogic : ZKUIPage;
