namespace Mainspring.Game.Framework.Shell;

public sealed class CreateRoleViewLogic : ZKUIPage;
