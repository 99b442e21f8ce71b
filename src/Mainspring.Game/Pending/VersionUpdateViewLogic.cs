namespace Mainspring.Game.Framework.Shell;

public sealed class VersionUpdateViewLogic : ZKUIPage;
