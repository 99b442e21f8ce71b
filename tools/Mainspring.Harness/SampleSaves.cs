/*
 * Builds a Mid or Late save by driving the managers of the game that is current. Apply sets the
 * pass and stage first, then has OwnGears, Collect and Stock fill in gears, belongings and goods,
 * in amounts taken from a Progress record. The order matters: Stock and the final stage progress
 * both read the total power, so gears, collection and attributes must be in place before them. The
 * result is persisted at the end.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Equipment.Weapons;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Harness;

/// <summary>Turns the running game's new save into a <see cref="SampleSave"/>, through the game's own managers.</summary>
internal static class SampleSaves
{
    /// <summary>
    /// Stage progress is held back so that this many seconds at the current total power remain,
    /// where 38% would leave less. With a goal of 1,000,000 and a power of 200 per second, 280,000
    /// is chosen over 380,000.
    /// </summary>
    private const double SecondsOfStageLeft = 3600;

    private static readonly Progress Mid = new(
        Pass: 0,
        Stage: 17,
        Gears: 14,
        Levels: 40,
        Artifacts: 14,
        Equips: 14,
        Stock: 340
    );
    private static readonly Progress Late = new(
        Pass: 9,
        Stage: 30,
        Gears: 100,
        Levels: 300,
        Artifacts: 100,
        Equips: 50,
        Stock: 888_888
    );

    public static void Apply(SampleSave save)
    {
        if (save == SampleSave.New)
            return;

        var progress = save == SampleSave.Mid ? Mid : Late;
        var stage = StageManager.Instance.GetMStage();
        stage.CurPass += progress.Pass;
        stage.CurStage = stage.MaxStage = progress.Stage;
        StageManager.Instance.InitPassAdd();
        PlayerManager.Instance.Change(player => player.RoleName = "发条工坊首席技师");

        OwnGears(progress, maxedOut: save == SampleSave.Late);
        Collect(progress);
        AttrManager.Instance.Init();
        Stock(progress);

        // Whatever the tables say, the stage must outlast a test: a win would put its page over everything.
        stage.CurProg = Math.Min(
            StageManager.Instance.GetStageMaxProg() * 0.38,
            StageManager.Instance.GetStageMaxProg() - GearManager.Instance.GetTotalPowerBySec() * SecondsOfStageLeft
        );
        SDKManager.Instance.PersistProgress();
    }

    private static void OwnGears(Progress progress, bool maxedOut)
    {
        var gears = GearManager.Instance;
        foreach (var config in gears.GetAllGearConfig().Take(progress.Gears))
        {
            if (gears.GetOwnedGear(config.Id) is null)
                gears.AddGear(config.Id);

            var gear = gears.GetOwnedGear(config.Id)!;
            // The start grows with the id, so gears with higher ids get fewer raises. In Mid, with
            // 40 levels, gear 10 runs from 20 to 39: 20 raises of power, and 7 of speed at 21, 24
            // and so on up to 39. From id 20 up there are none.
            for (var level = config.Id * 2; level < progress.Levels; level++)
            {
                gears.RaisePower(gear);
                if (level % 3 == 0)
                    gears.RaiseSpeed(gear);
            }

            if (maxedOut)
            {
                // Replaces whatever speed the loop above reached.
                gear.Speed = MGear.MinSpeed;
                Array.Fill(gear.SkillState, 1);
            }
            gears.UpdateGear(gear.Id);
        }
        gears.GearPersist();
        gears.CheckAllGearSkill();
    }

    private static void Collect(Progress progress)
    {
        var artifacts = ArtifactManager.Instance;
        foreach (var artifact in artifacts.GetAllArtifactConfig().Take(progress.Artifacts))
        {
            // Id 7 gives 1 + 3 * 1 = 4 in Mid, and 1 + 3 * 10 = 31 in Late.
            artifacts.AddArtifact(artifact.Id, 1 + artifact.Id % 4 * (1 + progress.Pass));
            if (artifact.Id % 5 == 0 && artifacts.CheckHasEmptyGrid())
                artifacts.ArtifactInlayToGrid(artifact.Id);
        }

        var equips = EquipManager.Instance;
        var kinds = equips.dalEquip.All;
        // Steps through the kinds by 7 and wraps around, so that a few equips still spread over
        // the list: of 20 kinds, positions 0, 7, 14 and 1 come first.
        for (var i = 0; i < progress.Equips; i++)
            equips.AddEquip(kinds[i * 7 % kinds.Count].Id);
        foreach (var equip in equips.GetBagEquips().Take(Math.Min(EquipGrid, progress.Equips / 2)))
            equips.Wear(equip, equips.GetEmptyGrid()!);

        // None in Mid, where Pass is 0, and up to 18 in Late.
        foreach (var weapon in WeaponManager.Instance.GetAllWeaponConfig().Take(progress.Pass * 2))
            WeaponManager.Instance.AddWeapon(weapon.Id, 1);

        var research = ResearchManager.Instance;
        // The division is whole: indexes up to 2 in Mid, and up to 4 in Late, as 9 / 4 gives 2.
        foreach (var (type, index) in ResearchManager.Nodes.Where(node => node.Index <= 2 + progress.Pass / 4))
        {
            if (research.CheckResearchCond(research.GetNextLevelConfig(type, index)))
                research.RaiseNode(type, index, 3);
        }
    }

    private static void Stock(Progress progress)
    {
        var items = ItemManager.Instance;
        items.AddItemCount(ResourceType.Currency, GoldId, GearManager.Instance.GetTotalPowerBySec() * 600);
        items.AddItemCount(ResourceType.Currency, DiamondId, progress.Stock);

        int[] goods = [ItemId.StrengthStone, ItemId.SkillCard, ItemId.WaterDrop, ItemId.SuitStone, ItemId.FumoStone];
        foreach (
            var id in goods.Concat(GearManager.Instance.GetDataGearResources().Select(building => building.OutputId))
        )
            items.AddItemCount(ResourceType.Item, id, progress.Stock);
    }

    private sealed record Progress(int Pass, int Stage, int Gears, int Levels, int Artifacts, int Equips, int Stock);
}
