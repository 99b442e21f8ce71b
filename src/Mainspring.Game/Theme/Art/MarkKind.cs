/*
 * Names the signs that MarkSprite can draw as strokes.
 */
namespace Mainspring.Game.Theme.Art;

public enum MarkKind
{
    Cross,
    Plus,
    Minus,
    Tick,
    Left,
    Right,
}
