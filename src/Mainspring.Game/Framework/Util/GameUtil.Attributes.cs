using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    /// <summary>
    /// Merges two chance-bound values: the less likely one is scaled to the higher chance,
    /// floored and added.
    /// </summary>
    public static (float Prob, float Value) ProbAdd(float prob1, float value1, float prob2, float value2)
    {
        if (prob1 == prob2)
            return (prob1, value1 + value2);

        return prob1 > prob2
            ? (prob1, (int)MathF.Floor(prob2 * value2 / prob1) + value1)
            : (prob2, (int)MathF.Floor(prob1 * value1 / prob2) + value2);
    }

    /// <summary>Merges a value into the entry of its attribute, and returns the same map.</summary>
    public static Dictionary<int, MAttr> AttrAdd(Dictionary<int, MAttr> map, int type, int prob, float value)
    {
        if (!map.TryGetValue(type, out var old))
        {
            map[type] = new MAttr(type, value, prob);
        }
        else if (old.AttrValue != 0 && old.Prob != MAttr.Always)
        {
            var merged = ProbAdd(old.Prob, old.AttrValue, prob, value);
            map[type] = new MAttr(type, merged.Value, (int)merged.Prob);
        }
        else
        {
            map[type] = new MAttr(type, old.AttrValue + value, prob);
        }
        return map;
    }
}
