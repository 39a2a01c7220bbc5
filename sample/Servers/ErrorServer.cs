using System.Text.Encodings.Web;
using System.Text.Json;

namespace VarenClient.Servers;

/// <summary>Takes the errors that games report.</summary>
internal static class ErrorServer
{
    public const string Path = "/report/error";

    // Control characters are still escaped, so a report stays one line and cannot steer a terminal.
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static async Task Take(HttpContext context, ServerOptions options)
    {
        if (!context.Request.HasFormContentType)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var form = await context.Request.ReadFormAsync(context.RequestAborted);
        var report = form.ToDictionary(field => field.Key, field => field.Value.ToString());
        options.OnErrorReport?.Invoke(JsonSerializer.Serialize(report, Readable));
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
