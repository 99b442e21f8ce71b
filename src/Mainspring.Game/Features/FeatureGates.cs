/*
 * Compares the player's records with fixed thresholds at each call and stores nothing.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.Features;

/// <summary>The features that a player must first earn.</summary>
public static class FeatureGates
{
    /// <summary>
    /// This bound is exclusive, so exactly 100,000,000 keeps the boss closed, whereas stage 30
    /// itself opens the small world.
    /// </summary>
    private const double BossOpensAbove = 1e8;
    private const int SmallWorldOpensAt = 30;

    public static bool IsBossOpen => PlayerManager.Instance.GetMPlayer().MaxGear > BossOpensAbove;

    public static bool IsSmallWorldOpen => StageManager.Instance.GetMStage().MaxStage >= SmallWorldOpensAt;
}
