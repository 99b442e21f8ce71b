/*
 * Stores one currency's balance; each new Count passes through StoredNumber.Rounded along with the
 * old one.
 */
namespace Mainspring.Game.Data.Save;

/// <summary>The amount of one currency.</summary>
public sealed class MResource : DBObj<MResource>
{
    public int Id { get; set; }

    public double Count
    {
        get;
        set => field = StoredNumber.Rounded(value, field);
    }
}
