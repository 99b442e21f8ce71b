namespace Mainspring.Game.Core.Battle;

/// <summary>The brain of one side of the battle: every so often it gives orders, and it carries them out.</summary>
public abstract class Ghost
{
    protected const int Likely = 80;
    protected const int Unlikely = 20;

    private const float updateInterval = 0.05f;
    private const float moveInterval = 0.02f;

    private List<MPowerPoint> mPoints = [];
    private float updateTick;
    private float moveTick;

    private protected Ghost() { }

    public int Level { get; private set; }

    public AIState State { get; private set; } = AIState.Wait;

    public void SetLevel(int level) => Level = level;

    public void SetState(AIState state) => State = state;

    public void SetMPoints(List<MPowerPoint> points) => mPoints = points;

    public void Update(float dt)
    {
        updateTick += dt;
        if (updateTick >= updateInterval)
        {
            updateTick = 0;
            thinkAttack();
        }

        moveTick += dt;
        if (moveTick >= moveInterval)
        {
            moveTick = 0;
            move();
        }
    }

    /// <summary>Sends troops from each occupied point to the first neighbour that is empty or wins its roll.</summary>
    public void thinkAttack()
    {
        foreach (var from in mPoints.Where(point => TroopsOn(point).Count != 0))
        {
            var goal = InOrderOfInterest(AIManager.Instance.GetRoundPoints(from))
                .Select(index => mPoints[index])
                .FirstOrDefault(to => to.IsEmpty || GameUtil.InPrize(ChanceToPick(from, to)));
            if (goal is not null)
                PointToMove(from, goal);
        }
    }

    /// <summary>Carries every order one step further.</summary>
    public void move() => mPoints.ForEach(Step);

    public bool hasEmptyPoint() => mPoints.Exists(point => point.IsEmpty);

    /// <summary>
    /// Gives an order, which replaces the point's old one and cancels one that comes the opposite way.
    /// </summary>
    public void PointToMove(MPowerPoint from, MPowerPoint to)
    {
        TroopsOn(from).Order(to, TroopsToSend(TroopsOn(from).Count));
        if (TroopsOn(to).ToPoint == from)
            TroopsOn(to).Order(null, 0);
    }

    private protected abstract Troops TroopsOn(MPowerPoint point);

    private protected abstract long TroopsToSend(long count);

    private protected abstract IEnumerable<int> InOrderOfInterest(IEnumerable<int> neighbours);

    /// <summary>The chance in percent of picking a neighbour that is not empty.</summary>
    private protected abstract int ChanceToPick(MPowerPoint from, MPowerPoint to);

    private protected abstract void Step(MPowerPoint point);
}
