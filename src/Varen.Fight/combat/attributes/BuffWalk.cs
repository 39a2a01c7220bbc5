/*
 * Steps through a buff list by index and yields the buffs of class T that have not ended and pass
 * the optional skill and source filters. First, Any and Sum move the same cursor through MoveNext,
 * so a second call on one walk goes on where the first stopped. Dispose gives a pooled snapshot
 * back and does nothing for a plain list; foreach calls it, First, Any and Sum do not.
 */
namespace VarenClient;

/// <summary>The running buffs of one class, in list order. Unlike LINQ, it allocates nothing.</summary>
internal ref struct BuffWalk<T>(List<BaseBuff> buffs, int? skillId = null, int? sourceEntityId = null)
    where T : BaseBuff
{
    private int m_Next;

    public T Current { get; private set; } = null!;

    public readonly BuffWalk<T> GetEnumerator() => this;

    /// <summary>Only that skill's; given a source, also leaves out what is kept apart for other givers.</summary>
    public readonly BuffWalk<T> OfSkill(int skill, int? source = null) => new(buffs, skill, source);

    public bool MoveNext()
    {
        // Count is read anew at each step, so a buff appended to a live list during the walk is
        // visited too, where a List enumerator would throw.
        while (m_Next < buffs.Count)
        {
            if (buffs[m_Next++] is T { IsEnd: false } buff && Passes(buff))
            {
                Current = buff;
                return true;
            }
        }
        return false;
    }

    public readonly void Dispose() => (buffs as PooledList<BaseBuff>)?.Dispose();

    public T? First() => MoveNext() ? Current : null;

    public bool Any() => MoveNext();

    public bool Any(Func<T, bool> test) => Any(test, static (buff, test) => test(buff));

    public bool Any<TArg>(TArg argument, Func<T, TArg, bool> test)
    {
        while (MoveNext())
        {
            if (test(Current, argument))
                return true;
        }
        return false;
    }

    public LFloat Sum(Func<T, LFloat> term) => Sum(term, static (buff, term) => term(buff));

    public LFloat Sum<TArg>(TArg argument, Func<T, TArg, LFloat> term)
    {
        var sum = LFloat.zero;
        while (MoveNext())
            sum += term(Current, argument);
        return sum;
    }

    private readonly bool Passes(BaseBuff buff) =>
        (skillId is not { } skill || buff.BelongSkillInfo.SkillId == skill)
        && (sourceEntityId is not { } source || buff.CountsFor(source));
}
