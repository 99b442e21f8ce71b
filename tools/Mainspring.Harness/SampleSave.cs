namespace Mainspring.Harness;

/// <summary>How far a made-up save has come.</summary>
public enum SampleSave
{
    /// <summary>A first start.</summary>
    New,

    /// <summary>Halfway through the first pass, with a third of the gears and a little of everything.</summary>
    Mid,

    /// <summary>Many passes in: every gear at full speed with every skill, every artifact, a full bag, long numbers.</summary>
    Late,
}
