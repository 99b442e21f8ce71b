using System.Globalization;

namespace Mainspring.Game.Core.Conditions;

/// <summary>A condition as the tables write it: a <see cref="CondType"/> and a value, joined by "_".</summary>
public readonly record struct Condition(int Type, int Value)
{
    /// <summary>The text of the condition that is always met. It cannot be parsed.</summary>
    public const string None = "-1";

    /// <exception cref="FormatException">The text is not two integers joined by "_".</exception>
    public static Condition Parse(string text) =>
        text.Split('_') is [var type, var value]
            ? new Condition(
                int.Parse(type, CultureInfo.InvariantCulture),
                int.Parse(value, CultureInfo.InvariantCulture)
            )
            : throw new FormatException($"\"{text}\" is not a condition.");
}
