namespace Mainspring.Game.Framework.Shell;

public sealed class NoticeViewLogic : ZKUIPage;
