namespace Mainspring.Tools.Check;

/// <summary>A broken rule. One that concerns a whole table is reported on its first line.</summary>
internal sealed record ContentError(string Table, int Line, string Message)
{
    public override string ToString() => $"{Table}.json:{Line}: {Message}";
}
