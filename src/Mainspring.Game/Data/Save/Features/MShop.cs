namespace Mainspring.Game.Data.Save;

/// <summary>Today's purchases of one shop entry.</summary>
public sealed class MShop : DBObj<MShop>
{
    public int Id { get; set; }

    public int Count { get; set; }
}
