namespace Mainspring.Game.Data.Config;

/// <summary>A day of the seven-day sign-in.</summary>
public sealed class DataSignIn : BaseMdl
{
    public int Id { get; init; }

    public string Day
    {
        get => field ?? "";
        init;
    }

    /// <summary>
    /// What <see cref="Award"/> counts: 1 diamonds, 2 hours of gold, 3 random books, 4 random
    /// artifacts.
    /// </summary>
    public int Type { get; init; }

    public int Award { get; init; }

    public string Desc
    {
        get => field ?? "";
        init;
    }
}
