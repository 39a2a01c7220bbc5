/*
 * Builds one JSON object per request from the caller's addresses and the options, keeping no
 * state, so the addresses may depend on a port known only once the server listens.
 */
using System.Text.Json.Nodes;

namespace VarenClient.Servers;

/// <summary>Answers the first request of a starting game: where the other servers are, and the oldest app allowed.</summary>
internal static class ConfigServer
{
    public const string Path = "/service/domain";

    public static Task Answer(HttpContext context, string address, string? relayAddress, ServerOptions options)
    {
        // Without a relay, login_url stays in the reply as null; a query without a channel gives
        // an empty string.
        var reply = new JsonObject
        {
            ["status"] = true,
            ["data"] = new JsonObject
            {
                ["platform"] = "sample",
                ["channel"] = context.Request.Query["channel"].ToString(),
                ["timezone"] = "UTC",
                ["time_offset"] = 0,
                ["environment"] = 1,
                ["login_url"] = relayAddress,
                ["error_url"] = address + ErrorServer.Path,
                ["min_ver"] = options.MinVersion,
                ["res_dir"] = Site.ResDir,
                ["res_url"] = new JsonArray(address + ResourceServer.Path),
            },
        };
        // Must precede the write, which sends the headers.
        context.Response.ContentType = "application/json";
        return context.Response.WriteAsync(reply.ToJsonString());
    }
}
