using System.Globalization;

namespace Mainspring.Game.Framework.Shell;

/// <summary>Version texts are compared by their third field alone.</summary>
public static class AppVersion
{
    /// <summary>The third field of a version text such as 1.0.35; null if it has no usable one.</summary>
    public static int? CodeOf(string version) =>
        version.Split('.') is [_, _, var field, ..] && int.TryParse(field, CultureInfo.InvariantCulture, out var code)
            ? code
            : null;
}
