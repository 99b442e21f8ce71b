/*
 * Works out which gears a skill reaches, one gear at a time and without building a list. A foreach
 * over the struct binds to the public struct Enumerator; callers that come through
 * IEnumerable<MGear> get an iterator that runs the same walk. MoveNext does the choosing and
 * Current only reads, so Current has a meaning only after MoveNext has answered true.
 */
using System.Collections;
using System.Collections.Immutable;
using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.Core.Skills;

/// <summary>
/// The gears that a skill acts on, in the order of the owned gears. It is a view and not a list, so that a
/// <c>foreach</c> over it allocates nothing.
/// </summary>
public readonly struct SkillTargets(DataSkill skill, MGear holder, ImmutableArray<MGear> owned) : IEnumerable<MGear>
{
    public Enumerator GetEnumerator() => new(skill, holder, owned);

    IEnumerator<MGear> IEnumerable<MGear>.GetEnumerator()
    {
        foreach (var gear in this)
            yield return gear;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<MGear>)this).GetEnumerator();

    public struct Enumerator(DataSkill skill, MGear holder, ImmutableArray<MGear> owned)
    {
        private int next;
        private int repeats;

        /// <summary>
        /// The index has already moved past the gear being yielded, hence the minus one.
        /// </summary>
        public readonly MGear Current => skill.Target == (int)SkillTarget.Self ? holder : owned[next - 1];

        public bool MoveNext()
        {
            // A Self skill yields its holder once, without looking at the owned gears.
            if (skill.Target == (int)SkillTarget.Self)
                return next++ == 0;

            while (repeats == 0)
            {
                if (next == owned.Length)
                    return false;
                // For SkillId a gear comes up once per slot that holds the skill, active or not:
                // skill 7 on a gear with slots 7, 3, 7 gives 2, so Current stays on that gear for
                // two moves. A count of 0 passes over the gear.
                repeats = TimesTargeted(owned[next++]);
            }
            repeats--;
            return true;
        }

        private readonly int TimesTargeted(MGear gear) =>
            (SkillTarget)skill.Target switch
            {
                SkillTarget.All => 1,
                SkillTarget.Other when gear.Id != holder.Id => 1,
                SkillTarget.LowGrade when gear.TotalLevel() < holder.TotalLevel() => 1,
                SkillTarget.SkillId => gear.Skills.AsSpan().Count(skill.Id),
                _ => 0,
            };
    }
}
