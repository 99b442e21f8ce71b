namespace Mainspring.Game.Framework.Util;

// Saves and tables hold these as numbers, so a member never changes its value.
public static partial class ConstDefine
{
    /// <summary>An index into <see cref="Colors"/>. Yellow shows as orange.</summary>
    public enum ColorType
    {
        White = 0,
        Green = 1,
        Blue = 2,
        Purple = 3,
        Yellow = 4,
        Red = 5,
    }

    /// <summary>What triggers a skill. OnComplete is each hit.</summary>
    public enum SkillType
    {
        OnGet = 1,
        OnAct = 2,
        OnUpgrade = 3,
        OnUpPower = 4,
        OnUpSpeed = 5,
        OnTime = 6,
        OnComplete = 7,
        OnOutput = 8,
        OnAlways = 9,
        Other = 99,
    }

    /// <summary>What a skill does.</summary>
    public enum SkillSubType
    {
        AddAttr = 1,
        AddPower = 2,
        AddGold = 3,
        AddBook = 4,
        AddArtifact = 5,
        AddBothAttr = 6,
        AddPReduceS = 7,
        AddFollow = 8,
        Other = 99,
    }

    /// <summary>The gears that a skill affects.</summary>
    public enum SkillTarget
    {
        Self = 1,
        Other = 2,
        All = 3,
        LowGrade = 4,
        SkillId = 100,
    }

    public enum UpgType
    {
        Power = 1,
        Speed = 2,
    }

    public enum ResourceType
    {
        Currency = 1,
        Item = 2,
        Artifact = 3,
        Drop = 4,
        Badge = 5,
        Weapon = 9,
        Equip = 10,
        Recharge = 11,
    }

    /// <summary>The phases of the prize wheel.</summary>
    public enum TurnableState
    {
        None = 0,
        Start = 1,
        Low = 2,
        Over = 3,
    }

    public enum ArtifactState
    {
        NoHas = 0,
        Inlay = 1,
        NoSlot = 2,
        NoInlay = 3,
    }

    public enum ArtifactInlayState
    {
        Lock = 0,
        Empty = 1,
        NoEmpty = 2,
    }

    public enum IconType
    {
        Currency = 1,
        Item = 2,
        Artifact = 3,
        Gear = 4,
        Stage = 5,
        ItemSmall = 6,
        Recharge = 7,
        Buff = 8,
        Weapon = 9,
    }

    public enum GetDiamondType
    {
        Ads = 1,
        Share = 2,
        Turnable = 3,
        Gift = 4,
    }

    /// <summary>The counters that conditions test. Eggs count those from 101 on.</summary>
    public enum CondType
    {
        UpgGearCnt = 1,
        HasGearId = 2,
        HasArtifactCnt = 3,
        InlayArtifactCnt = 4,
        HasGearCnt = 5,
        CompAchieveCnt = 6,
        PassStageId = 7,
        CompTurnCnt = 8,
        ShareGameCnt = 9,
        PlayAdsCnt = 10,
        GearSpeed = 11,
        GearPower = 12,
        ResearchAddPoint = 13,
        ResearchScience = 14,
        CenterUpgradeCnt = 15,
        CenterFireCnt = 16,
        EquipCnt = 17,
        EquipStrengthCnt = 18,
        EquipXilianCnt = 19,
        EquipChongzhuCnt = 20,
        EquipBossCnt = 21,
        TreeLevel = 22,
        NormalBank = 23,
        RedBank = 24,
        ClickBugSkill = 101,
        LongKaifazhe = 102,
        KaifazheUpgrade = 103,
        GuashaDashi = 104,
        ShopBuyClick = 105,
        ClickMainButton = 106,
        ClickOtherButton = 107,
        OuhuangCnt = 108,
        FeiqiuCnt = 109,
        ArtifactBuyCnt = 110,
    }

    /// <summary>The topics of the help buttons.</summary>
    public enum FuncExplain
    {
        Gear = 1,
        Artifact = 2,
        Research = 3,
        Rank = 5,
        SmallWorld = 6,
    }

    public enum EquipWordType
    {
        GearDamage = 1,
    }

    /// <summary>The state of an equipment grid.</summary>
    public enum GridState
    {
        Lock = 0,
        Empty = 1,
        NoEmpty = 2,
    }

    /// <summary>The ids of the activities that the rules name. Further login events have ids of their own.</summary>
    public enum ActivityEnum
    {
        Yuanxiao = 1,

        /// <summary>The discount in the artifact shop.</summary>
        ShenqiDuoduo = 2,
        Laodong = 3,

        /// <summary>The rebate on diamonds spent.</summary>
        ZuanshiHuikui = 4,
    }

    public enum ActivityType
    {
        /// <summary>A login event, with a gift for each day.</summary>
        Common = 1,
        Other = 2,
    }
}
