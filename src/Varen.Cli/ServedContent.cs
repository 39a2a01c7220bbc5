using VarenClient.Servers;

namespace VarenClient.Cli;

/// <summary>
/// What the relay of a site fights with. A site that is packed anew while it is served brings other content, which
/// players fetch at their next start, and which the relay reads at the next join.
/// </summary>
internal sealed class ServedContent
{
    private readonly Lock m_Lock = new();
    private readonly Site m_Site;
    private readonly Action<string> m_Tell;
    private RelayContent m_Content;

    /// <param name="tell">Gets a line when the site that has taken this one's place cannot be read.</param>
    /// <exception cref="DataFileException">A part of the site is damaged.</exception>
    public ServedContent(Site site, Action<string> tell)
    {
        (m_Site, m_Tell) = (site, tell);
        m_Content = Read(site);
    }

    public RelayContent Current()
    {
        lock (m_Lock)
        {
            try
            {
                if (SiteManifest.PackedVersion(m_Site) != m_Content.Version)
                {
                    SiteManifest.RequireWhole(m_Site);
                    m_Content = Read(m_Site) with { Generation = m_Content.Generation + 1 };
                }
            }
            catch (DataFileException error)
            {
                m_Tell($"The relay keeps the content it had, as the site's new one cannot be used: {error.Message}");
            }
            return m_Content;
        }
    }

    private static RelayContent Read(Site site) =>
        new(
            SiteManifest.PackedVersion(site),
            RelaySetups.Read(site.Root, FightServerConfig.Format.Load(site.VerifierConfig))
        );
}
