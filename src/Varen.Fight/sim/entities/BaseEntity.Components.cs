/*
 * Holds an entity's components in one ordered list and keeps direct references to four kinds, so
 * that frequent lookups need no search. RegisterComponent and UnregisterComponent change the list
 * and the references together; adding to AllComponents directly would leave the getters returning
 * null.
 */
namespace VarenClient;

public partial class BaseEntity
{
    /// <summary>In the order in which they start, update and end. Not to be changed during those passes.</summary>
    public readonly List<Component> AllComponents = [];

    private CAttribute? m_CachedAttribute;
    private CSkiller? m_CachedSkiller;
    private CMover? m_CachedMover;
    private CBoundingBox? m_CachedBoundingBox;

    /// <summary>The middle of its first box, or its bare position when it has none.</summary>
    public LVector2 BodyCenter => Transform.Pos + (m_CachedBoundingBox?.FirstBoxCenter ?? LVector2.zero);

    public CAttribute? GetAttribute() => m_CachedAttribute;

    public CSkiller? GetSkiller() => m_CachedSkiller;

    public CMover? GetMover() => m_CachedMover;

    public CBoundingBox? GetBoundingBox() => m_CachedBoundingBox;

    public void RegisterComponent(Component comp)
    {
        // Bound first, so that the component can reach its entity and world by the time it is
        // listed.
        comp.BindRef(this);
        AllComponents.Add(comp);
        Cache(comp, isPresent: true);
    }

    public void UnregisterComponent(Component? comp)
    {
        // Lets a caller pass on a getter's result without checking it.
        if (comp is null)
            return;
        AllComponents.Remove(comp);
        Cache(comp, isPresent: false);
    }

    private void Cache(Component comp, bool isPresent)
    {
        // Other kinds match no case and are found only in the list. Derived classes share the slot
        // of their base kind.
        switch (comp)
        {
            case CAttribute attribute:
                m_CachedAttribute = isPresent ? attribute : null;
                break;
            case CSkiller skiller:
                m_CachedSkiller = isPresent ? skiller : null;
                break;
            case CMover mover:
                m_CachedMover = isPresent ? mover : null;
                break;
            case CBoundingBox boundingBox:
                m_CachedBoundingBox = isPresent ? boundingBox : null;
                break;
        }
    }
}
