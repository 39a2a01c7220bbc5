/*
 * Reports a hero's death with the hero's id and team, both of which Create sets anew on a pooled
 * object.
 */
namespace VarenClient;

/// <summary>A hero has died.</summary>
public sealed class HeroDieEventArgs : AppEventArgs<HeroDieEventArgs>
{
    public int HeroId { get; private set; }
    public EntityTeam HeroTeam { get; private set; }

    public static HeroDieEventArgs Create(int heroId, EntityTeam heroTeam)
    {
        var args = Take();
        args.HeroId = heroId;
        args.HeroTeam = heroTeam;
        return args;
    }
}
