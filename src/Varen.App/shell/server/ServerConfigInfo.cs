/*
 * Maps the JSON of the configuration request onto plain properties. ProcedureGetConfig checks the
 * reply and stores it in ServerDataComponent, whose own properties read Data and put an empty text
 * or zero where a value is absent.
 */
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>The configuration server's reply.</summary>
public sealed class ServerConfigInfo
{
    [JsonPropertyName("status")]
    public bool Status { get; set; }

    /// <summary>
    /// A reply with a true status but no data is refused with a FormatException, which ends in an
    /// offer to retry.
    /// </summary>
    [JsonPropertyName("data")]
    public DataTable? Data { get; set; }

    /// <summary>The configuration proper. What the shell does not read is kept for the script module.</summary>
    public sealed class DataTable
    {
        [JsonPropertyName("message")]
        public string? Message { get; set; }

        [JsonPropertyName("platform")]
        public string? Platform { get; set; }

        [JsonPropertyName("channel")]
        public string? Channel { get; set; }

        [JsonPropertyName("channel_name")]
        public string? ChannelName { get; set; }

        [JsonPropertyName("client")]
        public List<string>? Client { get; set; }

        [JsonPropertyName("timezone")]
        public string? TimeZone { get; set; }

        /// <summary>In seconds from universal time.</summary>
        [JsonPropertyName("time_offset")]
        public int TimeOffset { get; set; }

        /// <summary>
        /// Stays 0 when the reply leaves it out, and IsIOSEnvironment takes 0 for true.
        /// </summary>
        [JsonPropertyName("environment")]
        public int Environment { get; set; }

        [JsonPropertyName("login_url")]
        public string? LoginUrl { get; set; }

        [JsonPropertyName("api_url")]
        public string? ApiUrl { get; set; }

        [JsonPropertyName("gift_url")]
        public string? GiftUrl { get; set; }

        [JsonPropertyName("replay_url")]
        public string? ReplayUrl { get; set; }

        /// <summary>
        /// While this is absent or empty, ErrorReportComponent posts nothing.
        /// </summary>
        [JsonPropertyName("error_url")]
        public string? ErrorUrl { get; set; }

        [JsonPropertyName("groups_url")]
        public string? GroupsUrl { get; set; }

        /// <summary>
        /// Required. It needs three numeric parts, as in 1.4.0, to let an app pass.
        /// </summary>
        [JsonPropertyName("min_ver")]
        public string? MinVer { get; set; }

        [JsonPropertyName("res_ver")]
        public string? ResVer { get; set; }

        [JsonPropertyName("fight_server_ver")]
        public string? FightServerVer { get; set; }

        [JsonPropertyName("fight_config_ver")]
        public string? FightConfigVer { get; set; }

        /// <summary>
        /// Appended to the chosen resource server's address. Slashes at its ends are ignored when
        /// it is checked for leading out of the folder.
        /// </summary>
        [JsonPropertyName("res_dir")]
        public string? ResDir { get; set; }

        /// <summary>
        /// One entry is drawn at random for the run. An empty list is an error, whereas a missing
        /// one leaves ResUrl as it was.
        /// </summary>
        [JsonPropertyName("res_url")]
        public List<string>? ResUrl { get; set; }
    }
}
