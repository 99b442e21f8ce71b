/*
 * Declares an explanation page that takes all its behaviour from ZKUIPage.
 */
namespace Mainspring.Game.Framework.Shell;

public sealed class FuncExplainViewLogic : ZKUIPage;
