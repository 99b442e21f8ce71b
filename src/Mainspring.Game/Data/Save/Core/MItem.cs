namespace Mainspring.Game.Data.Save;

/// <summary>The amount of one item.</summary>
public sealed class MItem : DBObj<MItem>
{
    public int Id { get; set; }

    public double Count
    {
        get;
        set => field = StoredNumber.Rounded(value, field);
    }
}
