/*
 * Checks three parts of the equipment content, each in its own method: the kinds with the stages
 * that drop them, the suit tiers, and the enchantment rolls. The parts share no state and can run
 * in any order. Within the suits and the rolls, however, file order matters: a tier is judged by
 * the row before it, and a roll is compared with the rows above it.
 */
using Mainspring.Game.Equipment.Equips;

namespace Mainspring.Tools.Check;

internal sealed class EquipmentRules : ContentRules
{
    /// <summary>Equipment shares the stages' sprite folder, so its pictures are numbered above theirs.</summary>
    private const int FirstIcon = 101;

    /// <summary>Above this level, strengthening would become cheap again.</summary>
    private const int TopLevel = 150;

    private const int OnePercent = 1000;

    protected override void Check()
    {
        CheckKinds();
        CheckSuits();
        CheckEnchantments();
    }

    private void CheckKinds()
    {
        foreach (var kind in Rows<DataEquip>())
        {
            RequireText(kind, kind.Name);
            RequireRange(kind, kind.Icon, FirstIcon);
            RequireIcon(kind, IconType.Stage, kind.Icon);
            // The sprite is looked up only for a quality in range, so a wrong number gives one
            // error and not two.
            if (RequireRange(kind, kind.Quality, 0, EquipManager.TopQuality))
                RequireSprite(kind, $"UI/Other/color_{kind.Quality}");
            RequireRange(kind, kind.Weight, 1);
            RequireRange(kind, kind.Level, 1, TopLevel);
            // The other field serves as the upper bound, so this also rejects a MaxCnt below
            // MinCnt or below 1.
            RequireRange(kind, kind.MinCnt, 1, kind.MaxCnt);
            Require(kind, kind.MinAttr < kind.MaxAttr, "MinAttr must be below MaxAttr");
            Require(
                kind,
                kind.MinAttr % OnePercent == 0 && kind.MaxAttr % OnePercent == 0,
                $"MinAttr and MaxAttr must be multiples of {OnePercent}"
            );
            RequireRange(kind, kind.MinGear, 1, kind.MaxGear);
            // Gear ids have no gaps, so the highest vouches for the rest.
            Reference<DataGear>(kind, kind.MaxGear);
        }

        // Splitting an empty text still gives one entry, so this set is empty only when there are
        // no stages at all. Ids stay text and must match exactly, without spaces.
        var dropped = Rows<DataStage>().SelectMany(stage => stage.EquipDrop.Split(',')).ToHashSet();
        RequireTable<DataEquip>(
            dropped.Count == 0
                || Rows<DataEquip>()
                    .Any(kind => kind.Quality == EquipManager.TopQuality && dropped.Contains($"{kind.Id}")),
            $"some stage must drop quality {EquipManager.TopQuality}"
        );
    }

    private void CheckSuits()
    {
        DataSuit? previous = null;
        foreach (var tier in Rows<DataSuit>())
        {
            // A new Id restarts at 2 pieces, so the Idx values 2, 3, 4 for one suit are followed
            // by 2 for the next. Counting goes on from the row's actual Idx, so one gap is
            // reported once and not on every later tier.
            var pieces = previous?.Id == tier.Id ? previous.Idx + 1 : 2;
            RequireRange(tier, tier.Id, 1);
            Require(tier, tier.Idx == pieces, $"Idx {pieces} must come next");
            RequireRange(tier, tier.Idx, 2, EquipGrid);
            RequireRange(tier, tier.Need, 1);
            RequireText(tier, tier.Name);
            // No chance is passed, so the default applies and an attribute that needs a chance is
            // refused for a suit.
            RequireAttribute(tier, tier.Attrtype1);
            RequireStated(tier, tier.Desc, tier.Attrtype1, tier.Attrvalue1);
            Require(tier, tier is { Attrtype2: 0, Attrtype3: 0 }, "only the first attribute of a tier counts");
            previous = tier;
        }
    }

    private void CheckEnchantments()
    {
        var rolls = Rows<DataFumo>();
        foreach (var roll in rolls)
        {
            RequireAttribute(roll, roll.Attrtype);
            RequireRange(roll, roll.Quality, (int)ColorType.White, (int)ColorType.Red);
            RequireRange(roll, roll.Min, 1, roll.Max);
            Require(roll, roll is { Lweight: >= 0, Mweight: >= 0, Hweight: >= 0 }, "a weight is negative");
            // Looks only at earlier rows, so a pair is reported once, on the later row. Both ends
            // belong to a range: for one attribute 1 to 10 and 10 to 20 overlap, but 1 to 10 and
            // 11 to 20 do not.
            var overlapped = rolls
                .TakeWhile(other => other != roll)
                .FirstOrDefault(other =>
                    other.Attrtype == roll.Attrtype && other.Min <= roll.Max && roll.Min <= other.Max
                );
            // The message is built even when the rule holds, hence the ?. on a row that may be
            // null.
            Require(roll, overlapped is null, $"its range overlaps that of row {overlapped?.Id}");
        }

        foreach (var counts in Rows<DataFumoCnt>())
            Require(counts, counts is { Weight1: >= 0, Weight2: >= 0, Weight3: >= 0 }, "a weight is negative");

        // Each level needs both its row of counts and at least one roll with a weight above 0.
        for (var level = 1; level <= EquipManager.MaxFumo; level++)
        {
            RequireRows<DataFumoCnt>(level);
            RequireTable<DataFumo>(
                rolls.Any(roll => EquipManager.GetWeight(roll, level) > 0),
                $"enchant level {level} has nothing to draw"
            );
        }
    }
}
