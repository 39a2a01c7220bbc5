namespace VarenClient.Servers;

/// <summary>Takes the errors that games report.</summary>
internal static class ErrorServer
{
    public const string Path = "/report/error";

    public static async Task Take(HttpContext context, ServerOptions options)
    {
        if (!context.Request.HasFormContentType)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var form = await context.Request.ReadFormAsync(context.RequestAborted);
        options.OnErrorReport?.Invoke(
            new ErrorReport(form.ToDictionary(field => field.Key, field => field.Value.ToString()))
        );
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
