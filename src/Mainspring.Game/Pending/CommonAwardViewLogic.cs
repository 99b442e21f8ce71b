/*
 * Declares an award page that takes all its behaviour from ZKUIPage.
 */
namespace Mainspring.Game.Framework.Ui;

public sealed class CommonAwardViewLogic : ZKUIPage;
