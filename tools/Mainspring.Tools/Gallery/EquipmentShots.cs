/*
 * Lists the pictures of the equipment and weapon pages, and prepares the pieces that they show.
 * Building the list touches no game: the lambdas and method groups in it run later, when
 * Shot.Stage calls them in a started game. They change the bag through EquipManager.Instance first
 * and open the page afterwards, so that the page is filled from the changed data. BestKind and
 * Masterpiece supply the pieces for the extreme cases.
 */
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Equipment.Weapons;

namespace Mainspring.Tools.Gallery;

internal sealed class EquipmentShots : IShotList
{
    private static EquipManager Equips => EquipManager.Instance;

    /// <summary>
    /// The pictures that take GetBagEquips()[3] need a Mid save with at least four pieces in the
    /// bag.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<EquipListViewLogic>(SampleSave.Mid),
            Shot.Of<EquipListViewLogic>(SampleSave.New, variant: "empty"),
            Shot.Staged<EquipListViewLogic>(SampleSave.Late, ShowOverfullBag, "full"),
            Shot.Of<EquipAttrViewLogic>(SampleSave.Late),
            Shot.Of<EquipAttrViewLogic>(SampleSave.New, variant: "empty"),
            Shot.Staged<EquipAutoResolveViewLogic>(SampleSave.Mid, ShowAutoResolve),
            Shot.Of<EquipOnekeyResolveViewLogic>(SampleSave.Late),
            Shot.Staged<EquipDetailViewLogic>(SampleSave.Mid, game => ShowDetail(game, Equips.GetBagEquips()[3])),
            Shot.Staged<EquipDetailViewLogic>(SampleSave.Late, game => ShowDetail(game, Masterpiece()), "full"),
            Shot.Staged<EquipDetailViewLogic>(SampleSave.Late, ShowMenu, "menu"),
            Work<EquipStrengthViewLogic>(SampleSave.Mid, () => Equips.GetBagEquips()[3]),
            Work<EquipStrengthViewLogic>(SampleSave.Late, Masterpiece, "full"),
            Work<EquipSuitViewLogic>(SampleSave.New, BestKind, "empty"),
            Shot.Staged<EquipSuitViewLogic>(SampleSave.Late, ShowLargestSuit),
            Work<EquipFumoViewLogic>(SampleSave.New, BestKind, "empty"),
            Work<EquipFumoViewLogic>(SampleSave.Late, Masterpiece),
            Shot.Of<WeaponListViewLogic>(SampleSave.Late),
            Shot.Of<WeaponListViewLogic>(SampleSave.New, variant: "empty"),
            Shot.Of<WeaponDetailViewLogic>(SampleSave.Late, 11),
            Shot.Of<WeapontAttrViewLogic>(SampleSave.Late),
        ];

    /// <summary>
    /// Worked out anew on each read, with ties going to the first suit, so its value can change
    /// once pieces have been forged.
    /// </summary>
    private static int LargestSuit => Equips.GetEquipSuits().MaxBy(suit => suit.Value.Count).Key;

    /// <summary>
    /// Takes a function rather than a piece, because the piece can be picked or made only once the
    /// game is running; its Guid then travels as the second part of the Message.
    /// </summary>
    private static Shot Work<TPage>(SampleSave save, Func<MEquip> piece, string variant = "")
        where TPage : EquipWorkPage, new() =>
        Shot.Staged<TPage>(save, game => game.Show<TPage>(new Message(null, piece().Guid)), variant);

    /// <summary>
    /// Adds the last entry of the equipment table and takes the last piece owned, which relies on
    /// AddEquip putting new pieces at the end.
    /// </summary>
    private static MEquip BestKind()
    {
        Equips.AddEquip(Equips.dalEquip.All[^1].Id);
        return Equips.GetAllEquips()[^1];
    }

    /// <summary>A piece with all that a piece can have, and three more of its suit being worn.</summary>
    private static MEquip Masterpiece()
    {
        var equip = BestKind();
        equip.StrengthLevel = StrengthMaxLevel;
        Equips.ToggleLock(equip);
        Equips.ToggleAffixLock(equip, 1);
        // The first three pieces owned are forged along with the new one, making four of one suit.
        foreach (var piece in Equips.GetAllEquips().Take(3).Append(equip))
            Equips.ForgeSuit(piece, LargestSuit);
        // Repeats until there are three enchantments; the pattern also matches null, so a piece
        // without any enters the loop.
        while (equip.FumoAttrType is not { Length: 3 })
            Equips.Enchant(equip, EquipManager.MaxFumo);
        return equip;
    }

    private static void ShowOverfullBag(HeadlessGame game)
    {
        Masterpiece();
        // Takes three pieces more than EquipGrid, if there are that many. Levels fall by one per
        // piece from StrengthMaxLevel, and indexes 0, 3, 6 and so on are locked, so neighbours
        // differ.
        foreach (var (index, equip) in Equips.GetAllEquips().Take(EquipGrid + 3).Index())
            (equip.StrengthLevel, equip.IsLock) = (StrengthMaxLevel - index, index % 3 == 0);
        game.Show<EquipListViewLogic>();
    }

    private static void ShowAutoResolve(HeadlessGame game)
    {
        Equips.ToggleAutoResolve(0);
        Equips.ToggleAutoResolve(1);
        game.Show<EquipAutoResolveViewLogic>();
    }

    private static void ShowDetail(HeadlessGame game, MEquip equip) => game.Show<EquipDetailViewLogic>(equip.Guid);

    private static void ShowMenu(HeadlessGame game)
    {
        ShowDetail(game, Equips.GetAllEquips()[5]);
        game.Tap<EquipDetailViewLogic>("btn_Operate");
    }

    private static void ShowLargestSuit(HeadlessGame game)
    {
        // Masterpiece has to run before the next line reads LargestSuit, or the tap could aim at a
        // suit that was largest only before the forging.
        game.Show<EquipSuitViewLogic>(new Message(null, Masterpiece().Guid));
        game.Tap<EquipSuitViewLogic>($"node_Suit/node_Choose/comp_{LargestSuit}");
    }
}
