namespace Mainspring.Server.Storage;

/// <summary>One line of a ranking list. Places start at 1.</summary>
internal sealed record ListEntry(int Place, int Name, string RoleName, string Score);
