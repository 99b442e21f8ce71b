namespace Mainspring.Game.Core.Skills;

/// <summary>
/// Bounds the chain of completions that one hit sets off. Extra hits start chases and follower hits, and those start
/// extra hits again, so some sets of skills would never come to an end.
/// </summary>
public sealed class SkillChainGuard
{
    /// <summary>The completions that may run inside one outermost completion.</summary>
    public const int MaxNested = 1000;

    /// <summary>The completions that may be open at once, the outermost included.</summary>
    public const int MaxDepth = 64;

    private int depth;
    private int nested;

    /// <summary>Whether one more completion may run. After true, call <see cref="Exit"/> in a <c>finally</c>.</summary>
    public bool TryEnter()
    {
        if (depth > 0 && (depth == MaxDepth || nested == MaxNested))
            return false;
        nested = depth == 0 ? 0 : nested + 1;
        depth++;
        return true;
    }

    public void Exit() => depth--;
}
