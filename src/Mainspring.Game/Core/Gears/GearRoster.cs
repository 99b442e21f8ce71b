using System.Collections.Immutable;

namespace Mainspring.Game.Core.Gears;

/// <summary>
/// A snapshot of who is owned and who has which skill active. Every strike asks both, and answering by a walk over
/// the gears would make a tick cost the square of their number.
/// </summary>
internal sealed class GearRoster(IEnumerable<MGear> owned)
{
    private readonly Dictionary<int, ImmutableArray<MGear>> holders = [];

    public ImmutableArray<MGear> Owned { get; } = [.. owned];

    public ImmutableArray<MGear> HoldersOf(int skillId) =>
        holders.TryGetValue(skillId, out var known) ? known : holders[skillId] = FindHolders(skillId);

    private ImmutableArray<MGear> FindHolders(int skillId) => [.. Owned.Where(gear => gear.HasActiveSkill(skillId))];
}
