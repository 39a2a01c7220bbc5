/*
 * Tells listeners whose ultra skill was released, in which suit and with which Right flag. Create
 * sets all three on a pooled object, so nothing from an earlier use remains.
 */
namespace VarenClient;

/// <summary>A hero has released an ultra skill.</summary>
public sealed class ReleaseUltraSkillEventArgs : AppEventArgs<ReleaseUltraSkillEventArgs>
{
    public int HeroInfoId { get; private set; }
    public int HeroSuit { get; private set; }
    public bool Right { get; private set; }

    public static ReleaseUltraSkillEventArgs Create(int heroInfoId, int heroSuit, bool right)
    {
        var args = Take();
        args.HeroInfoId = heroInfoId;
        args.HeroSuit = heroSuit;
        args.Right = right;
        return args;
    }

    public override void Clear() => HeroInfoId = 0;
}
