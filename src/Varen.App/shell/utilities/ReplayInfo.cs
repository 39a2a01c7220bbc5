namespace VarenClient.Game;

/// <summary>A server's reply about a stored replay. The members are named as its JSON keys.</summary>
public sealed class ReplayInfo
{
    public bool status;
    public DataTable? data;

    /// <summary>Where the replay is, and which version of the fight it needs.</summary>
    public sealed class DataTable
    {
        public string message = "";
        public string replay_url = "";
        public int version;
    }
}
