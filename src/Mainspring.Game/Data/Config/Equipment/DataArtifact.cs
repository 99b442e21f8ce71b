namespace Mainspring.Game.Data.Config;

/// <summary>An artifact, with one bonus for owning it and one for inlaying it.</summary>
public sealed class DataArtifact : BaseMdl
{
    public int Id { get; init; }

    /// <summary>1 to 3.</summary>
    public int Star { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    public string Type
    {
        get => field ?? "";
        init;
    }

    public int HasAttrType { get; init; }

    /// <summary>The chance in thousandths; -1 is always.</summary>
    public int HasAttrProb { get; init; }

    /// <summary>The value per owned copy, in thousandths.</summary>
    public int HasAttrValue { get; init; }

    public string HaveDesc
    {
        get => field ?? "";
        init;
    }

    public int InlayAttrType { get; init; }

    /// <summary>The chance in thousandths; -1 is always.</summary>
    public int InlayAttrProb { get; init; }

    public int InlayAttrValue { get; init; }

    public string InlayDesc
    {
        get => field ?? "";
        init;
    }

    /// <summary>Its weight in random packs and in the skill that finds artifacts.</summary>
    public int Weight { get; init; }
}
