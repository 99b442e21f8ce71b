namespace Mainspring.Game.Core.Battle;

/// <summary>
/// A battle in which two sides move troops over a map of ten points. No page shows it. One that did would call
/// <see cref="Init"/>, perhaps <see cref="AutoBattle"/>, <see cref="SetMPoints"/>, and then
/// <see cref="UpdateAI"/> in every frame.
/// </summary>
public sealed class AIManager : Singleton<AIManager>
{
    private AIGhost? ai;
    private PlayerGhost? player;
    private List<MPowerPoint>? mPoints;

    /// <summary>Makes a new opponent of level 1 to 5. Any other level is given to the present one.</summary>
    public void Init(int level)
    {
        ai = level switch
        {
            1 => new Level1AI(),
            2 => new Level2AI(),
            3 => new Level3AI(),
            4 => new Level4AI(),
            5 => new Level5AI(),
            _ => ai,
        };
        ai?.SetLevel(level);
    }

    /// <summary>Lets a ghost play the player's side, from the next <see cref="SetMPoints"/> on.</summary>
    public void AutoBattle() => player = new PlayerGhost();

    public void CancelAutoBattle() => player = null;

    public void SetMPoints(List<MPowerPoint> points)
    {
        mPoints = points;
        ai?.SetMPoints(points);
        player?.SetMPoints(points);
    }

    public void ClearAIGhost() => (ai, mPoints) = (null, null);

    public void UpdateAI(float dt)
    {
        if (mPoints is null || ai is null)
            return;
        ai.Update(dt);
        player?.Update(dt);
    }

    /// <summary>Carries the computer's order on a point one step further.</summary>
    public void PointToMove(MPowerPoint mPoint)
    {
        if (mPoint.MonsterToPoint is { } to)
            mPoint.Monster.StepTo(to.Monster);
    }

    /// <summary>Carries the player's order on a point one step further.</summary>
    public void SelfPointToMove(MPowerPoint mPoint)
    {
        if (mPoint.SelfToPoint is { } to)
            mPoint.Self.StepTo(to.Self);
    }

    /// <summary>The ids of a point's neighbours.</summary>
    public int[] GetRoundPoints(MPowerPoint mPoint) =>
        mPoint.Id switch
        {
            0 => [1, 2],
            1 => [0, 2, 3],
            2 => [0, 1, 4],
            3 => [1, 4, 8],
            4 => [2, 3, 9],
            5 => [6, 7],
            6 => [5, 7, 8],
            7 => [5, 6, 9],
            8 => [3, 6, 9],
            9 => [4, 7, 8],
            _ => [],
        };

    public bool PointHasMonster(MPowerPoint mPoint) => mPoint.MonsterCount != 0;

    public bool PointHasSelf(MPowerPoint mPoint) => mPoint.SelfCount != 0;

    public bool PointIsMonster(MPowerPoint mPoint) => PointHasMonster(mPoint) && !PointHasSelf(mPoint);

    public bool PointIsSelf(MPowerPoint mPoint) => PointHasSelf(mPoint) && !PointHasMonster(mPoint);
}
