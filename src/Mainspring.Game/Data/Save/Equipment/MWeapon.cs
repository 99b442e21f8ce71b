namespace Mainspring.Game.Data.Save;

/// <summary>The copies owned of one weapon.</summary>
public sealed class MWeapon : DBObj<MWeapon>
{
    public int Id { get; set; }

    public int Count { get; set; }
}
