/*
 * A page type that takes all its behaviour from ZKUIPage.
 */
namespace Mainspring.Game.Features.Wheel;

public sealed class TurnableViewLogic : ZKUIPage;
