using System.Globalization;
using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    public static Color Transparent => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>An opaque colour from a hue in degrees, and a saturation and a lightness from 0 to 1.</summary>
    public static Color Hsl(float hue, float saturation, float lightness)
    {
        var color = SKColor.FromHsl(hue % 360, saturation * 100, lightness * 100);
        return new Color(color.Red, color.Green, color.Blue);
    }

    /// <summary>Reads "#RRGGBB"; null for any other text.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) =>
        text is ['#', .. { Length: 6 } digits]
        && int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Hex(rgb)
            : null;

    /// <summary>The same colour, with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = (byte)MathF.Round(A * opacity) };

    /// <summary>The colour that lies a fraction of the way to another.</summary>
    public Color Mix(Color other, float amount)
    {
        return new Color(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B), Blend(A, other.A));

        byte Blend(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, amount));
    }

    internal SKColor ToSkia() => new(R, G, B, A);
}
