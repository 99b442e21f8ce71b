using System.Globalization;

namespace Mainspring.Game.Framework.Config;

/// <summary>A row of a configuration table. Rows are shared, and never change once read.</summary>
public abstract class BaseMdl
{
    protected static double ParseNumber(string text) =>
        double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    protected static int[] ParseIds(string text) =>
        Array.ConvertAll(
            text.Split(',', StringSplitOptions.RemoveEmptyEntries),
            id => int.Parse(id, CultureInfo.InvariantCulture)
        );
}
