namespace Mainspring.Game.Framework.Shell;

public sealed class SetViewLogic : ZKUIPage;
