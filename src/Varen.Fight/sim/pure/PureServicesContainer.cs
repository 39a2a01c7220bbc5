/*
 * Adds the five host services to the seven that the base constructor has already registered; the
 * order of these calls sets their place in the start passes and the hash.
 */
namespace VarenClient;

/// <summary>The services of a fight without views, sound or network.</summary>
public sealed class PureServicesContainer : BaseGameServicesContainer
{
    public PureServicesContainer(FightTables tables)
    {
        RegisterService(new PureNetworkService());
        RegisterService(Records = new PureConfigService(tables));
        RegisterService(new PureViewService());
        RegisterService(new PureResService(tables.Config));
        RegisterService(new PureAudioService());
    }

    public PureConfigService Records { get; }
}
