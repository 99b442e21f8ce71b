namespace Mainspring.Game.Data.Save;

/// <summary>One building of the resource center.</summary>
public sealed class MGearResource : DBObj<MGearResource>
{
    public int Id { get; set; }

    /// <summary>The fraction of an item produced and not yet paid out.</summary>
    public float Output
    {
        get;
        set => field = StoredNumber.Rounded(value, field);
    }

    /// <summary>Workers assigned.</summary>
    public int Person { get; set; }
}
