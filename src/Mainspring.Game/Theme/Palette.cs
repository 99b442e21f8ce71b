/*
 * Holds the colours that surfaces, text styles and other parts of the theme share, so that a shade
 * is changed in one place. Surfaces and Typography read these fields while their own static fields
 * are being set, so this class must not read theirs in turn, or one side could see unset values.
 * Of looks a ColorType up by its number and falls back to Text when the entry does not parse as a
 * colour.
 */
namespace Mainspring.Game.Theme;

/// <summary>The game's colours: a clockwork workshop at night, in slate and brass.</summary>
public static class Palette
{
    /// <summary>
    /// Bare hue numbers rather than colours, for code that takes a hue, as when ItemCell passes
    /// BrassHue to its Plate.
    /// </summary>
    public const float BrassHue = 42;
    public const float CopperHue = 28;
    public const float TealHue = 182;
    public const float VioletHue = 275;
    public const float NightHue = 225;

    public static readonly Color Window = Color.Hex(0x0F141E);
    public static readonly Color Bar = Color.Hex(0x0B0F17);
    public static readonly Color Panel = Color.Hex(0x18202F);
    public static readonly Color PanelEdge = Color.Hex(0x2C3850);
    public static readonly Color Card = Color.Hex(0x212B3F);
    public static readonly Color CardEdge = Color.Hex(0x334160);
    public static readonly Color Well = Color.Hex(0x111724);
    public static readonly Color Backdrop = Color.Hex(0x05080D).Faded(0.78f);
    public static readonly Color Outline = Color.Hex(0x0A0E16);

    public static readonly Color Text = Color.Hex(0xE9EEF7);
    public static readonly Color Muted = Color.Hex(0x93A1B8);
    public static readonly Color Brass = Color.Hex(0xF2C464);
    public static readonly Color OnBrass = Color.Hex(0x2A1A02);

    /// <summary>
    /// Light and Dark are the two ends of a button's face: Surfaces.Button takes Light as its main
    /// colour and Dark as its Bottom.
    /// </summary>
    public static readonly Color SteelLight = Color.Hex(0x33425F);
    public static readonly Color SteelDark = Color.Hex(0x28344C);
    public static readonly Color SteelEdge = Color.Hex(0x465880);
    public static readonly Color BrassLight = Color.Hex(0xF7CF72);
    public static readonly Color BrassDark = Color.Hex(0xD3962C);
    public static readonly Color BrassEdge = Color.Hex(0xFFE3A0);
    public static readonly Color DialogEdge = Color.Hex(0xA87C2E);

    /// <summary>One of the six colours of qualities and coloured text.</summary>
    public static Color Of(ColorType color) => Color.Parse(Colors[(int)color]) ?? Text;
}
