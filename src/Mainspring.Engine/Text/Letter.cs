using System.Text;

namespace Mainspring.Engine.Text;

/// <summary>One character ready to be set.</summary>
/// <param name="Rune">The character.</param>
/// <param name="Glyph">Its glyph in the typeface.</param>
/// <param name="Advance">Its width at size 1.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
internal readonly record struct Letter(Rune Rune, ushort Glyph, float Advance, Color? Color);
