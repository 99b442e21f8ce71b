using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Save;

/// <summary>A gear that was bought at some time. A restart keeps the row and zeroes its levels.</summary>
public sealed class MGear : DBObj<MGear>
{
    public const float MinSpeed = 0.02f;

    private const double DefaultPower = 1000;

    public int Id { get; set; }

    public int PowerLevel { get; set; }

    /// <summary>Damage per strike.</summary>
    public double Power
    {
        get => field > 0 ? field : DefaultPower;
        set => field = StoredNumber.Rounded(value, field);
    }

    public int SpeedLevel { get; set; }

    /// <summary>Seconds between two strikes, never below <see cref="MinSpeed"/>.</summary>
    public float Speed
    {
        get => field > MinSpeed ? field : MinSpeed;
        set => field = StoredNumber.Rounded(value, field);
    }

    public int StrengthLevel { get; set; }

    /// <summary>The configured skill ids, then any extra ones.</summary>
    public int[] Skills { get; set; } = [];

    /// <summary>Per skill: 1 when it is active.</summary>
    public int[] SkillState { get; set; } = [];

    /// <summary>Seconds until the next strike.</summary>
    public float AddTick
    {
        get;
        set => field = StoredNumber.Finite(value, field);
    }

    /// <summary>Per skill: the gear that follows it, or 0. Null until there has been a follower.</summary>
    public int[]? FollowIds { get; set; }

    [JsonIgnore]
    public bool IsOwned => PowerLevel != 0 && SpeedLevel != 0;
}
