namespace Mainspring.Game.Data.Save;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class MSignIn : DBObj<MSignIn>
{
    public const int Closed = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;

    public int Id { get; set; }

    /// <summary><see cref="Closed"/>, <see cref="Claimable"/> or <see cref="Claimed"/>.</summary>
    public int State { get; set; }
}
