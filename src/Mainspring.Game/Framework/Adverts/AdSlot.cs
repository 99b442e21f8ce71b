namespace Mainspring.Game.Framework.Adverts;

/// <summary>What an advertising service is told about the video that is wanted.</summary>
public sealed record AdSlot(string SlotId)
{
    public bool SupportsDeepLink { get; init; } = true;

    public (int Width, int Height) ImageSize { get; init; } = (640, 1136);

    public bool IsVertical { get; init; } = true;

    public string RewardName { get; init; } = "激励视频";

    public int RewardAmount { get; init; } = 2;

    public string UserId { get; init; } = "user123";

    public string MediaExtra { get; init; } = "media_extra";
}
