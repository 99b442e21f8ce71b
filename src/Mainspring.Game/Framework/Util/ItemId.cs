using System.Collections.Immutable;

namespace Mainspring.Game.Framework.Util;

/// <summary>The bag items that the rules name. Currency ids are in <see cref="ConstDefine"/>.</summary>
public static class ItemId
{
    /// <summary>The four books (令牌), from the commonest to the rarest.</summary>
    public const int FirstBook = 1007,
        SecondBook = 1008,
        ThirdBook = 1009,
        FourthBook = 1011;

    public const int ResearchPoint = 1012;

    /// <summary>Boxes that open into a random artifact of one, two or three stars.</summary>
    public const int OneStarArtifactBox = 1013,
        TwoStarArtifactBox = 1014,
        ThreeStarArtifactBox = 1015;

    public const int StrengthStone = ConstDefine.StrengthId;
    public const int SkillCard = ConstDefine.SkillCard;
    public const int WaterDrop = 1018;
    public const int WeaponBox = 1020;
    public const int EquipBox = 1021;
    public const int SuitStone = ConstDefine.SuitStoneId;
    public const int FumoStone = ConstDefine.FumoId;

    /// <summary>The advert-free privilege.</summary>
    public const int SkipAds = 2008;

    public static ImmutableArray<int> Books { get; } = [FirstBook, SecondBook, ThirdBook, FourthBook];

    public static bool IsArtifactBox(int id) => id is >= OneStarArtifactBox and <= ThreeStarArtifactBox;

    public static int StarOfArtifactBox(int id) => id - OneStarArtifactBox + 1;
}
