namespace Mainspring.Game.Core.Conditions;

/// <summary>Badges have a resource type and a saved table, but no rules: nothing grants or reads one.</summary>
public sealed class BadgeManager : Singleton<BadgeManager>;
