using SkiaSharp;

namespace Mainspring.Engine.Graphics;

/// <summary>How a sprite's own colours are changed for one showing.</summary>
/// <param name="Tint">Multiplies every colour.</param>
/// <param name="Grey">Turns the picture to dim slate.</param>
/// <param name="Light">Brightens above 0 and darkens below: a button's answer to the pointer.</param>
internal readonly record struct Tone(Color Tint, bool Grey, float Light)
{
    public SKColorFilter? ToFilter()
    {
        if (Tint == Color.White && !Grey && Light == 0)
            return null;

        var matrix = new float[20];
        ReadOnlySpan<float> tint = [Tint.R / 255f, Tint.G / 255f, Tint.B / 255f];
        ReadOnlySpan<float> luminance = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> slateFloor = [0.07f, 0.09f, 0.13f];
        ReadOnlySpan<float> slateRange = [0.25f, 0.28f, 0.33f];
        for (var row = 0; row < 3; row++)
        {
            var gain = tint[row] * (1 + Light);
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] =
                    gain
                    * (
                        Grey ? luminance[column] * slateRange[row]
                        : row == column ? 1
                        : 0
                    );
            matrix[row * 5 + 4] = gain * (Grey ? slateFloor[row] : 0) + Light / 5;
        }
        matrix[18] = Tint.A / 255f;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
