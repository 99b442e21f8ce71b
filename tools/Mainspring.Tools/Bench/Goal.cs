namespace Mainspring.Tools.Bench;

/// <summary>One figure of the benchmark and the bound it must keep.</summary>
/// <param name="What">What was measured.</param>
/// <param name="Figure">The measurement, in the unit of <paramref name="Bound"/>.</param>
/// <param name="Bound">The limit.</param>
/// <param name="AtLeast">Whether the figure must reach the bound rather than stay within it.</param>
/// <param name="Detail">The raw measurements behind the figure.</param>
internal sealed record Goal(string What, double Figure, double Bound, bool AtLeast, string Detail)
{
    public bool Met => AtLeast ? Figure >= Bound : Figure <= Bound;

    public override string ToString() =>
        FormattableString.Invariant(
            $"{(Met ? "ok  " : "MISS")}  {What, -58} {Figure, 9:0.0} {(AtLeast ? ">=" : "<=")} {Bound, -6:0.##} {Detail}"
        );
}
