namespace Mainspring.Game.Core.Offline;

public sealed class OfflineViewLogic : ZKUIPage;
