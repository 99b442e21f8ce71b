namespace Mainspring.Game.Framework.Util;

/// <summary>
/// An amount of one resource: an entry of a cost or a reward. It is immutable because the tables
/// share their parsed costs; scale one with <c>res with { Count = … }</c>.
/// </summary>
/// <param name="Type">A <see cref="ResourceType"/>.</param>
/// <param name="ID">The id within that type.</param>
/// <param name="Count">The amount.</param>
public sealed record Res(int Type, int ID, double Count)
{
    public Res()
        : this(0, 0, 0) { }

    public Res(ResourceType type, int id, double count)
        : this((int)type, id, count) { }

    public bool Is(ResourceType type, int id) => Type == (int)type && ID == id;
}
