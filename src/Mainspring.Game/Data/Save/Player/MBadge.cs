/*
 * Carries its own row key in Guid, beside the badge's id and attributes.
 */
namespace Mainspring.Game.Data.Save;

/// <summary>One badge.</summary>
public sealed class MBadge : DBObj<MBadge>
{
    public string Guid { get; set; } = "";

    public int Badgeid { get; set; }

    public int[] Attrs { get; set; } = [];
}
