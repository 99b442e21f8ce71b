/*
 * A page type that takes all its behaviour from ZKUIPage.
 */
namespace Mainspring.Game.Core.Stages;

public sealed class RestartViewLogic : ZKUIPage;
