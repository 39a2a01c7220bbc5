namespace VarenClient.Servers;

/// <summary>The folder that <c>varen pack</c> writes and the servers work from.</summary>
public sealed record Site(string Root)
{
    /// <summary>The folder of this build's resources below <see cref="Resources"/>.</summary>
    public const string ResDir = "main";

    /// <summary>The only part of a site that is served to players.</summary>
    public string Resources => Path.Join(Root, "res");

    public string VerifierConfig => Path.Join(Root, "fight.config");
}
