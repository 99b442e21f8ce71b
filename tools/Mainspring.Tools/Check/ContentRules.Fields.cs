using System.Globalization;
using System.Runtime.CompilerServices;

namespace Mainspring.Tools.Check;

// Each of these reads one field, reports it by its name when it is unsound, and answers what could be read.
internal abstract partial class ContentRules
{
    protected const string None = "-1";

    /// <summary>A number that must lie between two bounds, both included.</summary>
    protected bool RequireRange(
        BaseMdl row,
        double value,
        double min,
        double max = double.MaxValue,
        [CallerArgumentExpression(nameof(value))] string name = ""
    ) =>
        Require(
            row,
            value >= min && value <= max,
            max == double.MaxValue
                ? string.Create(CultureInfo.InvariantCulture, $"{Field(name)} must be at least {min}")
                : string.Create(CultureInfo.InvariantCulture, $"{Field(name)} must be {min} to {max}")
        );

    protected bool RequireText(BaseMdl row, string text, [CallerArgumentExpression(nameof(text))] string name = "") =>
        Require(row, !string.IsNullOrWhiteSpace(text), $"{Field(name)} is empty");

    /// <summary>A number text; 0 when it does not parse.</summary>
    protected double Number(BaseMdl row, string text, [CallerArgumentExpression(nameof(text))] string name = "") =>
        Require(
            row,
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && double.IsFinite(number),
            $"{Field(name)} \"{text}\" is not a number"
        )
            ? number
            : 0;

    /// <summary>The rows named by a list of ids joined by ",". The list is not empty, and each id exists.</summary>
    protected List<T> References<T>(BaseMdl row, string text, [CallerArgumentExpression(nameof(text))] string name = "")
        where T : BaseMdl
    {
        List<T> found = [];
        foreach (var entry in text.Split(','))
        {
            if (
                Require(
                    row,
                    int.TryParse(entry, CultureInfo.InvariantCulture, out var id),
                    $"{Field(name)} \"{text}\" is not a list of ids"
                ) && Reference<T>(row, id) is { } named
            )
                found.Add(named);
        }
        return found;
    }

    /// <summary>A reward or a cost: not empty, and made of things that exist, in counts that can be held.</summary>
    protected List<Res> Resources(BaseMdl row, string text, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        Require(
            row,
            GameUtil.TryResToArray(text, out var entries) && entries.Count > 0,
            $"{Field(name)} \"{text}\" is not a list of type_id_count"
        );
        foreach (var res in entries)
        {
            RequireHolding(row, res);
            Require(row, res.Count > 0, $"the count of {res.Type}_{res.ID} must be above 0");
            Require(
                row,
                res.Type == (int)ResourceType.Currency || (double.IsInteger(res.Count) && res.Count <= int.MaxValue),
                $"the count of {res.Type}_{res.ID} must be whole and fit 32 bits"
            );
        }
        return entries;
    }

    /// <summary>A reward that goes straight to the ledger, where the equipment box would stay shut.</summary>
    protected List<Res> LedgerResources(
        BaseMdl row,
        string text,
        [CallerArgumentExpression(nameof(text))] string name = ""
    )
    {
        var entries = Resources(row, text, name);
        Require(
            row,
            !entries.Any(res => res.Is(ResourceType.Item, ItemId.EquipBox)),
            "the equipment box would not open here"
        );
        return entries;
    }

    /// <summary>A condition "counter_value"; null when it is unsound, or is "-1" where that is allowed.</summary>
    protected (CondType Type, int Value)? Condition(
        BaseMdl row,
        string text,
        bool allowNone,
        [CallerArgumentExpression(nameof(text))] string name = ""
    )
    {
        if (allowNone && text == None)
            return null;
        if (
            text.Split('_') is [var typeText, var valueText]
            && int.TryParse(typeText, CultureInfo.InvariantCulture, out var type)
            && Enum.IsDefined((CondType)type)
            && int.TryParse(valueText, CultureInfo.InvariantCulture, out var value)
        )
        {
            if ((CondType)type == CondType.HasGearId)
                Reference<DataGear>(row, value);
            return ((CondType)type, value);
        }

        Content.Report(row, $"{Field(name)} \"{text}\" is not a known counter and a 32-bit value");
        return null;
    }

    private void RequireHolding(BaseMdl row, Res res)
    {
        switch ((ResourceType)res.Type)
        {
            case ResourceType.Currency:
                Require(row, res.ID is GoldId or DiamondId or SmallGoldId, $"currency {res.ID} does not exist");
                break;
            case ResourceType.Item:
                Require(row, res.ID > SmallGoldId, $"{res.ID} is a currency, not an item");
                Reference<DataItem>(row, res.ID);
                break;
            case ResourceType.Artifact:
                Reference<DataArtifact>(row, res.ID);
                break;
            case ResourceType.Weapon:
                Reference<DataWeapon>(row, res.ID);
                break;
            default:
                Content.Report(row, $"resources of type {res.Type} cannot be held");
                break;
        }
    }

    /// <summary>The field that an argument's source text names: "Cost" for <c>gear.Cost</c>.</summary>
    private static string Field(string expression) => expression[(expression.LastIndexOf('.') + 1)..].TrimEnd(')');
}
