/*
 * Checks three separate tables in turn: the sign-in days, the free-diamond entries and the gifts.
 * Days and gifts follow the same rules on every row, while CheckEntry picks the bounds of a
 * free-diamond entry by its Type. Some of those bounds are tied to the attribute limits in
 * AttributeRules.
 */
namespace Mainspring.Tools.Check;

/// <summary>The sign-in, the free-diamond entries and the daily gifts.</summary>
internal sealed class DailyRewardRules : ContentRules
{
    private const int SignInDays = 7;

    /// <summary>Its button picture is taken: it marks an advert award that needs no advert.</summary>
    private const int ReservedEntryId = 5;

    protected override void Check()
    {
        // Together with the count below, this pins the ids to exactly 1 to 7.
        RequireNumbered<DataSignIn>();
        RequireTable<DataSignIn>(Rows<DataSignIn>().Count == SignInDays, $"the sign-in has exactly {SignInDays} days");
        foreach (var day in Rows<DataSignIn>())
        {
            RequireRange(day, day.Type, 1, 4);
            RequireRange(day, day.Award, 1);
            RequireText(day, day.Day);
            RequireText(day, day.Desc);
        }

        foreach (var entry in Rows<DataGetDiamond>())
            CheckEntry(entry);

        RequireNumbered<DataGift>();
        foreach (var gift in Rows<DataGift>())
        {
            RequireText(gift, gift.Name);
            RequireText(gift, gift.Desc);
            Resources(gift, gift.Award);
        }
    }

    private void CheckEntry(DataGetDiamond entry)
    {
        Require(entry, entry.Id != ReservedEntryId, $"id {ReservedEntryId} is reserved");
        RequireText(entry, entry.Name);
        // Removing each {0} first leaves only braces that do not belong: "Get {0}" passes, while
        // "{1}" or a lone "{" fails.
        Require(entry, entry.Desc.Replace("{0}", "").IndexOfAny(['{', '}']) < 0, "Desc may hold no braces but {0}");
        RequireRange(entry, entry.Cooldown, 0);
        RequireSprite(entry, $"UI/Other/getdiamond_icon_{entry.Id}");
        RequireSprite(entry, $"UI/Other/getdiamond_btn_{entry.Id}");

        // The single & evaluates both sides, so a bad Limit does not hide a bad Award. The upper
        // bounds 15, 300 and 12 match the totals that AttributeRules subtracts from, which keeps
        // the room it derives from going below 0.
        _ = (GetDiamondType)entry.Type switch
        {
            GetDiamondType.Ads => RequireRange(entry, entry.Limit, 3, 15) & RequireRange(entry, entry.Award, 1, 300),
            GetDiamondType.Share => RequireRange(entry, entry.Limit, 1) & RequireRange(entry, entry.Award, 1),
            GetDiamondType.Turnable => RequireRange(entry, entry.Limit, 1, 12),
            GetDiamondType.Gift => Require(entry, entry.Limit == 1, "a gift's Limit must be 1"),
            _ => Require(entry, false, "Type must be 1 to 4"),
        };
    }
}
